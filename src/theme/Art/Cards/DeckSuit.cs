namespace Corvane.Theme;

/// <summary>The suits of the drawn deck, numbered as in the names of the card sprites.</summary>
public enum DeckSuit
{
    Spades = 1,
    Hearts,
    Diamonds,
    Clubs,
}
