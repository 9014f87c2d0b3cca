using Corvane.Theme;

namespace Corvane.App;

/// <summary>A dialog over the whole game that ends, once, with a yes or a no. The back key is a no.</summary>
internal abstract class StandInScreen : Component, IBackKeyHandler
{
    private Action<bool>? onEnd;

    public void OnBackKey() => Decline();

    protected static T Open<T>(string path, Action<bool> onEnd) where T : StandInScreen
    {
        var screen = Templates.Instantiate(path)!.Require<T>();
        screen.onEnd = onEnd;
        return screen;
    }

    protected SceneObject Frame(string title, params IEnumerable<SceneObject> children) =>
        Ui.Screen(this, Ui.Dialog("Content", title, DialogSize.Small, children))
            .Set<ClipPlayer>(player => player.PlayOnEnable = true)
            .With(new DrawOrder { Order = StandInPlugins.DrawingOrder });

    protected void Accept() => End(true);

    protected void Decline() => End(false);

    private void End(bool outcome)
    {
        SceneObject.Active = false;
        SceneObject.Destroy();
        onEnd?.Invoke(outcome);
    }
}
