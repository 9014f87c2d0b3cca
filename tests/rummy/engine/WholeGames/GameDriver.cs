/*
 * Plays one whole game on a single board, with mode, difficulty and kind of user play all derived
 * from the seed. Play loops until the game is over: Step acts on the board's stage, then the audit
 * checks every card and point, and now and then Reload swaps the board for its saved copy. Moves
 * of the computer and of the random player both pass through Apply, which checks, applies, audits
 * and counts them. The tally belongs to the caller and adds up over many games.
 */
using System.Text;

namespace Corvane.Rummy.Engine.Tests;

/// <summary>Plays the game that a seed stands for as the table would drive it, and has every step audited.</summary>
internal sealed class GameDriver
{
    private const int MostSteps = 50_000;

    private readonly int seed;
    private readonly int reloadEvery;
    private readonly Dictionary<string, int> tally;
    private readonly ComputerPlayer computer;
    private readonly bool userPlaysAtRandom;
    private readonly BoardAudit audit = new();

    /// <summary>A chips game puts the user in seat One or Two, and plays every other seat by the computer.</summary>
    public GameDriver(int seed, int reloadEvery, Dictionary<string, int> tally, GameType type = GameType.Single_Coins)
    {
        (this.seed, this.reloadEvery, this.tally) = (seed, reloadEvery, tally);
        // Luck is seeded before the game is made, so a failing seed can be replayed alone,
        // whatever ran before it.
        Chance.Seed(seed);
        var localSeat = type == GameType.Single_Chips && seed / 48 % 2 == 1 ? PlayerId.Two : PlayerId.One;
        // Six modes times four difficulties take 24 seeds, and random play doubles that to 48.
        // Seed 29 gives mode 29 % 6 = 5, difficulty 29 / 6 % 4 = 0 and, as 29 / 24 is 1, a user
        // who plays at random.
        computer = new ComputerPlayer(Given.NewGame((GameMode)(seed % 6), (Difficulty)(seed / 6 % 4), type, localSeat));
        userPlaysAtRandom = seed / 24 % 2 == 1;
    }

    private RummyBoard Board => computer.Board;

    public void Play()
    {
        var step = 0;
        try
        {
            while (Board.Stage != GameStage.GameOver)
            {
                Assert.True(++step < MostSteps, "The game does not end.");
                Step();
                audit.Check(Board);
                // Adding the seed spreads the reloads over different points of play: with 40, seed
                // 29 first reloads after step 11.
                if ((step + seed) % reloadEvery == 0)
                    Reload();
            }

            Assert.Equal(Board.PlayerScores.Max(), Board.PlayerScores[(int)Board.Winner]);
            Count("Game");
        }
        catch (Exception error)
        {
            var cards = $"hands {Board.PlayerHands.Codes()}, pile {Board.DiscardPile.Codes()}, table {Board.Melds.Codes()}";
            throw new InvalidOperationException($"Seed {seed}, step {step}, {Board.Config.Variant}, {cards}", error);
        }
    }

    private void Step()
    {
        var none = PlayerId.None;
        switch (Board.Stage)
        {
            case GameStage.Deal:
                audit.Begin(Board.StartNewHand());
                BoardAudit.CheckStage(Board, Board.Config.Variant == GameMode.DealerGambit
                    ? (GameStage.DealerSelect, Board.Dealer)
                    : (GameStage.UpTurn, none));
                Count("Hand");
                break;
            case GameStage.UpTurn:
                Board.DiscardUpturnCard();
                BoardAudit.CheckStage(Board, (GameStage.Draw, (PlayerId)(((int)Board.Dealer + 1) % Board.Players.Length)));
                break;
            case GameStage.HandOver:
                Board.EndHand();
                BoardAudit.CheckStage(Board, (GameStage.Deal, none), (GameStage.GameOver, none));
                break;
            // This case has to stand above the computer's, or those would take the user's turns as
            // well.
            case var _ when userPlaysAtRandom && Board.CurrentPlayerType == PlayerType.User:
                PlayAtRandom();
                break;
            case GameStage.DealerSelect:
                computer.ComputeDealerJokerMove(Board, Apply).RunToEnd();
                break;
            case GameStage.Draw:
                computer.ComputeDrawMove(Board, Apply).RunToEnd();
                break;
            default:
                computer.ComputeMeldMove(Board, Apply).RunToEnd();
                break;
        }
    }

    private void PlayAtRandom()
    {
        var undo = Board.Stage is GameStage.Meld or GameStage.MeldDiscard && Chance.Range(0, 15) == 0 ? Board.DrawMove : null;
        if (undo is null)
        {
            Apply(new RandomPlayer(Board).NextMove());
        }
        else if (BoardAudit.Before(Board) is var before && Board.UndoDrawMove(undo))
        {
            // A refused undo leaves the step without a move, and the loop simply comes round
            // again. The pattern in the condition always matches; it notes the seat before the
            // undo.
            BoardAudit.CheckStage(Board, (GameStage.Draw, before.Seat));
            audit.Undo(undo);
            Count("Undo");
        }
    }

    private void Apply(Move move)
    {
        BoardAudit.CheckLegal(move, Board);
        // Must be read before the move is applied, since Record compares the hand before with the
        // hand after.
        var before = BoardAudit.Before(Board);
        Board.ApplyMove(move);
        audit.Record(move, before, Board);
        Count(move switch
        {
            DrawMove { IsSplitDiscard: true } => "Split",
            MeldMove { Meld.Type: MeldType.Layoff } => nameof(MeldType.Layoff),
            _ => move.MoveType.ToString(),
        });
    }

    // Play goes on with the board that was read back, so whatever a save loses shows up in the rest of the game.
    private void Reload()
    {
        var saved = SaveSerializer.EncodeBoard(Board);
        var json = BoardWriter.Write(Board).WrittenSpan.ToArray();
        Assert.Equal(Encoding.UTF8.GetBytes(SaveSerializer.ToJson(Board)), json);
        var general = SaveSerializer.FromJson<RummyBoard>(Encoding.UTF8.GetString(json))!;
        // From here on Board is the decoded copy, so the comparisons below set it against the text
        // written from the old one.
        computer.Board = SaveSerializer.DecodeBoard(saved);
        Assert.Equal(json, BoardWriter.Write(Board).WrittenSpan);
        Assert.Equal(json, BoardWriter.Write(general).WrittenSpan);
        Board.ResumeGame();
        Assert.Equal(saved, SaveSerializer.EncodeBoard(Board));
        Count("Reload");
    }

    private void Count(string kind) => tally[kind] = tally.GetValueOrDefault(kind) + 1;
}
