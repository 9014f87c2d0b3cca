namespace RummyGame.Common;

/// <summary>The binding of a screen whose child "Content" is a dialog. It binds and opens when its object is created.</summary>
public abstract class DialogBinding : ScreenBinding
{
    protected SceneObject _content = null!;

    /// <summary>False from the moment the dialog begins to close.</summary>
    protected bool IsOpen => SceneObject.GetUIIsOpen();

    public override void FindObjs() => _content = SceneObject.Child("Content");

    protected override void OnCreate()
    {
        base.OnCreate();
        _content.Get<ClipPlayer>().OrderPlay();
    }

    /// <summary>
    /// Plays the opening backward, leaves the stack after the delay and then runs <paramref name="then"/>. A second call does
    /// nothing, and drops its <paramref name="then"/>.
    /// </summary>
    protected void Dismiss(GameAsset screen, float delay, Action? then = null)
    {
        if (!IsOpen)
            return;

        PlayClosing();
        UIManager.I.Dismiss(screen, delay, then);
    }

    protected void PlayClosing()
    {
        // The dialog fades out well before it leaves the stack, and a button that cannot be seen must not act.
        _content.Get<FadeGroup>()?.Interactable = false;
        _content.Get<ClipPlayer>().ReserverPlay();
    }
}
