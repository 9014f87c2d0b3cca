using CardLibrary;
using Rummy500;

namespace Corvane.Testing;

/// <summary>
/// The user's turn in a hand of rummy, written out as card codes. The cards that it does not name are in the deck.
/// </summary>
/// <param name="Hand">The user's cards, such as "5H,6H,0J".</param>
/// <param name="Pile">The discard pile, bottom first.</param>
public sealed record TablePosition(string Hand, string Pile, GameStage Stage = GameStage.Meld, GameMode Mode = GameMode.Regular)
{
    /// <summary>Each meld with the seat that laid it.</summary>
    public (PlayerId Seat, string Cards)[] Melds { get; init; } = [];

    public int CardsOfOthers { get; init; } = 7;

    public PlayerId Dealer { get; init; } = PlayerId.Two;

    public JokerType JokerType { get; init; }

    public int[] Scores { get; init; } = [];

    public RummyBoard ToBoard()
    {
        var configuration = new RummyConfiguration(Mode);
        var board = Mode == GameMode.Persian ? new PersianBoard(configuration) : new RummyBoard(configuration);
        board.Deck = Deck.NewStandardJokerDeck(1);
        board.Deck.Shuffle();
        (board.BetCount, board.Dealer, board.JokerType) = (100, Dealer, JokerType);
        Scores.CopyTo(board.PlayerScores, 0);
        if (Mode == GameMode.DealerGambit)
            board.DealerJoker.AppendCardsFromList(Take("0J"));

        board.HandOf(PlayerId.One).AppendCardsFromList(Take(Hand));
        board.DiscardPile.AppendCardsFromList(Take(Pile));
        foreach (var (seat, cards) in Melds)
        {
            var meld = Mode == GameMode.Persian ? new PersianMeld(MeldType.Unknown) : new RummyMeld(MeldType.Unknown);
            meld.AppendCardsFromList(Take(cards));
            board.CurrentPlayer = seat;
            board.HandOf(seat).AppendCardsFromCollection(meld);
            board.ApplyMove(new MeldMove(seat, meld));
        }

        foreach (var hand in board.PlayerHands.Skip(1))
            hand.AppendCardsFromList(
                Enumerable.Range(0, CardsOfOthers).Select(_ => board.Deck.DealCard() ?? new PlayingCard("2C")));

        (board.Stage, board.CurrentPlayer, board.MeldCount) = (Stage, PlayerId.One, 0);
        board.RefreshHandPoints();
        return board;

        // A crowded position may name more cards than one deck has.
        List<PlayingCard> Take(string codes) => new CardCollection(codes).Cards.ConvertAll(named =>
        {
            var card = board.Deck.FindCard(named) ?? named;
            board.Deck.RemoveCard(card);
            return card;
        });
    }
}
