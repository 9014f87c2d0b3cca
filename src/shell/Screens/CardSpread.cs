namespace RummyGame.Common;

/// <summary>A hand of cards as an ornament.</summary>
internal static class CardSpread
{
    private const float DegreesApart = 10;

    /// <summary>How far below the cards' middles lies the point that they fan out from.</summary>
    private const float Radius = 168;

    public static SceneObject Build(float scale, params Sprite[] cards) =>
        Ui.Group("Cards", cards.Select((card, index) => Card(card, (index - (cards.Length - 1) / 2f) * DegreesApart)))
            .Scaled(scale);

    public static Sprite[] Run(DeckSuit suit, int from, int to) =>
        [.. Enumerable.Range(from, to - from + 1).Select(rank => CardArt.Face(rank, suit))];

    public static Sprite[] Set(int rank, params DeckSuit[] suits) => [.. suits.Select(suit => CardArt.Face(rank, suit))];

    private static SceneObject Card(Sprite face, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Ui.Group("Card", Ui.Picture("Shadow", CardArt.Shadow), Ui.Picture("Face", face))
            .At(Radius * sin, Radius * (cos - 1))
            .Turned(-degrees);
    }
}
