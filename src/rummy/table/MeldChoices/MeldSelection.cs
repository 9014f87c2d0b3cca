namespace RummyGame.Corvane;

public delegate void MeldSelectedEventHandler(RummyMeld meld);

/// <summary>A pop-up that offers fans of cards to choose between. A choice empties it, to be loaded again.</summary>
public abstract class MeldSelection : Component
{
    public SceneObject[] meldFanTransforms = [];
    public Button[] meldButtons = [];

    private CardFanController[]? meldFans;

    private CardFanController[] Fans => meldFans ??= Array.ConvertAll(meldFanTransforms, fan => fan.Require<CardFanController>());

    /// <summary>Drops what was offered.</summary>
    public virtual void Initialize() => Array.ForEach(Fans, fan => fan.Clear());

    /// <summary>Fills one fan with each choice, as far as there are fans.</summary>
    protected void Offer(IEnumerable<CardCollection> choices)
    {
        foreach (var (fan, cards) in Fans.Zip(choices))
            fan.ShowCopies(cards, SceneObject);
        Array.ForEach(meldButtons, button => button.SceneObject.BringToFront());
    }
}
