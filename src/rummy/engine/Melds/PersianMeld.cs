/*
 * Decides joker questions itself and leaves natural cards to the base rules; each append or
 * removal refreshes the type, which the validity and admission checks then read.
 */
namespace Rummy500;

/// <summary>A meld under the Persian rules: jokers are never wild and meld only with each other.</summary>
public class PersianMeld : RummyMeld
{
    public PersianMeld(MeldType meldType) : base(meldType) => Variant = GameMode.Persian;

    public PersianMeld(RummyMeld meld) : base(meld) => Variant = GameMode.Persian;

    [JsonConstructor]
    protected internal PersianMeld() => Variant = GameMode.Persian;

    private bool HoldsOnlyJokers => Cards.TrueForAll(card => card.IsJoker);

    public override bool IsValidMeld()
    {
        // Runs even when jokers settle the answer, since the base check also sorts a run ace
        // first.
        var isValidWithWildJokers = base.IsValidMeld();
        return Cards.Exists(IsLooseJoker) ? CardsCount >= MinimumSize && Cards.TrueForAll(IsLooseJoker) : isValidWithWildJokers;

        static bool IsLooseJoker(PlayingCard card) => card.IsJoker || card.Type == CardType.Wild;
    }

    public override bool CanAddCard(PlayingCard card) => card.IsJoker
        ? !ContainsCard(card) && Type != MeldType.Series && HoldsOnlyJokers
        : Type != MeldType.Jokers && base.CanAddCard(card);

    protected override void RefreshMeldType()
    {
        base.RefreshMeldType();
        // The base pass skips jokers and leaves them Unknown; the count keeps out an empty meld,
        // for which HoldsOnlyJokers is true.
        if (Type != MeldType.Layoff && CardsCount > 1 && HoldsOnlyJokers)
            Type = MeldType.Jokers;
    }
}
