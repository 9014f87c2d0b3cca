/*
 * Chooses one move for the seat whose turn it is, and leaves applying it to the caller. NextMove
 * tries the special moves first, then a draw, and last weighs melds against discards. All chances
 * come from the shared seeded luck, so adding or reordering a roll changes every later choice of a
 * seed.
 */
namespace Corvane.Rummy.Engine.Tests;

/// <summary>Picks any move that the board allows, with a liking for melds so that games come to an end.</summary>
internal sealed class RandomPlayer(RummyBoard board)
{
    private PlayerId Seat => board.CurrentPlayer;

    public Move NextMove()
    {
        if (board.Stage == GameStage.DealerSelect)
            return new DealerJokerMove(Seat, Pick(Enum.GetValues<JokerType>()));

        var number = board.Config.Variant == GameMode.Persian ? 4 : 2;
        var powerup = new PowerupMove(Seat, PowerupType.Joker) { Card = new PlayingCard(number, CardSuit.Jokers) };
        // Legality is asked first, so luck is spent only when the move is possible.
        if (board.IsLegalMove(powerup) && OneIn(20))
            return powerup;

        if (board.Stage == GameStage.Draw)
            return Draw();
        if (board.CurrentHand.FirstOrDefault(board.CanBlockDealerJoker) is { } joker
            && new JokerBlockMove(Seat, joker.Copy()) is var block && board.IsLegalMove(block) && OneIn(3))
        {
            return block;
        }

        var melds = Melds().Where(board.LeavesMeldCardPlayable).ToList();
        var discards = board.CurrentHand.Where(board.CanDiscard).ToList();
        // Without melds a discard is forced, and without discards a meld; with both, melds win
        // seven times in eight.
        if (melds.Count == 0 || (discards.Count > 0 && OneIn(8)))
            return new DiscardMove(Seat, Pick(discards).Copy());

        var pick = Pick(melds);
        if (board.NeedsJokerChoice(pick.Meld))
            new ComputerPlayer(board).ComputerJokerMapping(pick);

        return pick;
    }

    private static bool OneIn(int chances) => Chance.Range(0, chances) == 0;

    private static T Pick<T>(IList<T> options) => options[Chance.Range(0, options.Count)];

    private IEnumerable<MeldMove> Melds() => board.CurrentHand.ComputePossibleLayoffs(board)
        .Concat(board.CurrentHand.ComputePossibleMelds(board).Select(meld => new MeldMove(Seat, meld)));

    private DrawMove Draw()
    {
        var draws = board.GetPossibleDrawMoves();
        // The first draw is favoured: of two, it comes up 1/2 + 1/4 = 3/4 of the time.
        var draw = OneIn(2) ? draws[0] : Pick(draws);
        if (draw.DrawType != DrawType.Deck && board.GetSplitJokers(Seat) is [var joker, ..] && OneIn(2))
            (draw.IsSplitDiscard, draw.Joker, draw.IsDealerJoker) = (true, joker.Copy(), board.DealerJoker.ContainsCard(joker));

        return draw;
    }
}
