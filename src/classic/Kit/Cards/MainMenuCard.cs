namespace RummyGame.Classic;

/// <summary>
/// A tappable card of an options page or a store. A tap on its <c>BtnTapSurface</c> plays the click and raises
/// <see cref="EventHandler"/> with the card itself, so one page handler serves every card of a strip.
/// </summary>
public class MainMenuCard : Component
{
    /// <summary>The scale of a card on its page; the template holds the full size.</summary>
    public static readonly Vector3 PageScale = new(0.9f, 0.9f, 1);

    public MenuCardType type;

    public event MainMenuCardEventHandler? EventHandler;

    /// <summary>The button covering the card, if it has one. The dual card has none.</summary>
    protected virtual Button? TapSurface => null;

    /// <summary>False for the cards that set themselves up and keep their template's scale.</summary>
    protected virtual bool ScalesOnCreate => true;

    public virtual void CardTapped()
    {
        AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);
        EventHandler?.Invoke(this);
    }

    protected override void OnCreate()
    {
        if (ScalesOnCreate)
            Transform.LocalScale = PageScale;
    }

    protected override void OnStart()
    {
        if (TapSurface is { } surface)
            surface.Clicked += OnSurfaceClicked;
    }

    protected override void OnDestroy()
    {
        if (TapSurface is { } surface)
            surface.Clicked -= OnSurfaceClicked;
    }

    /// <summary>What a tap on the surface does; the special-offer card puts its own step here.</summary>
    protected virtual void OnSurfaceClicked() => CardTapped();
}
