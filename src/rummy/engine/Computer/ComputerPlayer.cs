using System.Collections;

namespace Rummy500;

/// <summary>
/// Chooses the moves of every computer seat at a table, and the user's hints. It never applies a move to the board that
/// it plays on. Its turn routines deliver one move as their last act, or nothing if the game ends while they think.
/// </summary>
public partial class ComputerPlayer(RummyBoard gameBoard)
{
    private const int ClearLead = 75;
    private const int InattentionPerMove = 10;

    private readonly Random random = Chance.NewGenerator();

    // An easy player's chance in percent to overlook a meld, which grows in the course of a turn.
    private int baseChance;

    public delegate void DealerJokerMoveComputed(DealerJokerMove move);

    public delegate void DrawMoveComputed(DrawMove move);

    /// <summary>Receives a <see cref="MeldMove"/>, a <see cref="JokerBlockMove"/> or a <see cref="DiscardMove"/>.</summary>
    public delegate void MeldMoveComputed(Move move);

    /// <summary>Never raised: moves go out through the callbacks of the turn routines.</summary>
    public event MakeMoveEventHandler? Move
    {
        add { }
        remove { }
    }

    public RummyBoard Board { get; set; } = gameBoard;

    /// <summary>The difficulty of the decision under way.</summary>
    public Difficulty Difficulty { get; set; } = gameBoard.Config.Difficulty;

    private bool IsHardOrExpert => Difficulty >= Difficulty.Hard;

    private bool IsPersian => Board.Config.Variant == GameMode.Persian;

    /// <summary>Settles the difficulty of the next decision. An even level is a toss-up between its neighbours.</summary>
    public void UpdateDifficulty()
    {
        var level = Math.Min(Board.Config.DifficultyLevel, 7);
        var stepsUp = level is 2 or 4 or 6 && Roll() > 50;
        Difficulty = level <= 0 ? Board.Config.Difficulty : (Difficulty)((level - 1) / 2) + (stepsUp ? 1 : 0);
    }

    public bool IsPlayerBehind(RummyBoard forBoard) => Lead(forBoard) < -ClearLead;

    public bool IsPlayerAhead(RummyBoard forBoard) => Lead(forBoard) > ClearLead;

    public IEnumerator ComputeDealerJokerMove(RummyBoard forBoard, DealerJokerMoveComputed moveDelegate)
    {
        if (IsAbandoned(forBoard))
            yield break;

        UpdateDifficulty();
        var move = new DealerJokerMove(Board.CurrentPlayer, ChooseJokerType(forBoard));
        yield return null;
        if (!IsAbandoned(forBoard))
            moveDelegate(move);
    }

    /// <summary>Scores one possible draw a frame, since judging a deep pick-up means playing out a whole turn.</summary>
    public IEnumerator ComputeDrawMove(RummyBoard forBoard, DrawMoveComputed moveDelegate)
    {
        UpdateDifficulty();
        List<(DrawMove Move, int Score)> scored = [];
        foreach (var candidate in forBoard.GetPossibleDrawMoves().ToArray())
        {
            scored.Add((candidate, ScoreDrawMove(candidate)));
            yield return null;
            if (IsAbandoned(forBoard))
                yield break;
        }

        if (scored.Count == 0)
            yield break;

        baseChance = 0;
        var pick = PickBest(scored);
        CheckJokerSplit(pick, forBoard);
        moveDelegate(pick);
    }

    /// <summary>Delivers the next meld or lay-off; failing that a joker block; failing that the discard.</summary>
    public IEnumerator ComputeMeldMove(RummyBoard forBoard, MeldMoveComputed moveDelegate)
    {
        if (IsAbandoned(forBoard))
            yield break;

        UpdateDifficulty();
        Move? move = ComputeMeldMove(forBoard);
        yield return null;
        if (IsAbandoned(forBoard))
            yield break;

        if (move is null && Board.CanBlockDealerJoker())
            move = ComputeJokerBlockMove(forBoard);

        move ??= ComputeDiscardMove(forBoard);
        baseChance += InattentionPerMove;
        if (IsPersian && move is MeldMove { Meld: var meld })
        {
            meld.Variant = GameMode.Persian;
            if (meld is { Type: MeldType.Jokers or MeldType.Rank, CardsCount: RummyMeld.FullSetSize })
                meld.Multiplier = 2;
        }

        moveDelegate(move);
    }

    private static bool IsAbandoned(RummyBoard forBoard) => forBoard.CurrentPlayer == PlayerId.None;

    /// <summary>The seat that the mover plays against: One, or Two when One is moving.</summary>
    private static PlayerId Opponent(RummyBoard forBoard) => forBoard.CurrentPlayer == PlayerId.One ? PlayerId.Two : PlayerId.One;

    private static int OpponentHandSize(RummyBoard forBoard) => forBoard.HandOf(Opponent(forBoard)).CardsCount;

    /// <summary>By how much the mover's side leads the best of the others, none of which counts as less than 0.</summary>
    private static int Lead(RummyBoard forBoard)
    {
        var side = forBoard.Config.Variant.SideOf(forBoard.CurrentPlayer);
        return forBoard.PlayerScores[side] - forBoard.PlayerScores.Where((_, index) => index != side).Append(0).Max();
    }

    /// <summary>0 to 99.</summary>
    private int Roll() => random.Next(100);

    private T PickAny<T>(List<T> options) => options[random.Next(options.Count)];

    /// <summary>The highest score, with ties broken at random.</summary>
    private T PickBest<T>(List<(T Option, int Score)> scored)
    {
        var best = scored.Max(entry => entry.Score);
        return PickAny(scored.FindAll(entry => entry.Score == best)).Option;
    }
}
