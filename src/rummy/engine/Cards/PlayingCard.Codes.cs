namespace CardLibrary;

// Card codes: QH, 10S, 1J for joker number 1, and 5C(0J) for joker 0 standing for the five of clubs.
public partial class PlayingCard
{
    private const string SuitLetters = "CDSHJ";

    /// <summary>A new card from its code. A rank or suit that is not recognised stays at its default.</summary>
    public PlayingCard(string strValue) => Parse(strValue);

    public string ToShortString()
    {
        var rank = IsJoker ? Rank.ToString() : Rank switch
        {
            Ranks.Ace => "A",
            Ranks.Jack => "J",
            Ranks.Queen => "Q",
            Ranks.King => "K",
            _ => Rank.ToString(),
        };
        var suit = Suit is >= CardSuit.Clubs and <= CardSuit.Hearts ? SuitLetters[(int)Suit] : 'J';
        var identity = Type == CardType.Wild ? $"({PreviousState()?.ToShortString()})" : "";
        return $"{rank}{suit}{identity}";
    }

    private void Parse(ReadOnlySpan<char> code)
    {
        if (code.IsEmpty)
            return;

        Rank = code switch
        {
            ['A', ..] => Ranks.Ace,
            ['J', ..] => Ranks.Jack,
            ['Q', ..] => Ranks.Queen,
            ['K', ..] => Ranks.King,
            ['1', '0', ..] => 10,
            [>= '0' and <= '9' and var digit, ..] => digit - '0',
            _ => Rank,
        };

        var rest = code is [_, '0', ..] ? code[2..] : code[1..];
        if (!rest.IsEmpty && SuitLetters.IndexOf(rest[0]) is >= 0 and var suit)
            Suit = (CardSuit)suit;

        if (rest is [_, '(', _, _, ..])
        {
            var (shownSuit, shownRank) = (Suit, Rank);
            Parse(rest[2..4]);
            ApplyWildTransform(shownSuit, shownRank);
        }
    }
}
