namespace Rummy500;

// What a draw is worth. Higher is better.
public partial class ComputerPlayer
{
    private const int DeckScore = 10;

    public int ScoreDrawMove(DrawMove move) => move.DrawType switch
    {
        DrawType.Deck => DeckScore,
        DrawType.Discard => move.Card.IsJoker ? ScoreTopJoker() : ScoreTopCard(move.Card),
        _ => ScoreDeepPickUp(move),
    };

    private int ScoreTopJoker()
    {
        var held = Board.CurrentHand.JokersCount;
        var isOfUse = !IsPersian || held >= 2 || Board.Melds.Exists(meld => meld.Type == MeldType.Jokers);
        return isOfUse ? 1000 : 100 * held;
    }

    /// <summary>The score of the first meld worth making with the card, or else of the first such lay-off.</summary>
    private int ScoreTopCard(PlayingCard card)
    {
        var hand = RummyHand.For(Board.Config.Variant, Board.CurrentHand);
        hand.AppendCard(card);
        var layoffs = hand.ComputePossibleLayoffs(Board);
        var melds = hand.ComputePossibleMelds(Board);

        var meldScores = melds
            .Where(meld => meld.ContainsCard(card))
            .Select(meld => ScoreMeld(new MeldMove(Board.CurrentPlayer, meld), layoffs, melds, Board));
        var layoffScores = layoffs
            .Where(layoff => layoff.Meld.ContainsCard(card))
            .Select(layoff => ScoreLayoff(layoff, layoffs, melds, Board));
        return meldScores.Concat(layoffScores).FirstOrDefault(score => score >= 0);
    }

    /// <summary>Plays out the turn with and without the pick-up, and compares what would be left in the hand.</summary>
    private int ScoreDeepPickUp(DrawMove move)
    {
        var (seat, without, with) = ((int)move.Player, new RummyBoard(Board), new RummyBoard(Board));
        PlayOutTurn(without);

        // Applying a draw writes into the move, and the candidate must stay as it is for the real board.
        with.ApplyMove(new DrawMove(move.Player, move.DrawType, move.Card));
        PlayOutTurn(with);

        return (with.HandPoints[seat] - without.HandPoints[seat]) switch
        {
            < 0 => with.MeldPoints[seat] + 1000,
            0 => with.MeldPoints[seat] + 500,
            <= 6 => with.MeldPoints[seat] + 300,
            _ => -100,
        };
    }

    private void PlayOutTurn(RummyBoard copy)
    {
        while (copy.Stage is GameStage.MeldDiscard or GameStage.Meld)
        {
            var hand = copy.CurrentHand;
            var cardsBefore = hand.CardsCount + copy.DealerJoker.CardsCount;
            copy.ApplyMove(GetBestMeldMove(copy));

            // A move that the board did not take would be chosen again for ever.
            if (hand.CardsCount + copy.DealerJoker.CardsCount == cardsBefore)
                return;
        }
    }
}
