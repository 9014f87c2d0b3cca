using System.Collections;

namespace Corvane.Rummy.Engine.Tests;

/// <summary>Cards, melds and boards written as card codes.</summary>
internal static class Given
{
    public static RummyMeld Meld(string cards, GameMode mode = GameMode.Regular, JokerType rule = JokerType.Wild)
    {
        var meld = mode == GameMode.Persian ? new PersianMeld(MeldType.Unknown) : new RummyMeld(MeldType.Unknown);
        (meld.Variant, meld.JokerType) = (mode, rule);
        meld.AppendCardsFromCollection(new CardCollection(cards));
        return meld;
    }

    public static RummyMeld Layoff(string cards) => new(MeldType.Layoff) { Cards = new CardCollection(cards).Cards };

    /// <summary>A game that has not been dealt, a coin game unless said otherwise.</summary>
    public static RummyBoard NewGame(
        GameMode mode = GameMode.Regular,
        Difficulty difficulty = Difficulty.Hard,
        GameType type = GameType.Single_Coins,
        PlayerId localSeat = PlayerId.One)
    {
        var config = new RummyConfiguration(mode) { Type = type, Difficulty = difficulty, DifficultyLevel = 0, PlayerId = localSeat };
        return mode == GameMode.Persian ? new PersianBoard(config) : new RummyBoard(config);
    }

    /// <summary>Seat One is about to draw. Melds on the table are separated by spaces and score for seat Two.</summary>
    public static RummyBoard Turn(
        string hand,
        string pile = "KD",
        string table = "",
        GameMode mode = GameMode.Regular,
        JokerType rule = JokerType.Wild,
        Difficulty difficulty = Difficulty.Hard)
    {
        var board = NewGame(mode, difficulty);
        (board.Stage, board.CurrentPlayer, board.Dealer, board.JokerType) = (GameStage.Draw, PlayerId.One, PlayerId.Two, rule);
        (board.Deck, board.DiscardPile) = (new CardCollection("KC,QD"), new CardCollection(pile));
        for (var seat = 0; seat < board.Players.Length; seat++)
            board.PlayerHands[seat].AppendCardsFromCollection(new CardCollection(seat == 0 ? hand : "2C,4D,6S,8C,10D,QS"));

        foreach (var meld in table.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(cards => Meld(cards, mode, rule)))
        {
            meld.Cards.ForEach(card => card.Group = 2);
            board.Melds.Add(meld);
        }

        board.RefreshHandPoints();
        board.RefreshMeldPoints();
        return board;
    }

    /// <summary>The current seat's draw of a card from the deck or the pile.</summary>
    public static DrawMove DrawOf(this RummyBoard board, string code) =>
        board.GetPossibleDrawMoves().First(move => move.Card.ToShortString() == code);

    /// <summary>A copy of one of the current seat's cards, as a move would hold it.</summary>
    public static PlayingCard Held(this RummyBoard board, string code) =>
        board.CurrentHand.FindCard(new PlayingCard(code))!.Copy();

    /// <summary>Melds cards of the current seat, or lays them off if they are no meld by themselves.</summary>
    public static void Play(this RummyBoard board, string cards) => board.ApplyMove(board.MeldOf(cards));

    /// <summary>A meld of cards of the current seat, or a lay-off if they are no meld by themselves.</summary>
    public static MeldMove MeldOf(this RummyBoard board, string cards)
    {
        var meld = Meld("", board.Config.Variant, board.JokerType);
        meld.AppendCardsFromList(cards.Split(',').Select(board.Held));
        if (!meld.IsValidMeld())
            meld.Type = MeldType.Layoff;

        return new MeldMove(board.CurrentPlayer, meld);
    }

    public static void Discard(this RummyBoard board, string code) =>
        board.ApplyMove(new DiscardMove(board.CurrentPlayer, board.Held(code)));

    public static string Codes(this IEnumerable<PlayingCard> cards) =>
        string.Join(',', cards.Select(card => card.ToShortString()));

    public static string Codes(this IEnumerable<CardCollection> melds) =>
        string.Join(' ', melds.Select(meld => meld.ToShortString()));

    /// <summary>Runs a routine to its end and counts the frames that it waited.</summary>
    public static int RunToEnd(this IEnumerator routine)
    {
        var frames = 0;
        while (routine.MoveNext())
            frames++;

        return frames;
    }
}
