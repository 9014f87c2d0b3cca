/*
 * Turns JSON text into a RummyBoard by descent: Read sets up one Utf8JsonReader and passes it by
 * reference to Board, which calls further methods for the nested objects and collections. The
 * object methods share a pattern: Open handles null and settles the type, then a loop over Member
 * gives each name and the matching value is read. They all depend on the reader's position: a
 * method is entered on the first token of its value and returns on the last. The first refusal
 * ends the whole read, so no partly filled board is returned.
 */
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Rummy500;

/// <summary>
/// Reads the stored JSON of a board, as <see cref="BoardWriter"/> and the general serializer write it, into the objects
/// that the general serializer would build, without it: the game in progress is read at every start. A "$type" may stand
/// anywhere in its object and must name a saved type that fits where it stands; members come in any order, and unknown
/// ones are passed over. A null where a value always stands, a joker's record without its card, a value of the wrong
/// kind and any text after the board are refused with an exception.
/// </summary>
internal static class BoardReader
{
    /// <summary>
    /// Skipped comments never show up as tokens, so the loops below need no case for them. A
    /// trailing comma, as in [1,2,], is accepted too.
    /// </summary>
    private static readonly JsonReaderOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Pile looks up the type that Open returned here without a further check. A new kind of pile
    /// that can be saved needs an entry, or it would pass Open and then fail at the lookup.
    /// </summary>
    private static readonly Dictionary<Type, Func<CardCollection>> Piles = new()
    {
        [typeof(CardCollection)] = () => new CardCollection(),
        [typeof(RummyHand)] = () => new RummyHand(),
        [typeof(PersianHand)] = () => new PersianHand(),
        [typeof(RummyMeld)] = () => new RummyMeld(),
        [typeof(PersianMeld)] = () => new PersianMeld(),
    };

    /// <summary>
    /// Func cannot take its argument by reference. This delegate can, so an element reader passed
    /// to ArrayOf or ListOf moves the same reader on instead of a copy.
    /// </summary>
    private delegate T ReadValue<out T>(ref Utf8JsonReader reader);

    /// <summary>The board in the UTF-8 text; bytes that are not UTF-8 read as replacement marks.</summary>
    public static RummyBoard Read(ReadOnlySpan<byte> json)
    {
        // Valid text is used as it is, without a copy. Otherwise decoding and encoding again turns
        // bad bytes into replacement marks, because GetString would throw on them. A mark takes
        // three bytes, so positions in error messages then count in the repaired text.
        var whole = Utf8.IsValid(json) ? json : Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(json));
        var reader = new Utf8JsonReader(whole, Options);
        // Moves onto the first token, where Board expects the reader. Empty text already throws
        // here.
        reader.Read();
        var board = Board(ref reader) ?? throw new InvalidDataException("The saved game holds no board.");
        // Whitespace and comments after the board make Read return false. Anything else ends in an
        // exception, from here or from the reader itself.
        if (reader.Read())
            throw new InvalidDataException("The saved board is followed by more text.");

