namespace Rummy500;

/// <summary>The board of the Persian mode, with its four jokers. Its melds, lay-offs and scoring follow from the mode.</summary>
public class PersianBoard : RummyBoard
{
    private const int MostJokersBeforePowerup = 3;

    public PersianBoard()
    {
    }

    public PersianBoard(RummyConfiguration configuration) : base(configuration)
    {
    }

    /// <summary>A working copy.</summary>
    public PersianBoard(PersianBoard other) : base(other)
    {
    }

    public override void ResumeGame()
    {
        base.ResumeGame();
        Melds = Melds.ConvertAll<RummyMeld>(meld => meld as PersianMeld ?? new PersianMeld(meld) { Player = meld.Player });
        Melds.ForEach(meld => meld.Variant = GameMode.Persian);
    }

    public override DealMove StartNewHand()
    {
        var cards = NewDeck();
        cards.AppendCardsFromList([new PlayingCard(2, CardSuit.Jokers), new PlayingCard(3, CardSuit.Jokers)]);
        return StartHandWithDeck(cards, shuffle: true);
    }

    public override bool CanAddJoker(PlayerId player) =>
        !HasJokerPowerup && HandOf(player).JokersCount <= MostJokersBeforePowerup;
}
