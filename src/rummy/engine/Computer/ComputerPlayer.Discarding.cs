/*
 * Picks the computer's discard by rating every card that may go. ComputeDiscardMove settles the
 * difficulty and has ScoreDiscard rate the cards, where jokers and easy play are decided at once.
 * Otherwise a base taken from the card's points is added to a weighted sum of what the card offers
 * to the hand, to runs on the table and to the top of the pile, plus a charge for pick-ups that it
 * would give the opponent. The helpers count unseen cards through the board's KnownCards, so a run
 * whose missing cards are all accounted for adds nothing.
 */
namespace Rummy500;

// Choosing the discard. A card's score says how much the player wants to keep it, so the lowest goes.
public partial class ComputerPlayer
{
    private const int KeepJokerScore = 1000;
    private const int DeepDrawGivenAway = 200;
    private const int DiscardsWithinReach = 3;

    private static readonly RunWeights InHand = new(Adjacent: 10, OneApart: 8, AceAndKing: 10, AceAndQueen: 8);
    /// <summary>
    /// A 5 and a 7 of one suit earn 8 for each unseen 6 with InHand, and nothing here.
    /// </summary>
    private static readonly RunWeights InHandAtMedium = InHand with { OneApart = 0 };
    private static readonly RunWeights OnPile = new(Adjacent: 4, OneApart: 14, AceAndKing: 4, AceAndQueen: 2);

    public DiscardMove ComputeDiscardMove(RummyBoard forBoard)
    {
        // Must come before the scoring, which reads Difficulty throughout.
        UpdateDifficulty();
        var candidates = forBoard.CurrentHand.Cards.FindAll(forBoard.MayDiscard);
        // PickBest takes the highest score, so each is negated to let the least wanted card win.
        // It throws on an empty list, so at least one card must be allowed to go.
        var leastWanted = PickBest(candidates.ConvertAll(card => (card, -ScoreDiscard(card, forBoard))));
        return new DiscardMove(forBoard.CurrentPlayer, leastWanted);
    }

    public int ScoreDiscard(PlayingCard card, RummyBoard forBoard)
    {
        if (card.IsJoker)
            return IsPersian && Board.CurrentHand.JokersCount < 2 ? -10 : KeepJokerScore;
        // Equal scores leave the choice to PickBest's random tie-break.
        if (Difficulty == Difficulty.Easy)
            return 10;

        // Early in a hand high cards are worth collecting; as the opponent's hand shrinks they turn into a liability.
        var (value, isAce) = (forBoard.ValueForCard(card), card.Rank == Ranks.Ace);
        // For a card worth 10 points, other than an ace, the base is 20 against eight cards, -20
        // against three and -30 against one. Against five it is -10 for a hard player but still 20
        // for a medium one. The factor shrinks too, so points outweigh prospects near the end.
        var (baseScore, factor) = OpponentHandSize(forBoard) switch
        {
            1 => (-3 * value, 1),
            <= 3 => (-2 * value, 1),
            <= 7 when IsHardOrExpert => (isAce ? 40 : -value, 2),
            _ => (isAce ? 40 : 2 * value, 3),
        };

        var keep = KeepForHand(card, forBoard) + KeepForTable(card, forBoard) + KeepForPile(card, forBoard)
            + (DeepDrawGivenAway * DeepDrawsAfterDiscarding(card, forBoard));
        return baseScore + (factor * keep);
    }

    private static int Unseen(int rank, CardSuit suit, RummyBoard forBoard) =>
        forBoard.KnownCards.CardsLeftForSuit(rank, suit, forBoard.CurrentHand);

    private static int UnseenOfRank(int rank, RummyBoard forBoard) =>
        forBoard.KnownCards.CardsLeftForRank(rank, forBoard.CurrentHand);

