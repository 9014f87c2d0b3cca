using System.Collections;

namespace CardLibrary;

/// <summary>An ordered pile of cards whose last card is its top. Cards are matched by id, so a copy counts as the card.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class CardCollection : IEnumerable<PlayingCard>
{
    public CardCollection() => Cards = [];

    /// <summary>A deep copy: new card objects with the same ids.</summary>
    public CardCollection(CardCollection toCopy) => Cards = toCopy.Cards.ConvertAll(card => card.Copy());

    /// <summary>New cards from their codes, such as "QH,10S,0J".</summary>
    public CardCollection(string? value) =>
        Cards = string.IsNullOrEmpty(value) ? [] : [.. value.Split(',').Select(code => new PlayingCard(code))];

    [JsonProperty("cards")]
    public List<PlayingCard> Cards { get; set; }

    public int CardsCount => Cards.Count;

    /// <summary>How many cards are jokers that stand for nothing.</summary>
    public int JokersCount => Cards.Count(card => card.IsJoker);

    public PlayingCard this[int index] => Cards[index];

    public PlayingCard this[Index index] => Cards[index];

    /// <summary>A deep copy as a plain collection, whatever kind this one is.</summary>
    public CardCollection Copy() => new(this);

    public virtual List<PlayingCard>.Enumerator GetEnumerator() => Cards.GetEnumerator();

    IEnumerator<PlayingCard> IEnumerable<PlayingCard>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public PlayingCard? GetCardAtIndex(int index) => index >= 0 && index < Cards.Count ? Cards[index] : null;

    public PlayingCard? GetLastCard() => GetCardAtIndex(Cards.Count - 1);

    public virtual bool ContainsCard(PlayingCard card) => IndexOfCard(card) >= 0;

    /// <summary>The first card with the same rank and suit of its own, whatever its id.</summary>
    public virtual PlayingCard? FindCard(PlayingCard card) => Cards.Find(card.IsSameCard);

    /// <summary>This collection's own object for a card that may be a copy.</summary>
    public PlayingCard? FindById(PlayingCard card) => GetCardAtIndex(IndexOfCard(card));

    public int IndexOfCard(PlayingCard card)
    {
        for (var i = 0; i < Cards.Count; i++)
        {
            if (Cards[i].UniqueId == card.UniqueId)
                return i;
        }

        return -1;
    }

    public PlayingCard? DealCard() => DealCardAtIndex(Cards.Count - 1);

    public PlayingCard? DealCardAtIndex(int index)
    {
        if (Cards.Count == 0)
            return null;

        var card = Cards[index];
        Cards.RemoveAt(index);
        return card;
    }

    public virtual void AppendCard(PlayingCard card) => Cards.Add(card);

    public virtual void AppendCardAtIndex(PlayingCard card, int index) => Cards.Insert(index, card);

    public virtual void AppendCardsFromCollection(CardCollection collection) => AppendCardsFromList(collection.Cards);

    public virtual void AppendCardsFromList(IEnumerable<PlayingCard> list)
    {
        foreach (var card in list)
            AppendCard(card);
    }

    /// <summary>An index past the end means the top. A card that was not here is added.</summary>
    public void MoveCardToIndex(PlayingCard card, int index)
    {
        RemoveById(card);
        Cards.Insert(Math.Min(index, Cards.Count), card);
    }

    public virtual void RemoveCard(PlayingCard card) => RemoveById(card);

    public virtual void RemoveAllCards() => Cards.Clear();

    public void Shuffle()
    {
        for (var i = 0; i < Cards.Count - 1; i++)
        {
            var j = Chance.Range(i, Cards.Count);
            (Cards[i], Cards[j]) = (Cards[j], Cards[i]);
        }
    }

    public void Sort(CardSortType sort) =>
        Sort(sort == CardSortType.RankSuit ? PlayingCard.CompareCardsRankSuit : PlayingCard.CompareCardsSuitRank);

    public void Sort(Comparison<PlayingCard> comparison) => Cards.Sort(comparison);

    public virtual string ToShortString() => string.Join(',', Cards.Select(card => card.ToShortString()));

    public override string ToString() => $"[CardCollection: Cards={ToShortString()}]";

    private void RemoveById(PlayingCard card)
    {
        if (IndexOfCard(card) is >= 0 and var index)
            Cards.RemoveAt(index);
    }
}
