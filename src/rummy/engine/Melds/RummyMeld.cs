using System.Runtime.Serialization;

namespace Rummy500;

/// <summary>
/// A set, a run, a meld of jokers, or cards to lay off. It works out its type from its cards and maps its jokers where
/// their place is certain. It takes any card that it is given: ask <see cref="CanAddCard"/> or <see cref="IsValidMeld"/>.
/// </summary>
public partial class RummyMeld : CardCollection
{
    public const int MinimumSize = 3;
    public const int FullSetSize = 4;
    public const int FullRunSize = 13;

    private static int currentId;

    static RummyMeld() => ProcessState.OnReset(() => currentId = 0);

    /// <summary>An empty meld with a new id. Any type but a lay-off is worked out afresh from the first card on.</summary>
    public RummyMeld(MeldType meldType) => (Type, UniqueId) = (meldType, currentId++);

    /// <summary>A deep copy under the same id. It has no owner and lists no unmapped jokers.</summary>
    public RummyMeld(RummyMeld meld) : base(meld)
    {
        (UniqueId, Type, Rank, SeriesSuit) = (meld.UniqueId, meld.Type, meld.Rank, meld.SeriesSuit);
        (Variant, JokerType, Multiplier) = (meld.Variant, meld.JokerType, meld.Multiplier);
        foreach (var map in meld.WildMaps)
            WildMaps.Add(new WildCardMapping(map) { Card = FindById(map.Card) ?? map.Card });
    }

    [JsonConstructor]
    protected internal RummyMeld()
    {
    }

    [JsonProperty("uniqueId")]
    public int UniqueId { get; set; }

    [JsonProperty("variant")]
    public GameMode Variant { get; set; }

    [JsonProperty("type")]
    public MeldType Type { get; set; }

    /// <summary>The seat that put the meld on the table.</summary>
    [JsonProperty("player")]
    public PlayerId Player { get; set; }

    /// <summary>The rank of a set; otherwise that of the first card that is not a joker, or 0.</summary>
    [JsonProperty("rank")]
    public int Rank { get; set; }

    [JsonProperty("seriesSuit")]
    public CardSuit SeriesSuit { get; set; } = CardSuit.None;

    [JsonProperty("wildMaps")]
    public List<WildCardMapping> WildMaps { get; set; } = [];

    [JsonProperty("unmappedJokers")]
    public CardCollection UnmappedJokers { get; set; } = new();

    [JsonProperty("multiplier")]
    public int Multiplier { get; set; } = 1;

    [JsonProperty("jokerType")]
    public JokerType JokerType { get; set; }

    /// <summary>The rank of a run's first card in its present order.</summary>
    public int LowRank => Type == MeldType.Series && CardsCount > 0 ? Cards[0].Rank : Rank;

    /// <summary>The rank of a run's last card in its present order.</summary>
    public int HighRank => Type == MeldType.Series && CardsCount > 0 ? Cards[^1].Rank : Rank;

    private bool JokersAreRestricted => Variant.RestrictsJokers(JokerType);

    private bool JokerDoubles => Variant == GameMode.DealerGambit && JokerType == JokerType.Double;

    /// <summary>A natural card also counts as held when a committed joker stands for it.</summary>
    public override bool ContainsCard(PlayingCard card)
    {
        foreach (var held in Cards)
        {
            if (held.UniqueId == card.UniqueId)
                return true;
            if (held.Type == CardType.Commited && held.Rank == card.Rank && held.Suit == card.Suit && !card.IsWildCard)
                return true;
        }

        return false;
    }

    /// <summary>Whether both hold the same cards, in any order.</summary>
    public bool Equals(RummyMeld m) => Cards.TrueForAll(m.ContainsCard) && m.Cards.TrueForAll(ContainsCard);

    /// <summary>Whether any card is a joker, mapped or not.</summary>
    public bool ContainsJokers() => Cards.Exists(card => card.IsWildCard);

