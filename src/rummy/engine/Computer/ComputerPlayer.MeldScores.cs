/*
 * Rates candidate melds and lay-offs so that the computer can choose between them. ScoreMeldMove
 * deals with a missing picked-up card and with going out, then hands over to ScoreMeld or
 * ScoreLayoff, which the scoring of draws also calls directly. Both start from FaceWorth, adjust
 * the Worth by the kind of meld and finish in Total. Steps that reject or favour a move overwrite
 * Value, so the last one counts, while milder preferences add up in Bonus.
 */
namespace Rummy500;

// What a meld or a lay-off is worth. Higher is better, and a move of 0 or less is held back.
public partial class ComputerPlayer
{
    /// <summary>
    /// This ranks a move low but does not exclude it: while a picked-up card waits to be melded,
    /// ComputeMeldMove keeps candidates with negative scores too.
    /// </summary>
    private const int LacksPickedCardScore = -1000;
    private const int GoingOutScore = 1500;

    public int ScoreMeldMove(MeldMove move, List<MeldMove> layoffs, List<RummyMeld> melds, RummyBoard forBoard)
    {
        if (forBoard is { Stage: GameStage.MeldDiscard, MeldCard: { } picked } && !move.Meld.ContainsCard(picked))
            return LacksPickedCardScore;
        // A move that empties the hand returns here, so none of the penalties below can hold it
        // back.
        if (move.Meld.CardsCount == forBoard.CurrentHand.CardsCount)
            return GoingOutScore;

        return move.Meld.Type == MeldType.Layoff
            ? ScoreLayoff(move, layoffs, melds, forBoard)
            : ScoreMeld(move, layoffs, melds, forBoard);
    }

    public int ScoreMeld(MeldMove move, List<MeldMove> layoffs, List<RummyMeld> melds, RummyBoard forBoard)
    {
        var (meld, worth) = (move.Meld, FaceWorth(move, forBoard));
        if (forBoard is { Config.Variant: GameMode.DealerGambit, JokerType: JokerType.Double } && meld.JokersCount > 0)
            worth.Bonus += 15;
        // When one lay-off could take all of these cards, the meld is marked down, and ScoreLayoff
        // sets a value of 250 if the two use exactly the same cards. The weighing below may still
        // replace this value.
        if (layoffs.Exists(layoff => meld.Cards.TrueForAll(layoff.Meld.ContainsCard)))
            worth.Value = -250;

        // A meld of Unknown type is weighed as a set, while one of Jokers gets no further
        // weighing.
        if (meld.Type is MeldType.Rank or MeldType.Unknown)
            WeighSet(meld, forBoard, ref worth);
        else if (meld.Type == MeldType.Series)
            WeighRun(meld, forBoard, ref worth);

        return Total(worth, forBoard);
    }

    public int ScoreLayoff(MeldMove move, List<MeldMove> layoffs, List<RummyMeld> melds, RummyBoard forBoard)
    {
        var (layoff, worth) = (move.Meld, FaceWorth(move, forBoard));
        foreach (var meld in melds)
        {
            // A card costs 5 for each meld that could use it, so a single card wanted by two melds
            // costs 10.
            var shared = layoff.Cards.Count(meld.ContainsCard);
            worth.Bonus -= 5 * shared;
            if (shared == layoff.CardsCount && shared == meld.CardsCount)
                worth.Value = 250;
        }

        var wildCards = WildCards(layoff);
        switch (forBoard.GetMeldForIdentifier(move.LayoffId))
        {
            case { Type: MeldType.Rank }:
                var wasted = Difficulty == Difficulty.Expert ? wildCards : 0;
                // An expert who lays off a natural and a wild card gets 20 * (2 - 1) = 20. Against
                // five cards the value also becomes -100, which makes -80 before other bonuses.
                worth.Bonus += 20 * (layoff.CardsCount - wasted);
                if (wasted > 0 && OpponentHandSize(forBoard) >= 3)
                    worth.Value = -100;
                break;
            case { Type: MeldType.Jokers }:
                worth.Bonus += 500;
                break;
            case { Type: MeldType.Series, SeriesSuit: var suit }:
                // The suit comes from the run on the table, but distances are measured from the
                // ends of the lay-off itself.
                worth.Bonus += NearbyCardsBonus(layoff, suit, forBoard, twoAway: 12, threeAway: 10) - (10 * wildCards);
                if (wildCards == layoff.CardsCount && OpponentHandSize(forBoard) >= 4 && Difficulty != Difficulty.Easy)
                    worth.Value = -100;
                break;
        }

        return Total(worth, forBoard);
    }

