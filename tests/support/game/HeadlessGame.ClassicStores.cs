using CFramework;
using RummyGame.Classic;

namespace Corvane.Testing;

// The classic stores over whatever is showing.
public sealed partial class HeadlessGame
{
    /// <summary>Long enough for a store to slide in or out.</summary>
    private const float StoreMotionTime = 0.6f;

    /// <summary>Sells through <paramref name="billing"/> in the Google channel, as a test store would.</summary>
    public void UseStore(IProductBilling billing)
    {
        (AppConst.Channel, Plugins.ProductBilling) = (GameChannel.Google, billing);
        ClassicServices.Ensure();
        LumoInAppPurchManager.I.Init();
    }

    /// <summary>Opens a classic store over the screen and lets it slide in.</summary>
    public T OpenClassicStore<T>(Template store) where T : Component
    {
        ClassicServices.Ensure();
        var dialog = store.Instantiate().Require<T>();
        Run(StoreMotionTime);
        return dialog;
    }

    /// <summary>Clicks, and lets a store's motion run to its end.</summary>
    public void ClickStore(SceneObject target)
    {
        Click(target);
        Run(StoreMotionTime);
    }
}
