/*
 * Holds one joker, its rank and two candidate suits from LoadSuitSelection until a button picks a
 * suit; Choose then turns the joker into that card and raises SuitSelected, and further taps do
 * nothing until the next load.
 */
namespace RummyGame.Corvane;

public delegate void SuitSelectedEventHandler(PlayingCard card);

/// <summary>Asks which of two suits a joker takes in a set.</summary>
public sealed class SuitMeldSelection : Component
{
    public Button[] suitButtons = [];
    public Image[] suitSprites = [];

    /// <summary>Indexed by <see cref="CardSuit"/>.</summary>
    public Sprite[] suitImages = [];

    private PlayingCard? card;
    private int rank;
    private CardSuit firstSuit;
    private CardSuit secondSuit;

    public event SuitSelectedEventHandler? SuitSelected;

    public void LoadSuitSelection(PlayingCard joker, int meldRank, CardSuit firstChoice, CardSuit secondChoice)
    {
        (card, rank, firstSuit, secondSuit) = (joker, meldRank, firstChoice, secondChoice);
        suitSprites[0].Sprite = suitImages[(int)firstChoice];
        suitSprites[1].Sprite = suitImages[(int)secondChoice];
        Array.ForEach(suitButtons, button => button.SceneObject.BringToFront());
    }

    public void FirstSuitSelected() => Choose(firstSuit);

    public void SecondSuitSelected() => Choose(secondSuit);

    private void Choose(CardSuit suit)
    {
        if (card is not { } joker)
            return;

        // Forgotten before the event goes out, so that a handler may load the next joker at once
        // without having it wiped here, and a repeated tap finds nothing to change.
        card = null;
        joker.ApplyWildTransform(suit, rank);
        SuitSelected?.Invoke(joker);
    }
}