        return board;
    }

    private static RummyBoard? Board(ref Utf8JsonReader reader)
    {
        if (Open(ref reader, typeof(RummyBoard)) is not { } type)
            return null;

        // Open has already refused a type that is not a RummyBoard. A board without a "$type"
        // arrives as the declared RummyBoard and gets the plain class.
        var board = type == typeof(PersianBoard) ? new PersianBoard() : new RummyBoard();
        // Each case must use up its whole value, or Member would take part of it for the next
        // name. Members missing from the text keep what the constructor gave them, and a repeated
        // one overwrites the earlier value.
        while (Member(ref reader) is { } name)
        {
            switch (name)
            {
                case "drawMoves":
                    // A null list and a null entry are both refused here, whereas the single
                    // "drawMove" below may be null.
                    board.StoredDrawMoves = Present(ListOf(ref reader, static (ref r) => Present(DrawMove(ref r), "a draw")), name);
                    break;
                case "canRecordExperience":
                    board.StoredCanRecordExperience = Flag(ref reader);
                    break;
                case "players":
                    board.Players = Present(ArrayOf(ref reader, static (ref r) => Present(Player(ref r), "a player")), name);
                    break;
                case "stage":
                    // Enums are stored as whole numbers throughout, so a member's name in quotes
                    // is refused by Number.
                    board.Stage = (GameStage)Number(ref reader);
                    break;
                case "currentPlayer":
                    board.CurrentPlayer = (PlayerId)Number(ref reader);
                    break;
                case "dealer":
                    board.Dealer = (PlayerId)Number(ref reader);
                    break;
                case "deck":
                    board.Deck = Present(Pile(ref reader), name);
                    break;
                case "discardPile":
                    board.DiscardPile = Present(Pile(ref reader), name);
                    break;
                case "playerHands":
                    // The cast holds because Open lets through only types that fit RummyHand, and
                    // Piles builds exactly the type it returned. A hand without a "$type" becomes
                    // a plain RummyHand.
                    board.PlayerHands = Present(ArrayOf(ref reader, static (ref r) => (RummyHand)PresentPile(ref r, typeof(RummyHand))), name);
                    break;
                case "melds":
                    board.Melds = Present(ListOf(ref reader, static (ref r) => (RummyMeld)PresentPile(ref r, typeof(RummyMeld))), name);
                    break;
                case "meldPoints":
                    board.MeldPoints = Present(ArrayOf(ref reader, Number), name);
                    break;
                case "handPoints":
                    board.HandPoints = Present(ArrayOf(ref reader, Number), name);
                    break;
                case "config":
                    board.Config = Present(Configuration(ref reader), name);
                    break;
                case "meldCard":
                    // Not wrapped in Present, so null is a valid value here, as it is for the
                    // drawn card.
                    board.MeldCard = Card(ref reader);
                    break;
                case "drawnCard":
                    board.DrawnCard = Card(ref reader);
                    break;
                case "scoreCard":
                    board.ScoreCard = Present(ScoreCard(ref reader), name);
                    break;
                case "playerSort":
                    board.PlayerSort = Flag(ref reader);
                    break;
                case "knownCards":
                    board.KnownCards = Present(KnownCards(ref reader), name);
                    break;
                case "meldCount":
                    board.MeldCount = Number(ref reader);
                    break;
                case "jokerType":
                    board.JokerType = (JokerType)Number(ref reader);
                    break;
                case "drawMove":
                    board.DrawMove = DrawMove(ref reader);
                    break;
                case "hasJokerPowerup":
                    board.HasJokerPowerup = Flag(ref reader);
                    break;
                case "jokerCount":
                    board.JokerCount = Number(ref reader);
                    break;
                case "dealerJoker":
                    // A whole pile on the board, while a move stores a single card under the same
                    // member name.
                    board.DealerJoker = Present(Pile(ref reader), name);
                    break;
                case "betCount":
                    board.BetCount = Number(ref reader);
                    break;
                case "cardSortType":
                    board.SortType = (CardSortType)Number(ref reader);
                    break;
                default:
                    // Passes over a nested object or array as a whole. On a plain value it does
                    // nothing, and the next Read in Member moves on.
                    reader.Skip();
                    break;
            }
        }

        return board;
    }

    private static Player? Player(ref Utf8JsonReader reader)
    {
        // Only null matters here; a "$type" that does not fit has already thrown inside Open, so
        // the returned type needs no further look.
        if (Open(ref reader, typeof(Player)) is null)
            return null;

        var player = new Player();
        while (Member(ref reader) is { } name)
        {
            switch (name)
            {
                case "playerId":
                    player.PlayerId = (PlayerId)Number(ref reader);
                    break;
                case "type":
                    player.Type = (PlayerType)Number(ref reader);
                    break;
                case "name":
                    player.Name = Present(Text(ref reader), name);
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }

        return player;
    }

    /// <summary>The stored choices go into the configuration's fields, not into the remembered defaults.</summary>
    private static RummyConfiguration? Configuration(ref Utf8JsonReader reader)
    {
        if (Open(ref reader, typeof(RummyConfiguration)) is null)
            return null;

        var config = new RummyConfiguration();
        while (Member(ref reader) is { } name)
        {
            switch (name)
            {
                case "type":
                    // Type, difficulty and level go through the Stored properties, unlike the
                    // other choices; keep to them, so that loading a game leaves the remembered
                    // defaults alone.
                    config.StoredType = (GameType)Number(ref reader);
                    break;
                case "difficulty":
                    config.StoredDifficulty = (Difficulty)Number(ref reader);
                    break;
                case "difficultyLevel":
                    config.StoredDifficultyLevel = Number(ref reader);
                    break;
                case "variant":
                    config.Variant = (GameMode)Number(ref reader);
                    break;
                case "playerCount":
                    config.PlayerCount = Number(ref reader);
                    break;
                case "playerId":
                    config.PlayerId = (PlayerId)Number(ref reader);
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }

        return config;
    }

    private static ScoreCard? ScoreCard(ref Utf8JsonReader reader)
    {
        if (Open(ref reader, typeof(ScoreCard)) is null)
            return null;

        var score = new ScoreCard();
        while (Member(ref reader) is { } name)
        {
            switch (name)
            {
                case "playerScores":
                    score.PlayerScores = Present(ArrayOf(ref reader, Number), name);
                    break;
                case "startScores":
                    // The one array of the score card that may be null; the player scores and hand
                    // scores must be present when they are named.
                    score.StartScores = ArrayOf(ref reader, Number);
                    break;
                case "handScores":
                    score.HandScores = Present(ListOf(ref reader, static (ref r) => Present(HandScore(ref r), "a hand's score")), name);
                    break;
                case "winner":
                    score.Winner = (PlayerId)Number(ref reader);
                    break;
                case "handCount":
                    score.HandCount = Number(ref reader);
                    break;
                case "winScore":
                    score.WinScore = Number(ref reader);
                    break;
                case "isForfeit":
                    score.IsForfeit = Flag(ref reader);
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }

        return score;
    }

    private static HandScore? HandScore(ref Utf8JsonReader reader)
    {
        if (Open(ref reader, typeof(HandScore)) is null)
            return null;

        var score = new HandScore();
        while (Member(ref reader) is { } name)
        {
            switch (name)
            {
                case "meldPoints":
                    score.MeldPoints = Present(ArrayOf(ref reader, Number), name);
                    break;
                case "handPoints":
                    score.HandPoints = Present(ArrayOf(ref reader, Number), name);
                    break;
                case "bonusPoints":
                    score.BonusPoints = Present(ArrayOf(ref reader, Number), name);
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }

        return score;
    }

    private static KnownCards? KnownCards(ref Utf8JsonReader reader)
    {
        if (Open(ref reader, typeof(KnownCards)) is null)
            return null;

        var known = new KnownCards();
        while (Member(ref reader) is { } name)
        {
            switch (name)
            {
                case "cardsLeft":
                    known.CardsLeft = Present(Pile(ref reader), name);
                    break;
                case "discardPile":
                    known.DiscardPile = Present(Pile(ref reader), name);
                    break;
                case "playerHands":
                    // Declared as CardCollection, so a plain pile is accepted, and so is any kind
                    // of pile derived from it. The board's own hands are held to RummyHand.
                    known.PlayerHands = Present(ArrayOf(ref reader, static (ref r) => PresentPile(ref r, typeof(CardCollection))), name);
                    break;
                case "discardedCards":
                    known.DiscardedCards = Present(ArrayOf(ref reader, static (ref r) => PresentPile(ref r, typeof(CardCollection))), name);
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }

        return known;
    }

    private static DrawMove? DrawMove(ref Utf8JsonReader reader)
    {
        // Serves both the board's list of draws and its single current draw. It returns null for a
        // stored null and leaves it to the caller whether that is allowed.
        if (Open(ref reader, typeof(DrawMove)) is null)
            return null;

        var move = new DrawMove();
        while (Member(ref reader) is { } name)
        {
            switch (name)
            {
                case "drawType":
                    move.DrawType = (DrawType)Number(ref reader);
                    break;
                case "card":
                    move.Card = Present(Card(ref reader), name);
                    break;
                case "handCards":
                    move.HandCards = Present(Pile(ref reader), name);
                    break;
                case "splitCards":
                    move.SplitCards = Present(Pile(ref reader), name);
                    break;
                case "isSplitDiscard":
                    move.IsSplitDiscard = Flag(ref reader);
                    break;
                case "joker":
                    // Null when no joker was given up, so it is not wrapped in Present.
                    move.Joker = Card(ref reader);
                    break;
                case "isDealerJoker":
                    move.IsDealerJoker = Flag(ref reader);
                    break;
                case "moveType":
                    // This and the player belong to the base class Move. The parameterless
                    // constructor leaves both at their defaults, so even the kind of move comes
                    // from the text.
                    move.MoveType = (MoveType)Number(ref reader);
                    break;
                case "player":
                    move.Player = (PlayerId)Number(ref reader);
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }

        return move;
    }

    /// <summary>
    /// For piles inside collections: the declared type narrows which kinds fit, and it is also the
    /// type used when the object names none.
    /// </summary>
    private static CardCollection PresentPile(ref Utf8JsonReader reader, Type declared) =>
        Present(Pile(ref reader, declared), "a pile");

    /// <summary>A pile of the kind that its "$type" names, a meld among them, its jokers linked back to its cards.</summary>
    private static CardCollection? Pile(ref Utf8JsonReader reader, Type? declared = null)
    {
        // Without a declared type any kind of pile fits, so a deck or discard pile is checked only
        // for being a CardCollection.
        if (Open(ref reader, declared ?? typeof(CardCollection)) is not { } type)
            return null;

        var pile = Piles[type]();
        // Null for piles that are not melds; their members other than the cards are then skipped.
        var meld = pile as RummyMeld;
        while (Member(ref reader) is { } name)
        {
            if (name == "cards")
                pile.Cards = Present(ListOf(ref reader, static (ref r) => Present(Card(ref r), "a card")), name);
            else if (meld is null || !MeldMember(ref reader, meld, name))
                reader.Skip();
        }

        // Card builds a new object wherever a card is stored, so a joker in "wildMaps" is at first
        // a different object from the same joker in "cards". Linking waits for the end of the
        // object because either member may come first.
        meld?.RelinkJokers();
        return pile;
    }

    /// <summary>
    /// Returns true once it has read the value into the meld, and false, with the reader still on
    /// the value, for a name it does not know.
    /// </summary>
    private static bool MeldMember(ref Utf8JsonReader reader, RummyMeld meld, string name)
    {
        switch (name)
        {
            case "uniqueId":
                meld.UniqueId = Number(ref reader);
                break;
            case "variant":
                meld.Variant = (GameMode)Number(ref reader);
                break;
            // The kind of meld as a number, unrelated to "$type", which Member never hands out.
            case "type":
                meld.Type = (MeldType)Number(ref reader);
                break;
            case "player":
                meld.Player = (PlayerId)Number(ref reader);
                break;
            case "rank":
                meld.Rank = Number(ref reader);
                break;
            case "seriesSuit":
                meld.SeriesSuit = (CardSuit)Number(ref reader);
                break;
            case "wildMaps":
                meld.WildMaps = Present(ListOf(ref reader, static (ref r) => Present(WildMap(ref r), "a joker's record")), name);
                break;
            case "unmappedJokers":
                // A pile within a pile: this calls back into Pile, which returns with the reader
                // on the inner object's end, so the meld's own loop goes on undisturbed.
                meld.UnmappedJokers = Present(Pile(ref reader), name);
                break;
            case "multiplier":
                meld.Multiplier = Number(ref reader);
                break;
            case "jokerType":
                meld.JokerType = (JokerType)Number(ref reader);
                break;
            default:
                return false;
        }

        return true;
    }

    private static WildCardMapping? WildMap(ref Utf8JsonReader reader)
    {
        if (Open(ref reader, typeof(WildCardMapping)) is null)
            return null;

        // The flag records whether "card" was met at all. A stored null never sets it, because
        // Present throws first.
        var (map, hasCard) = (new WildCardMapping(), false);
        while (Member(ref reader) is { } name)
        {
            switch (name)
            {
                case "card":
                    (map.Card, hasCard) = (Present(Card(ref reader), name), true);
                    break;
                case "rank":
                    map.Rank = Number(ref reader);
                    break;
                case "suit":
                    map.Suit = (CardSuit)Number(ref reader);
                    break;
                case "triggerCard":
                    map.TriggerCard = Card(ref reader);
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }

        // Can only be judged after the loop, since the card may come after the rank and suit.
        return hasCard ? map : throw new InvalidDataException("A joker's record in the saved board names no card.");
    }

    private static PlayingCard? Card(ref Utf8JsonReader reader)
    {
        // Each call that finds an object builds a new card, so the same card stored in two places
        // becomes two objects with the same id.
        if (Open(ref reader, typeof(PlayingCard)) is null)
            return null;

        var card = new PlayingCard();
        while (Member(ref reader) is { } name)
        {
            switch (name)
            {
                case "type":
                    card.Type = (CardType)Number(ref reader);
                    break;
                case "rank":
                    card.Rank = Number(ref reader);
                    break;
                case "suit":
                    card.Suit = (CardSuit)Number(ref reader);
                    break;
                case "group":
                    card.Group = Number(ref reader);
                    break;
                case "played":
                    card.Played = Flag(ref reader);
                    break;
                case "data":
                    card.Data = Present(Notes(ref reader), name);
                    break;
                case "currentState":
                    card.CurrentState = (CardFaceType)Number(ref reader);
                    break;
                case "uniqueId":
                    // TryParse is false for null as well as for malformed text, so both are
                    // refused, while a card without this member keeps the id that its constructor
                    // left.
                    card.UniqueId = Guid.TryParse(Text(ref reader), out var id) ? id : throw Refusal(reader, "a card's id");
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }

        return card;
    }

    /// <summary>
    /// Free-form notes: each member name is a key. Since Member handles "$type" and "$ref" itself,
    /// neither can serve as a key.
    /// </summary>
    private static Dictionary<string, string>? Notes(ref Utf8JsonReader reader)
    {
        if (Open(ref reader, typeof(Dictionary<string, string>)) is null)
            return null;

        Dictionary<string, string> notes = [];
        // The indexer lets a repeated key overwrite: {"a":"1","a":"2"} gives "2", where Add would
        // throw.
        while (Member(ref reader) is { } key)
            notes[key] = Present(Text(ref reader), key);

        return notes;
    }

    /// <summary>
    /// Goes through a list because the length is not known until the end. Null stays null, and the
    /// array type is passed on, so a "$type" that names a list is refused here.
    /// </summary>
    private static T[]? ArrayOf<T>(ref Utf8JsonReader reader, ReadValue<T> item) =>
        Items(ref reader, typeof(T[]), item)?.ToArray();

    private static List<T>? ListOf<T>(ref Utf8JsonReader reader, ReadValue<T> item) => Items(ref reader, typeof(List<T>), item);

    /// <summary>A collection: "$type" and "$values" in an object, as written, or its values alone.</summary>
    private static List<T>? Items<T>(ref Utf8JsonReader reader, Type declared, ReadValue<T> item)
    {
        // Accepts three forms: null, a bare array such as [3,5], and an object such as
        // {"$type":"...","$values":[3,5]}. The "$type" may be left out, but if present it must be
        // exactly the declared type, where Open would also take a derived one.
        switch (reader.TokenType)
        {
            case JsonTokenType.Null:
                return null;
            case JsonTokenType.StartArray:
                return Values(ref reader, item);
            case JsonTokenType.StartObject:
                // An array of a kind of pile would fit, but none is ever written, and the writer would write it as another.
                if (TypeName(reader) is { } named && Resolve(named) != declared)
                    throw Misfit(named, declared);

                // Stays null until "$values" is met, which tells a missing member from an empty
                // one: "$values":[] gives an empty list, while {} is refused below.
                List<T>? items = null;
                while (Member(ref reader) is { } name)
                {
                    if (name == "$values")
                        items = Values(ref reader, item);
                    else
                        reader.Skip();
                }

                return items ?? throw new InvalidDataException($"A collection in the saved board holds no values: {declared}.");
            default:
                throw Refusal(reader, declared.ToString());
        }
    }

    private static List<T> Values<T>(ref Utf8JsonReader reader, ReadValue<T> item)
    {
        // Matters for the object form, where "$values" could hold null or a number; a bare array
        // has been checked by Items.
        if (reader.TokenType != JsonTokenType.StartArray)
            throw Refusal(reader, "values");

        List<T> items = [];
        // For [3,5] the first Read lands on 3, the item reader takes it without moving on, the
        // next Read lands on 5 and the last on the closing bracket. An element that is an object
        // must end on its own closing brace, or the loop would lose step. Text that breaks off
        // makes Read throw, so a short list is never returned.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            items.Add(item(ref reader));

        return items;
    }

    /// <summary>
    /// The type of the object that starts here, when it is not null: the one that its "$type" names, which must fit the
    /// declared one, or else the declared one. The reader stays on the object's start.
    /// </summary>
    private static Type? Open(ref Utf8JsonReader reader, Type declared)
    {
        // Null is passed back and not refused, because only the caller knows whether the member
        // may be null.
        if (reader.TokenType == JsonTokenType.Null)
            return null;
        if (reader.TokenType != JsonTokenType.StartObject)
            throw Refusal(reader, declared.Name);
        if (TypeName(reader) is not { } named)
            return declared;

        var type = Resolve(named);
        // A derived type may stand where its base is declared, so a PersianHand fits where a
        // CardCollection goes, but a plain CardCollection does not fit where a RummyHand goes.
        return declared.IsAssignableFrom(type) ? type : throw Misfit(named, declared);
    }

    /// <summary>The "$type" of the object that starts here, read ahead on a copy of the reader.</summary>
    private static string? TypeName(Utf8JsonReader reader)
    {
        // The parameter is a copy of the reader struct, so the caller's reader does not move. The
        // price is that each object is scanned once here and again when its members are read, and
        // nested ones are scanned by every enclosing level too.
        string? named = null;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            // Compared before the next Read, which moves from the name to its value.
            var isType = reader.ValueTextEquals("$type"u8);
            reader.Read();
            if (!isType)
            {
                // Jumps over nested objects whole, so a "$type" inside one of them is not taken
                // for this object's.
                reader.Skip();
                continue;
            }

            // The scan goes on to the object's end even after a name is found; otherwise a second
            // one would go unnoticed.
            if (reader.TokenType != JsonTokenType.String || named is not null)
                throw new InvalidDataException("An object in the saved board names its type twice or not in a text.");
            named = reader.GetString();
        }

        return named;
    }

    /// <summary>The saved type that a "$type" names: what stands before its first comma outside brackets, trimmed.</summary>
    private static Type Resolve(string named)
    {
        // The depth keeps commas inside generic arguments from ending the name: "A[[B, C]], D"
        // gives "A[[B, C]]". Without a comma outside brackets the whole text is looked up as it
        // stands.
        var (name, depth) = (named, 0);
        for (var i = 0; i < named.Length; i++)
        {
            if (named[i] == '[')
            {
                depth++;
            }
            else if (named[i] == ']')
            {
                depth--;
            }
            else if (named[i] == ',' && depth == 0)
            {
                name = named[..i].Trim();
                break;
            }
        }

        // Types come only from this table; the text in the file never causes a type to be loaded
        // by name.
        return SavedTypeNames.Types.GetValueOrDefault(name) ?? throw new InvalidDataException(SavedTypeNames.Refusal(name));
    }

    /// <summary>
    /// The name of the next member of the object, with the reader on its value; null at the object's end. The "$type",
    /// read already, is passed over; a reference to another object, which is never written, is refused.
    /// </summary>
    private static string? Member(ref Utf8JsonReader reader)
    {
        // Ends on the object's closing brace and leaves the reader there, which is the last token
        // of the value, as the enclosing loop needs.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            reader.Read();
            if (name == "$ref")
                throw new InvalidDataException("The saved board refers to an object elsewhere.");
            // Its value is a single text token, as TypeName has checked, so the next Read lands on
            // the following name. This is why each object goes through Open or TypeName before its
            // members are read.
            if (name != "$type")
                return name;
        }

        return null;
    }

    /// <summary>
    /// The name serves only the message. Restricted to classes, since numbers and flags refuse null
    /// in Number and Flag.
    /// </summary>
    private static T Present<T>(T? value, string name) where T : class =>
        value ?? throw new InvalidDataException($"The saved board holds null for {name}, which always has a value.");

    /// <summary>
    /// The token is tested first because TryGetInt32 throws on anything but a number. It returns
    /// false for 1.5 or 3000000000, which are therefore refused and not rounded or cut.
    /// </summary>
    private static int Number(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value) ? value : throw Refusal(reader, "a whole number");

    /// <summary>
    /// Strict: 0, 1 and a quoted "true" are refused, and so is null.
    /// </summary>
    private static bool Flag(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => throw Refusal(reader, "true or false"),
    };

    /// <summary>
    /// Lets null through so that callers decide: names and notes wrap it in Present, and a card's
    /// id fails to parse.
    /// </summary>
    private static string? Text(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Null => null,
        _ => throw Refusal(reader, "a text"),
    };

    /// <summary>
    /// Returns the exception and leaves the throw to the caller, so it can stand in a throw
    /// expression inside a switch or conditional. The position is that of the offending token's
    /// first byte.
    /// </summary>
    private static InvalidDataException Refusal(Utf8JsonReader reader, string expected) =>
        new($"The saved board holds {reader.TokenType} at byte {reader.TokenStartIndex}, where {expected} goes.");

    private static InvalidDataException Misfit(string named, Type declared) =>
        new($"The type '{named}' does not fit where the saved board holds {declared}.");
}
