namespace CardLibrary;

/// <summary>
/// A card with a rank and a suit. A joker in a meld is transformed in place: it shows the rank and suit that it stands
/// for and keeps its own in <see cref="Data"/>.
/// </summary>
public partial class PlayingCard : Card
{
    private const string PreviousRankKey = "previousRank";
    private const string PreviousSuitKey = "previousSuit";

    // Made on first use: searches copy cards by the thousand, and few of them carry anything.
    private Dictionary<string, string>? data;

    public PlayingCard(int cardRank, CardSuit cardSuit) => (Rank, Suit) = (cardRank, cardSuit);

    public PlayingCard(PlayingCard toCopy) : base(toCopy)
    {
        (Type, Rank, Suit, Group, Played) = (toCopy.Type, toCopy.Rank, toCopy.Suit, toCopy.Group, toCopy.Played);
        data = toCopy.data is { Count: > 0 } entries ? new(entries) : null;
    }

    [JsonConstructor]
    protected internal PlayingCard()
    {
    }

    [JsonProperty("type")]
    public CardType Type { get; set; }

    [JsonProperty("rank")]
    public int Rank { get; set; }

    [JsonProperty("suit")]
    public CardSuit Suit { get; set; }

    /// <summary>0 until the card is melded; then the number, from 1, of the seat or side that scores it.</summary>
    [JsonProperty("group")]
    public int Group { get; set; }

    [JsonProperty("played")]
    public bool Played { get; set; }

    [JsonProperty("data")]
    public Dictionary<string, string> Data
    {
        get => data ??= [];
        set => data = value;
    }

    /// <summary>The notes as they are, null where none were ever asked for.</summary>
    internal Dictionary<string, string>? StoredData => data;

    /// <summary>A joker that stands for nothing at present.</summary>
    public bool IsJoker => Suit == CardSuit.Jokers;

    /// <summary>A joker, whether or not it stands for another card.</summary>
    public bool IsWildCard => IsJoker || IsTransformed;

    private bool IsTransformed => Type is CardType.Wild or CardType.Commited;

    private (int Rank, CardSuit Suit) TrueIdentity =>
        IsTransformed ? (int.Parse(Data[PreviousRankKey]), (CardSuit)int.Parse(Data[PreviousSuitKey])) : (Rank, Suit);

    public static int CompareRank(int r1, int r2) => r1.CompareTo(r2);

    public static int CompareSuit(CardSuit s1, CardSuit s2) => ((int)s1).CompareTo((int)s2);

    public static int CompareCardsRankSuit(PlayingCard a, PlayingCard b) =>
        a.Rank == b.Rank ? CompareSuit(a.Suit, b.Suit) : CompareRank(a.Rank, b.Rank);

    public static int CompareCardsSuitRank(PlayingCard a, PlayingCard b) =>
        a.Suit == b.Suit ? CompareRank(a.Rank, b.Rank) : CompareSuit(a.Suit, b.Suit);

    public PlayingCard Copy() => new(this);

    /// <summary>Makes the card stand for another. What it shows is recorded as its own, so revert a wild card first.</summary>
    public void ApplyWildTransform(CardSuit newSuit, int newRank)
    {
        Data[PreviousRankKey] = Rank.ToString();
        Data[PreviousSuitKey] = ((int)Suit).ToString();
        (Type, Rank, Suit) = (CardType.Wild, newRank, newSuit);
    }

    public void ApplyWildTransform(WildCardMapping map) => ApplyWildTransform(map.Suit, map.Rank);

    public void CommitWildTransform()
    {
        if (Type == CardType.Wild)
            Type = CardType.Commited;
    }

    public void UndoWildTransformCommit()
    {
        if (Type == CardType.Commited)
            Type = CardType.Wild;
    }

    /// <summary>Turns a wild card back into itself, unless it is committed.</summary>
    public void RevertWildTransform()
    {
        if (Type != CardType.Wild)
            return;

        (Rank, Suit) = TrueIdentity;
        Type = CardType.Regular;
        Data.Remove(PreviousRankKey);
        Data.Remove(PreviousSuitKey);
    }

    /// <summary>A new card with this card's own rank and suit, or null when it stands for nothing.</summary>
    public PlayingCard? PreviousState() => IsTransformed ? new PlayingCard(TrueIdentity.Rank, TrueIdentity.Suit) : null;

    /// <summary>
    /// Whether the card can exist in a pack with this many jokers, numbered from 0: a rank and suit of its own, and, when it
    /// stands for another card, a joker that stands for a real one.
    /// </summary>
    public bool IsOfPack(int jokers)
    {
        static bool IsFace(int rank, CardSuit suit) => suit is >= CardSuit.Clubs and <= CardSuit.Hearts && rank is >= Ranks.Ace and <= Ranks.King;

        if (!Enum.IsDefined(Type))
            return false;
        if (!IsTransformed)
            return IsFace(Rank, Suit) || (Suit == CardSuit.Jokers && Rank >= 0 && Rank < jokers);

        return IsFace(Rank, Suit)
            && int.TryParse(Data.GetValueOrDefault(PreviousRankKey), out var rank) && rank >= 0 && rank < jokers
            && int.TryParse(Data.GetValueOrDefault(PreviousSuitKey), out var suit) && (CardSuit)suit == CardSuit.Jokers;
    }

    /// <summary>Whether both have the same rank and suit of their own, whatever they stand for.</summary>
    public bool IsSameCard(PlayingCard card) => TrueIdentity == card.TrueIdentity;

    /// <summary>The rank and suit of its own, whatever it stands for.</summary>
    public (int Rank, CardSuit Suit) OwnIdentity => TrueIdentity;

    public override bool Equals(object? o) => o?.GetType() == typeof(PlayingCard) && ((PlayingCard)o).UniqueId == UniqueId;

    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() => $"[PlayingCard: Rank={Rank}, Suit={Suit}, Group={Group}, Played={Played}]";
}