    /// <summary>Whether a joker is still waiting to be told what it stands for.</summary>
    public bool ContainsWildCards() => !JokerDoubles && Cards.Exists(card => card.IsJoker);

    public override void AppendCard(PlayingCard card)
    {
        if (ContainsCard(card))
            return;

        base.AppendCard(card);
        if (card.IsJoker && !UnmappedJokers.ContainsCard(card))
            UnmappedJokers.AppendCard(card);

        ClearWildCardMaps();
        RefreshMeldType();
        MapCertainJokers(card);
    }

    public override void RemoveCard(PlayingCard card)
    {
        ClearWildCardMaps();
        base.RemoveCard(card);
        UnmappedJokers.RemoveCard(card);
        RefreshMeldType();
        MapCertainJokers(trigger: null);
    }

    public override void RemoveAllCards()
    {
        RevertJokerMappings();
        UnmappedJokers.RemoveAllCards();
        (Type, Rank, SeriesSuit) = (MeldType.Unknown, 0, CardSuit.None);
        base.RemoveAllCards();
    }

    /// <summary>Puts the cards in the order in which they lie on the table, with the ace last when it follows the king.</summary>
    public void SortMeld()
    {
        var highAces = Cards.FindAll(card => card is { Rank: Ranks.Ace, IsJoker: false }
            && Holds(Ranks.King, card.Suit) && !Holds(2, card.Suit));

        Sort((a, b) => (Place(a), a.Suit).CompareTo((Place(b), b.Suit)));

        int Place(PlayingCard card) => highAces.Contains(card) ? Ranks.HighAce : card.Rank;
    }

    /// <summary>A meld with a new id that holds the same card objects.</summary>
    public RummyMeld Clone()
    {
        var clone = new RummyMeld(Type) { Rank = Rank, Variant = Variant, JokerType = JokerType };
        clone.AppendCardsFromCollection(this);
        return clone;
    }

    /// <summary>The points of the cards that one seat or side has contributed.</summary>
    public virtual int ComputeMeldValueForPlayer(PlayerId player) => ValueOf(Cards.Where(card => card.Group == (int)player + 1));

    public virtual int ComputeTotalMeldValue() => ValueOf(Cards);

    public override string ToString() => $"[RummyMeld: Type={Type}, Rank={Rank}, Cards={base.ToString()}]";

    /// <summary>Takes a new id above those of the given melds, which may be ahead of the counter in a resumed game.</summary>
    internal void UpdateCurrentMeldId(IEnumerable<RummyMeld> taken)
    {
        currentId = Math.Max(currentId, taken.Max(meld => meld.UniqueId) + 1);
        UniqueId = currentId++;
    }

    /// <summary>
    /// Once a meld is read back: a save writes a card once for every place that refers to it, so the joker records come
    /// back with copies, which are taken back to the meld's own cards.
    /// </summary>
    internal void RelinkJokers()
    {
        foreach (var map in WildMaps)
            map.Card = FindById(map.Card) ?? map.Card;

        UnmappedJokers.Cards = UnmappedJokers.Cards.ConvertAll(joker => FindById(joker) ?? joker);
    }

    [OnDeserialized]
    private void RelinkJokers(StreamingContext context) => RelinkJokers();

    private bool Holds(int rank, CardSuit suit) => Cards.Exists(card => card.Rank == rank && card.Suit == suit);

    private bool HoldsSuit(CardSuit suit) => Cards.Exists(card => card.Suit == suit);

    // Counting a doubling joker is what sets the multiplier, and so what closes the meld.
    private int ValueOf(IEnumerable<PlayingCard> counted)
    {
        var sum = 0;
        foreach (var card in counted)
        {
            if (card.IsWildCard && JokerDoubles)
                Multiplier = 2;

            sum += card.IsWildCard ? Variant.JokerPoints() : Ranks.Points(card.Rank);
        }

        return sum * Multiplier;
    }
}
