using CardLibrary;
using Rummy500;
using static Rummy500.PlayerId;

namespace Corvane.Testing;

/// <summary>
/// The user's turn in a hand of rummy, written out as card codes. The cards that it does not name are in the deck.
/// </summary>
/// <param name="Hand">The user's cards, such as "5H,6H,0J".</param>
/// <param name="Pile">The discard pile, bottom first.</param>
public sealed record TablePosition(string Hand, string Pile, GameStage Stage = GameStage.Meld, GameMode Mode = GameMode.Regular)
{
    private const string LongRun = "AH,2H,3H,4H,5H,6H,7H,8H,9H,10H,JH,QH,KH";

    /// <summary>Each meld with the seat that laid it.</summary>
    public (PlayerId Seat, string Cards)[] Melds { get; init; } = [];

    public int CardsOfOthers { get; init; } = 7;

    public PlayerId Dealer { get; init; } = Two;

    public JokerType JokerType { get; init; }

    public int[] Scores { get; init; } = [];

    /// <summary>More than a real game can hold: 25 cards in the hand, 30 on the pile, 8 melds and runs of 13.</summary>
    public static TablePosition Crowded(GameMode mode) => new(
        $"{Suit('C')},{Suit('S', 12)}", $"{Suit('D')},{Suit('S')},{Suit('C', 4)}", GameStage.Draw, mode)
    {
        Melds =
        [
            (One, "2C,2D,2S"), (One, LongRun), (One, "5C,5D,5S,5H"), (One, "8S,9S,10S,JS,QS"),
            (One, "KC,KD,KS"), (One, "3D,4D,5D,6D,7D,8D,9D"), (One, "10C,10D,10H"), (One, "AC,AD,AS,AH"),
            (Two, LongRun), (Two, "JC,JD,JS"), (mode == GameMode.ThreePlayers ? Three : Two, LongRun),
        ],
        CardsOfOthers = 20,
        Scores = [-125, 485],
    };

    public RummyBoard ToBoard()
    {
        var configuration = new RummyConfiguration(Mode);
        var board = Mode == GameMode.Persian ? new PersianBoard(configuration) : new RummyBoard(configuration);
        board.Deck = Deck.NewStandardJokerDeck(1);

        // A Persian deck has two jokers more, as its deal gives them.
        if (Mode == GameMode.Persian)
            board.Deck.AppendCardsFromList([new PlayingCard(2, CardSuit.Jokers), new PlayingCard(3, CardSuit.Jokers)]);
        board.Deck.Shuffle();
        (board.BetCount, board.Dealer, board.JokerType) = (100, Dealer, JokerType);
        Scores.CopyTo(board.PlayerScores, 0);
        if (Mode == GameMode.DealerGambit)
            board.DealerJoker.AppendCardsFromList(Take("0J"));

        board.HandOf(One).AppendCardsFromList(Take(Hand));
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
        {
            hand.AppendCardsFromList(
                Enumerable.Range(0, CardsOfOthers).Select(_ => board.Deck.DealCard() ?? new PlayingCard("2C")));
        }

        (board.Stage, board.CurrentPlayer, board.MeldCount) = (Stage, One, 0);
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

    private static string Suit(char letter, int count = 13) =>
        string.Join(',', LongRun.Replace('H', letter).Split(',').Take(count));
}
