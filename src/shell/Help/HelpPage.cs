namespace RummyGame.Common;

/// <summary>A tab of the help and what it teaches.</summary>
internal sealed record HelpPage(string Title, params HelpSection[] Sections);

/// <summary>A paragraph, with examples beside it.</summary>
internal sealed record HelpSection(string Heading, string Text, params CardExample[] Examples);

/// <summary>Overlapping cards with a line below them.</summary>
/// <param name="Cards">
/// From left to right, between blanks: "10♥" is a card, "*" a joker, "*7♥" a joker that stands for the 7♥, and "#" a card
/// that lies face down. A "^" in front raises the card, to point it out.
/// </param>
internal sealed record CardExample(string Cards, string Caption)
{
    private const string SuitSigns = "♠♥♦♣";

    private static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    public IEnumerable<(Sprite Picture, bool IsRaised)> Pictures =>
        Cards.Split(' ').Select((card, place) => (PictureOf(card.TrimStart('^'), place), card[0] == '^'));

    private static Sprite PictureOf(string card, int place) => card switch
    {
        "#" => CardArt.Back,
        "*" => CardArt.Joker(place % CardArt.JokerCount),
        ['*', .. var face] => CardArt.JokerAs(0, RankOf(face), SuitOf(face)),
        _ => CardArt.Face(RankOf(card), SuitOf(card)),
    };

    private static int RankOf(string face) => CardArt.Ace + Array.IndexOf(Ranks, face[..^1]);

    private static DeckSuit SuitOf(string face) => DeckSuit.Spades + SuitSigns.IndexOf(face[^1]);
}
