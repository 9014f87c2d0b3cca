namespace ClientServerCodes;

/// <summary>Small steps that all the controllers of the table take.</summary>
internal static class TableExtensions
{
    private const float DimAlpha = 0.35f;

    /// <summary>Schedules a step that is dropped if its owner is gone by then.</summary>
    public static void After(this Component owner, float seconds, Action? step) => SchudleManger.I.Schudle(() =>
    {
        if (owner.IsAlive)
            step?.Invoke();
    }, seconds);

    /// <summary>Shows the object and plays its clip, if it has one.</summary>
    public static void Present(this SceneObject node)
    {
        node.Active = true;
        node.Get<ClipPlayer>().OrderPlay();
    }

    /// <summary>Fades a button while a press on it would click and do nothing more.</summary>
    public static void DimUnless(this Button button, bool isOffered) =>
        button.SceneObject.GetOrAdd<FadeGroup>().Alpha = isOffered ? 1 : DimAlpha;

    /// <summary>Makes the button at that path play the click and then call the handler.</summary>
    public static Button Bind(this SceneObject root, string path, Action handler) => root.Child<Button>(path).Bind(handler);

    /// <inheritdoc cref="Bind(SceneObject, string, Action)"/>
    public static Button Bind(this Button button, Action handler)
    {
        button.Clicked += () => BlackJackCF.PlaySound(SoundType.blackJack_click);
        button.Clicked += handler;
        return button;
    }
}