    /// <summary>The chances that two cards of one suit grow into a run, by the unseen cards that would complete it.</summary>
    private static int RunProspects(PlayingCard a, PlayingCard b, RunWeights weights, RummyBoard forBoard)
    {
        // Both cards must share a suit, since Left asks only for that of the first. With InHand, a
        // 5 and a 6 earn 10 for each unseen 4 or 7. The ace ranks lowest here, so its pairs with
        // king and queen need their own cases.
        return (Math.Min(a.Rank, b.Rank), Math.Max(a.Rank, b.Rank)) switch
        {
            (Ranks.Ace, Ranks.King) => weights.AceAndKing * Left(Ranks.Queen),
            (Ranks.Ace, Ranks.Queen) => weights.AceAndQueen * Left(Ranks.King),
            var (low, high) when high - low == 2 => weights.OneApart * Left(low + 1),
            var (low, high) when high - low == 1 => weights.Adjacent * (Left(low - 1) + Left(Ranks.Above(high))),
            _ => 0,
        };

        int Left(int rank) => Unseen(rank, a.Suit, forBoard);
    }

    private static int KeepForTable(PlayingCard card, RummyBoard forBoard)
    {
        return 9 * forBoard.Melds.Where(meld => meld.Type == MeldType.Series && meld.SeriesSuit == card.Suit).Sum(UnseenLinks);

        int UnseenLinks(RummyMeld run)
        {
            // With 5-6-7 on the table and two 4s unseen, a 3 earns 9 * 2 = 18.
            if (card.Rank == run.LowRank - 2)
                return Unseen(run.LowRank - 1, card.Suit, forBoard);

            // At the high end an ace counts above the king, so it can link to a run that stops at
            // the queen.
            var place = card.Rank == Ranks.Ace ? Ranks.HighAce : card.Rank;
            return place == run.HighRank + 2 ? Unseen(run.HighRank + 1, card.Suit, forBoard) : 0;
        }
    }

    /// <summary>How many deep pick-ups the opponent would have, going by the cards that they are known to hold.</summary>
    private static int DeepDrawsAfterDiscarding(PlayingCard card, RummyBoard forBoard)
    {
        var opponent = Opponent(forBoard);
        // The discard is tried on a copy with the opponent to move, because the possible draws are
        // worked out for the current player.
        var copy = new RummyBoard(forBoard) { CurrentPlayer = opponent };
        copy.DiscardPile.AppendCard(card);
        copy.PlayerHands[(int)opponent] = RummyHand.For(forBoard.Config.Variant, forBoard.KnownCards.PlayerHands[(int)opponent]);
        return copy.GetPossibleDrawMoves().Count(draw => draw.DrawType == DrawType.MeldDiscard);
    }

    private int KeepForHand(PlayingCard card, RummyBoard forBoard)
    {
        var (hand, keep) = (forBoard.CurrentHand, 0);
        foreach (var other in hand.Where(other => !other.Equals(card)))
        {
            // With two jokers left and one card of the rank unseen, a pair earns 5 * 2 + 12 * 1 =
            // 22.
            if (other.Rank == card.Rank)
                keep += (5 * forBoard.KnownCards.JokersLeft(hand)) + (12 * UnseenOfRank(card.Rank, forBoard));
            else if (other.Suit == card.Suit)
                keep += RunProspects(card, other, IsHardOrExpert ? InHand : InHandAtMedium, forBoard);
        }

        return keep;
    }

    private int KeepForPile(PlayingCard card, RummyBoard forBoard)
    {
        var keep = 0;
        // Below hard this takes no cards, so the pile has no say.
        foreach (var other in forBoard.DiscardPile.Cards.TakeLast(IsHardOrExpert ? DiscardsWithinReach : 0))
        {
            if (other.Rank == card.Rank)
                keep += 6 * UnseenOfRank(card.Rank, forBoard);
            else if (other.Suit == card.Suit && Difficulty == Difficulty.Expert)
                keep += RunProspects(card, other, OnPile, forBoard);
        }

        return keep;
    }

    /// <summary>What each unseen card that completes a run is worth, by how the two cards in question lie.</summary>
    private sealed record RunWeights(int Adjacent, int OneApart, int AceAndKing, int AceAndQueen);
}
