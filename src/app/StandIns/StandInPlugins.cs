namespace Corvane.App;

/// <summary>
/// Plays the stores and the advertising network where the host has none, so that those flows can be run by hand and by tests.
/// Only the store channels ever call them. They charge nothing and contact nobody.
/// </summary>
public static class StandInPlugins
{
    /// <summary>Above everything of the game's, as another application's window would be.</summary>
    internal const int DrawingOrder = 1_000_000;

    public static void RegisterAssets()
    {
        Templates.Register(TestPurchaseDialog.Path, TestPurchaseDialog.Build);
        Templates.Register(TestAdPanel.Path, TestAdPanel.Build);
    }

    public static void Install()
    {
        var store = new StandInStore();
        Plugins.ProductBilling ??= store;
        Plugins.RequestBilling ??= store;
        Plugins.MobileAds ??= new StandInAds();
    }
}
