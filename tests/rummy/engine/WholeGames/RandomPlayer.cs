namespace Corvane.Rummy.Engine.Tests;

/// <summary>Picks any legal move, with a liking for melds so that games come to an end.</summary>
internal sealed class RandomPlayer(RummyBoard board)
{
    private PlayerId Seat => board.CurrentPlayer;

    private PlayingCard? OwnJoker => board.CurrentHand.FirstOrDefault(card => card.IsJoker)?.Copy();

    public Move NextMove()
    {
        if (board.Stage == GameStage.DealerSelect)
            return new DealerJokerMove(Seat, Pick(Enum.GetValues<JokerType>()));
        if (board.CanAddJoker(Seat) && OneIn(20))
        {
            var number = board.Config.Variant == GameMode.Persian ? 4 : 2;
            return new PowerupMove(Seat, PowerupType.Joker) { Card = new PlayingCard(number, CardSuit.Jokers) };
        }

        if (board.Stage == GameStage.Draw)
            return Draw();
        if (board is { Stage: GameStage.Meld } && board.CanBlockDealerJoker() && OwnJoker is { } joker && OneIn(3))
            return new JokerBlockMove(Seat, joker);

        var melds = Melds().Where(move => board.MeldCard is null || move.Meld.ContainsCard(board.MeldCard)).ToList();
        if (melds.Count == 0 || (board.MeldCard is null && OneIn(8)))
            return new DiscardMove(Seat, Pick([.. board.CurrentHand.Where(card => !card.Equals(board.DrawnCard))]).Copy());

        var pick = Pick(melds);
        if (board.Config.Variant != GameMode.Persian && board.JokerType == JokerType.Wild)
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
        var draw = OneIn(2) ? draws[0] : Pick(draws);
        var isDealersJoker = Seat == board.Dealer && board.DealerJoker.CardsCount == 1;
        var joker = isDealersJoker ? board.DealerJoker[0].Copy() : OwnJoker;
        if (board.JokerType == JokerType.DiscardSplit && draw.DrawType != DrawType.Deck && joker is not null && OneIn(2))
            (draw.IsSplitDiscard, draw.Joker, draw.IsDealerJoker) = (true, joker, isDealersJoker);

        return draw;
    }
}
