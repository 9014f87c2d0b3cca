namespace RummyGame.Classic;

/// <summary>The drawn pieces of the classic menu's own cards and pages: grounds by colour and small fans of cards.</summary>
public static class ClassicArt
{
    private const float FanStep = 30;
    private const float FanTurn = 8;
    private const float Radius = 18;

    /// <summary>The ground of each difficulty's card, by <see cref="Difficulty"/>, in rising colour.</summary>
    public static readonly IReadOnlyList<Color> DifficultyColors =
        [Color.Hex(0x2A7F57), Color.Hex(0x2F6A9E), Color.Hex(0x9E6A1E), Color.Hex(0x9C2F3A)];

    /// <summary>The ground of each chip bet level's card.</summary>
    public static readonly IReadOnlyList<Color> BetColors =
        [Color.Hex(0x2A6F7E), Color.Hex(0x2F5A85), Color.Hex(0x5A3F8A), Color.Hex(0x8A3452), Color.Hex(0x9A5A22)];

    public static readonly Color ChipsColor = Color.Hex(0x6A4C9C);

    public static readonly Color CoinsColor = Color.Hex(0x2D7A62);

    /// <summary>A card's ground of that colour, darker below, edged in gold.</summary>
    public static Sprite Ground(Color color) =>
        new BoxStyle(color, color.Darker(0.6f), Radius) { Border = Palette.Gold.WithAlpha(0.8f), BorderWidth = 1.5f, Shadow = 8 };

    /// <param name="codes">Such as "QH", or "0J" for the first joker.</param>
    public static SceneObject Fan(float scale, params string[] codes) => Ui.Group("Fan", codes.Select((code, index) =>
    {
        var middle = (codes.Length - 1) / 2f;
        return Ui.Picture(code, CardArt.Shadow)
            .Holding(Ui.Picture("Face", RummyCF.LoadPokerFace(new PlayingCard(code))!))
            .At((index - middle) * FanStep, -Math.Abs(index - middle) * 4)
            .Turned(-(index - middle) * FanTurn);
    })).Scaled(scale);
}
