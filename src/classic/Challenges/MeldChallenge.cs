using Newtonsoft.Json;

namespace RummyGame.Classic;

/// <summary>
/// Lay down cards of a suit (<see cref="ChallengeType.MeldSuit"/>), cards or sets of a rank
/// (<see cref="ChallengeType.MeldRank"/>), or runs of a length (<see cref="ChallengeType.MeldSeries"/>).
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public class MeldChallenge : CountingChallenge
{
    [JsonProperty]
    public CardSuit suit;

    [JsonProperty]
    public int rank;

    /// <summary>The fewest cards that a set or run must hold to count; 0 counts single cards of the rank instead.</summary>
    [JsonProperty]
    public int length;

    public MeldChallenge() { }

    public MeldChallenge(Challenge challenge) : base(challenge)
    {
        length = 0;
        suit = type == ChallengeType.MeldSuit ? PCF.PraseEnum<CardSuit>(challenge.parameters.GetValueOrDefault("suit")) : CardSuit.None;
        rank = type == ChallengeType.MeldRank ? Parameter(challenge, "rank") : 0;
        if (challenge.parameters.ContainsKey("length"))
            length = Parameter(challenge, "length");
    }

    public CardSuit Suit
    {
        get => suit;
        set => suit = value;
    }

    public int Rank
    {
        get => rank;
        set => rank = value;
    }

    public int Length
    {
        get => length;
        set => length = value;
    }

    public override string ProgressTypeText => "Melds";

    /// <summary>Looks at the cards that the move puts down: a new meld, or the cards laid off.</summary>
    public override void RecordMeldEvent(MeldMove move)
    {
        var meld = move.Meld;
        switch (type)
        {
            // A joker counts as a joker, not as the card it stands for.
            case ChallengeType.MeldSuit:
                count += meld.Cards.Count(card => (Committed(card) ? card.PreviousState() ?? card : card).Suit == suit);
                break;
            case ChallengeType.MeldRank when length == 0:
                count += meld.Cards.Count(card => card.Rank == rank && !Committed(card));
                break;
            case ChallengeType.MeldRank when meld.Type == MeldType.Rank && meld.Rank == rank && meld.CardsCount >= length:
            case ChallengeType.MeldSeries when meld.Type == MeldType.Series && meld.CardsCount >= length:
                count++;
                break;
        }

        CheckCompletion();
    }

    private static bool Committed(PlayingCard card) => card.Type == CardType.Commited;
}
