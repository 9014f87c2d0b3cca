namespace Rummy500;

// Choosing a meld or a lay-off.
public partial class ComputerPlayer
{
    /// <summary>The mover's best meld or lay-off with its jokers mapped, or null when none is worth making.</summary>
    public MeldMove? ComputeMeldMove(RummyBoard forBoard)
    {
        UpdateDifficulty();
        var layoffs = forBoard.CurrentHand.ComputePossibleLayoffs(forBoard);
        var melds = forBoard.CurrentHand.ComputePossibleMelds(forBoard);

        List<(MeldMove Move, int Score)> scored = [];
        foreach (var candidate in layoffs.Concat(melds.Select(meld => new MeldMove(forBoard.CurrentPlayer, meld))))
        {
            var score = ScoreMeldMove(candidate, layoffs, melds, forBoard);
            if (score > 0 || Board.MeldCard is not null)
                scored.Add((candidate, forBoard.MeldCard is null ? CheckMiss(forBoard, candidate, score) : score));
        }

        while (scored.Count > 0)
        {
            var pick = PickBest(scored);
            if (!forBoard.NeedsJokerChoice(pick.Meld) || TryMapJokers(pick, forBoard))
                return pick;

            scored.RemoveAll(entry => entry.Move == pick);
        }

        return null;
    }

    /// <summary>The mover's best meld or lay-off, or else the discard.</summary>
    public Move GetBestMeldMove(RummyBoard forBoard) => ComputeMeldMove(forBoard) ?? (Move)ComputeDiscardMove(forBoard);

    /// <summary>The score, or 0 when an easy player overlooks the move: the likelier the more there is to look at.</summary>
    public int CheckEasyMeldMiss(RummyBoard forBoard, MeldMove move, int score)
    {
        var isOverlooked = Roll() < baseChance + (3 * forBoard.CurrentHand.CardsCount)
            || (move.Meld.Type == MeldType.Layoff && Roll() < 12 + (5 * forBoard.Melds.Count));
        return isOverlooked ? 0 : score;
    }

    /// <summary>The score, or 0 when a medium player overlooks the meld.</summary>
    public int CheckMediumMeldMiss(RummyBoard forBoard, MeldMove move, int score) =>
        Roll() < 2 * forBoard.CurrentHand.CardsCount ? 0 : score;

    private int CheckMiss(RummyBoard forBoard, MeldMove move, int score) => Difficulty switch
    {
        Difficulty.Easy => CheckEasyMeldMiss(forBoard, move, score),
        Difficulty.Medium when move.Meld.Type != MeldType.Layoff => CheckMediumMeldMiss(forBoard, move, score),
        _ => score,
    };
}