    private static int WildCards(RummyMeld meld) => meld.Cards.Count(card => card.IsWildCard);

    /// <summary>
    /// The 50 for using the drawn card goes into the bonus, so Total does not triple it.
    /// </summary>
    private Worth FaceWorth(MeldMove move, RummyBoard forBoard) =>
        new(forBoard.ValueForMeldMove(move), Board.DrawnCard is { } drawn && move.Meld.ContainsCard(drawn) ? 50 : 0);

    // Getting points out of the hand matters more when the opponent is about to go out.
    private int Total(Worth worth, RummyBoard forBoard) =>
        worth.Bonus + (worth.Value * (IsHardOrExpert && OpponentHandSize(forBoard) <= 3 ? 3 : 1));

    private void WeighSet(RummyMeld set, RummyBoard forBoard, ref Worth worth)
    {
        if (!IsHardOrExpert)
            return;

        var isFull = set.CardsCount == RummyMeld.FullSetSize;
        // Against six cards, a set with two wild cards gives an expert -7 * 2 - 200 = -214 before
        // other bonuses. Once the opponent is below five cards, wild cards no longer count as
        // waste.
        var wasted = Difficulty == Difficulty.Expert && OpponentHandSize(forBoard) >= 5 ? WildCards(set) : 0;
        worth.Bonus += wasted > 0 ? -7 * wasted : isFull ? 70 : 20;
        if (wasted > 1)
            worth.Value = -200;

        // A Persian set doubles only when it goes down whole, so early in a hand the fourth card is worth waiting for.
        if (IsPersian && isFull)
            worth.Bonus += 300;
        else if (IsPersian && Board.PlayerHands.Min(hand => hand.CardsCount) >= 5 && Board.Deck.CardsCount >= 16)
            worth.Bonus -= 30;
    }

    private void WeighRun(RummyMeld run, RummyBoard forBoard, ref Worth worth)
    {
        var wildCards = 0;
        foreach (var card in run.Where(card => card.IsWildCard))
        {
            wildCards++;
            if (IsHardOrExpert && (card.Rank == run.LowRank || card.Rank == run.HighRank))
            {
                worth.Value = -200;
                // The value is settled, so wild cards after this one are neither counted nor
                // charged.
                break;
            }

            worth.Bonus -= 5;
        }

        // Four cards with one wild card inside the run gain 5 * 4 - 5 = 15.
        worth.Bonus += 5 * run.CardsCount;
        if (wildCards == 2 && Difficulty != Difficulty.Easy)
            worth.Bonus -= 40;
        // Nearby cards only improve a run that is already above 0, so they cannot rescue a
        // rejected one, such as four cards with a wild end at 20 - 200 = -180.
        if (worth.Bonus + worth.Value > 0)
            worth.Bonus += NearbyCardsBonus(run, run.SeriesSuit, forBoard, twoAway: 15, threeAway: 12);
    }

    /// <summary>For the stronger players: a bonus for each card left in hand that is close to an end of the meld.</summary>
    private int NearbyCardsBonus(RummyMeld meld, CardSuit suit, RummyBoard forBoard, int twoAway, int threeAway)
    {
        if (!IsHardOrExpert)
            return 0;

        // When 5-6-7 goes down as a meld, a 3 and a 10 of its suit left in hand add 15 + 12 = 27.
        // A 4 or an 8 adds nothing.
        return forBoard.CurrentHand.Cards
            .Where(card => card.Suit == suit && !meld.ContainsCard(card))
            .Sum(card => IsAway(card, 2) ? twoAway : IsAway(card, 3) ? threeAway : 0);

        bool IsAway(PlayingCard card, int ranks) => card.Rank == meld.LowRank - ranks || card.Rank == meld.HighRank + ranks;
    }

    /// <summary>A score in the making: the cards' value, which urgency multiplies, and a bonus, which it does not.</summary>
    private record struct Worth(int Value, int Bonus);
}
