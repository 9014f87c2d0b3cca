/*
 * Turns a board into JSON by walking it by hand, from Board down through one method per kind of
 * object. An object's method calls Open, which writes the brace and type or null, then its
 * members, then Close. Members go through Name, which starts with a comma, so nothing may be
 * written as a member before Open. The bytes go in order into one growing buffer, with no going
 * back, so the order of calls is the order in the stored text. Members are not looked up at run
 * time: a new one is stored only once a line here writes it, at its place.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using ClientServerLib;

namespace Rummy500;

/// <summary>
/// Writes the stored JSON of a board in UTF-8, byte for byte as <see cref="SaveSerializer"/> does: a "$type" first in
/// every object, "$type" and "$values" for an array or a list, members in their declared order. A board is written
/// after almost every move, and the general serializer would load and keep a good deal for it that nothing else needs.
/// </summary>
internal sealed class BoardWriter
{
    /// <summary>
    /// The start of an object by its type, encoded once. The text has no closing brace: a type
    /// listed as name A in assembly B gives {"$type":"A, B" and the members follow it.
    /// </summary>
    private static readonly Dictionary<Type, byte[]> Openings = SavedTypeNames.Names.ToDictionary(
        pair => pair.Key,
        pair => Encoding.UTF8.GetBytes($"{{\"$type\":\"{pair.Value.Name}, {pair.Value.Assembly}\""));

    /// <summary>
    /// 32 KB is only the starting size; the buffer grows when a board needs more.
    /// </summary>
    private readonly ArrayBufferWriter<byte> output = new(32 * 1024);

    private BoardWriter()
    {
    }

    /// <summary>The board's JSON; a player's name or a card's note that is not whole UTF-16 keeps a replacement mark.</summary>
    public static ArrayBufferWriter<byte> Write(RummyBoard board)
    {
        // A new writer for each call keeps one board's bytes out of another's. The caller gets the
        // buffer itself, not a copy.
        var writer = new BoardWriter();
        writer.Board(board);
        return writer.output;
    }

    private void Board(RummyBoard board)
    {
        // The result is not checked, as a board is required here: for null, Open would write null
        // and the next line would throw.
        Open(board);
        Items("drawMoves"u8, board.StoredDrawMoves, DrawMove);
        Bool("canRecordExperience"u8, board.StoredCanRecordExperience);
        Items("players"u8, board.Players, Player);
        // Enums are stored as their numbers, so renumbering an enum's values changes what already
        // stored boards mean.
        Number("stage"u8, (int)board.Stage);
        Number("currentPlayer"u8, (int)board.CurrentPlayer);
        Number("dealer"u8, (int)board.Dealer);
        Pile("deck"u8, board.Deck);
        Pile("discardPile"u8, board.DiscardPile);
        Items("playerHands"u8, board.PlayerHands, Pile);
        Items("melds"u8, board.Melds, Meld);
        Numbers("meldPoints"u8, board.MeldPoints);
        Numbers("handPoints"u8, board.HandPoints);
        Name("config"u8);
        Configuration(board.Config);
        Card("meldCard"u8, board.MeldCard);
        Card("drawnCard"u8, board.DrawnCard);
        Name("scoreCard"u8);
        ScoreCard(board.ScoreCard);
        Bool("playerSort"u8, board.PlayerSort);
        Name("knownCards"u8);
        KnownCards(board.KnownCards);
        Number("meldCount"u8, board.MeldCount);
        Number("jokerType"u8, (int)board.JokerType);
        Name("drawMove"u8);
        DrawMove(board.DrawMove);
        Bool("hasJokerPowerup"u8, board.HasJokerPowerup);
        Number("jokerCount"u8, board.JokerCount);
        Pile("dealerJoker"u8, board.DealerJoker);
        Number("betCount"u8, board.BetCount);
        Number("cardSortType"u8, (int)board.SortType);
        Close();
    }

    private void Player(Player? player)
    {
        if (!Open(player))
            return;

        Number("playerId"u8, (int)player.PlayerId);
        Number("type"u8, (int)player.Type);
        Name("name"u8);
        Text(player.Name);
        Close();
    }

    private void Configuration(RummyConfiguration? config)
    {
        if (!Open(config))
            return;

        Number("type"u8, (int)config.Type);
        Number("difficulty"u8, (int)config.Difficulty);
        Number("difficultyLevel"u8, config.DifficultyLevel);
        Number("variant"u8, (int)config.Variant);
        Number("playerCount"u8, config.PlayerCount);
        Number("playerId"u8, (int)config.PlayerId);
        Close();
    }

    private void ScoreCard(ScoreCard? score)
    {
        if (!Open(score))
            return;

        Numbers("playerScores"u8, score.PlayerScores);
        // Without start scores the member is left out altogether. Numbers alone would write
        // "startScores":null, which is different text.
        if (score.StartScores is { } start)
            Numbers("startScores"u8, start);
        Items("handScores"u8, score.HandScores, HandScore);
        Number("winner"u8, (int)score.Winner);
        Number("handCount"u8, score.HandCount);
        Number("winScore"u8, score.WinScore);
        Bool("isForfeit"u8, score.IsForfeit);
        Close();
    }

    private void HandScore(HandScore? score)
    {
        if (!Open(score))
            return;

        Numbers("meldPoints"u8, score.MeldPoints);
        Numbers("handPoints"u8, score.HandPoints);
        Numbers("bonusPoints"u8, score.BonusPoints);
        Close();
    }

    private void KnownCards(KnownCards? known)
    {
        if (!Open(known))
            return;

        Pile("cardsLeft"u8, known.CardsLeft);
        Pile("discardPile"u8, known.DiscardPile);
        Items("playerHands"u8, known.PlayerHands, Pile);
        Items("discardedCards"u8, known.DiscardedCards, Pile);
        Close();
    }

    private void DrawMove(DrawMove? move)
    {
        if (!Open(move))
            return;

        Number("drawType"u8, (int)move.DrawType);
        Card("card"u8, move.Card);
        Pile("handCards"u8, move.HandCards);
        Pile("splitCards"u8, move.SplitCards);
        Bool("isSplitDiscard"u8, move.IsSplitDiscard);
        Card("joker"u8, move.Joker);
        Bool("isDealerJoker"u8, move.IsDealerJoker);
        Number("moveType"u8, (int)move.MoveType);
        Number("player"u8, (int)move.Player);
        Close();
    }

    /// <summary>
    /// Reached from the board's list of melds and also from Pile, when a pile turns out to be a
    /// meld.
    /// </summary>
    private void Meld(RummyMeld? meld)
    {
        if (!Open(meld))
            return;

        Number("uniqueId"u8, meld.UniqueId);
        Number("variant"u8, (int)meld.Variant);
        Number("type"u8, (int)meld.Type);
        Number("player"u8, (int)meld.Player);
        Number("rank"u8, meld.Rank);
        Number("seriesSuit"u8, (int)meld.SeriesSuit);
        Items("wildMaps"u8, meld.WildMaps, WildMap);
        Pile("unmappedJokers"u8, meld.UnmappedJokers);
        Number("multiplier"u8, meld.Multiplier);
        Number("jokerType"u8, (int)meld.JokerType);
        Items("cards"u8, meld.Cards, Card);
        Close();
    }

    private void WildMap(WildCardMapping? map)
    {
        if (!Open(map))
            return;

        Card("card"u8, map.Card);
        Number("rank"u8, map.Rank);
        Number("suit"u8, (int)map.Suit);
        Card("triggerCard"u8, map.TriggerCard);
        Close();
    }

    /// <summary>A collection, a hand or any other pile whose only member is its cards.</summary>
    private void Pile(ReadOnlySpan<byte> name, CardCollection? pile)
    {
        Name(name);
        Pile(pile);
    }

    private void Pile(CardCollection? pile)
    {
        // A meld can stand where a plain pile is declared. It has to be caught before Open, since
        // the code below would write the meld's type but only its cards, losing the rank, wild
        // maps and the rest.
        if (pile is RummyMeld meld)
        {
            Meld(meld);
            return;
        }

        if (!Open(pile))
            return;

        Items("cards"u8, pile.Cards, Card);
        Close();
    }

    private void Card(ReadOnlySpan<byte> name, PlayingCard? card)
    {
        Name(name);
        Card(card);
    }

    private void Card(PlayingCard? card)
    {
        if (!Open(card))
            return;

        Number("type"u8, (int)card.Type);
        Number("rank"u8, card.Rank);
        Number("suit"u8, (int)card.Suit);
        Number("group"u8, card.Group);
        Bool("played"u8, card.Played);
        Name("data"u8);
        Notes(card.StoredData);
        Number("currentState"u8, (int)card.CurrentState);
        Name("uniqueId"u8);
        Raw("\""u8);
        // The id is formatted straight into the buffer, which offers at least 36 bytes. Advance
        // must follow, or the closing quote would overwrite the id. The quotes are written
        // separately because formatting gives none.
        card.UniqueId.TryFormat(output.GetSpan(36), out var written);
        output.Advance(written);
        Raw("\""u8);
        Close();
    }

    /// <summary>A card's notes; a card that has none writes an empty dictionary, as its getter would give.</summary>
    private void Notes(Dictionary<string, string>? notes)
    {
        // Open is passed by because it would write null for missing notes. This way both null and
        // empty notes give an object with only its type, and the comma before each note is right
        // even for the first.
        Raw(Openings[typeof(Dictionary<string, string>)]);
        foreach (var (key, value) in notes ?? [])
        {
            Raw(","u8);
            Text(key);
            Raw(":"u8);
            Text(value);
        }

        Close();
    }

    /// <summary>
    /// Null items give "name":null, and empty ones an object whose "$values" is []. The scores 5
    /// and 10 end in "$values":[5,10]}. The final brace is part of the last piece, so Close is not
    /// called.
    /// </summary>
    private void Items<T>(ReadOnlySpan<byte> name, ICollection<T>? items, Action<T> write)
    {
        Name(name);
        if (!Open(items))
            return;

        Raw(",\"$values\":["u8);
        var isFirst = true;
        foreach (var item in items)
        {
            if (!isFirst)
                Raw(","u8);
            write(item);
            isFirst = false;
        }

        Raw("]}"u8);
    }

    /// <summary>
    /// Number here is the overload without a name, so the elements are bare numbers.
    /// </summary>
    private void Numbers(ReadOnlySpan<byte> name, int[]? numbers) => Items(name, numbers, Number);

    /// <summary>Writes "{" and the type of a value that is there, or null for one that is not.</summary>
    private bool Open([NotNullWhen(true)] object? value)
    {
        if (value is null)
        {
            Raw("null"u8);
            return false;
        }

        // The lookup uses the exact run-time type, so a subclass or another kind of collection
        // that is not listed throws, even if its base type is listed. The exception leaves Write
        // before the half-written buffer is returned.
        Raw(Openings.GetValueOrDefault(value.GetType())
            ?? throw new InvalidOperationException(SavedTypeNames.Refusal(value.GetType().Name)));
        return true;
    }

    private void Close() => Raw("}"u8);

    /// <summary>A member after the type: every object has one, so every member follows a comma.</summary>
    private void Name(ReadOnlySpan<byte> name)
    {
        // The name is copied without escaping, so it must hold no quote, backslash or control
        // character.
        Raw(",\""u8);
        Raw(name);
        Raw("\":"u8);
    }

    private void Number(ReadOnlySpan<byte> name, int value)
    {
        Name(name);
        Number(value);
    }

    private void Number(int value)
    {
        // 11 bytes fit the longest int, -2147483648. The invariant culture keeps the minus sign
        // the same whatever the machine's settings.
        value.TryFormat(output.GetSpan(11), out var written, default, CultureInfo.InvariantCulture);
        output.Advance(written);
    }

    private void Bool(ReadOnlySpan<byte> name, bool value)
    {
        Name(name);
        Raw(value ? "true"u8 : "false"u8);
    }

    /// <summary>
    /// Player names and notes go through here rather than Raw, which copies bytes as they are and
    /// would let a quote in a name end the string early.
    /// </summary>
    private void Text(string? text) => JsonString.Write(output, text);

    private void Raw(ReadOnlySpan<byte> bytes) => output.Write(bytes);
}
