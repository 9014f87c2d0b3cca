/*
 * LoadMelds clears the pop-up, keeps the melds and offers them; a button then picks one by its
 * index, raises MeldSelected and clears the pop-up again, so each choice needs a new LoadMelds.
 */
namespace RummyGame.Corvane;

/// <summary>Asks which of two melds is to take a lay-off.</summary>
public sealed class LayoffMeldSelection : MeldSelection
{
    private IReadOnlyList<RummyMeld> melds = [];

    public event MeldSelectedEventHandler? MeldSelected;

    public override void Initialize()
    {
        base.Initialize();
        melds = [];
    }

    public void LoadMelds(IReadOnlyList<RummyMeld> layoffMelds)
    {
        // Has to come first, because it empties melds.
        Initialize();
        melds = layoffMelds;
        Offer(melds);
    }

    public void FirstMeldSelected() => Choose(0);

    public void SecondMeldSelected() => Choose(1);

    private void Choose(int index)
    {
        // Ignores a click when nothing is loaded, or on the second button when there is only one
        // meld.
        if (index >= melds.Count)
            return;

        // Raised before the reset, so melds loaded from within a handler would be cleared straight
        // afterwards.
        MeldSelected?.Invoke(melds[index]);
        Initialize();
    }
}
