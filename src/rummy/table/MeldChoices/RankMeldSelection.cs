namespace RummyGame.Corvane;

public delegate void RankSelectedEventHandler(RummyMeld meld);

/// <summary>Asks which of up to three places the jokers of a run are to take.</summary>
public sealed class RankMeldSelection : MeldSelection
{
    /// <summary>The ground of the third choice, which lies between the other two.</summary>
    public SceneObject middleImage = null!;

    private RummyMeld? meld;
    private List<CardCollection> maps = [];

    public event RankSelectedEventHandler? MeldSelected;

    public override void Initialize()
    {
        base.Initialize();
        (meld, maps) = (null, []);
    }

    public void LoadMeld(RummyMeld rankMeld)
    {
        Initialize();
        (meld, maps) = (rankMeld, rankMeld.GetPossibleMappings());
        meldButtons[^1].SceneObject.Active = middleImage.Active = maps.Count >= meldButtons.Length;
        Offer(maps);
    }

    public void FirstRankSelected() => Choose(0);

    public void SecondRankSelected() => Choose(1);

    public void ThirdRankSelected() => Choose(2);

    private void Choose(int index)
    {
        if (meld is null || index >= maps.Count)
            return;

        meld.ClearWildcards();
        meld.AppendCardsFromCollection(maps[index]);
        MeldSelected?.Invoke(meld);
        Initialize();
    }
}
