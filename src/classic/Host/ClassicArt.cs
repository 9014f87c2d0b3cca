namespace RummyGame.Classic;

/// <summary>The drawn pieces that the classic menu's cards share: colours by variant and small fans of cards.</summary>
public static class ClassicArt
{
    private const float FanStep = 30;
    private const float FanTurn = 8;
    private const float Radius = 22;

    /// <summary>The colour of each variant's card, by <see cref="GameMode"/>.</summary>
    public static readonly IReadOnlyList<Color> VariantColors =
    [
        Color.Hex(0x35996C), Color.Hex(0x4787C4), Color.Hex(0x2B98A0), Color.Hex(0xB04A72), Color.Hex(0x8059B8),
        Color.Hex(0xD27A45),
    ];

    /// <summary>The colour of each difficulty's card, by <see cref="Difficulty"/>.</summary>
    public static readonly IReadOnlyList<Color> DifficultyColors =
        [Color.Hex(0x35996C), Color.Hex(0x4787C4), Color.Hex(0xD27A45), Color.Hex(0xB04A72)];

    /// <summary>The colour of each chip bet level's card.</summary>
    public static readonly IReadOnlyList<Color> BetColors =
        [Color.Hex(0x2B98A0), Color.Hex(0x4787C4), Color.Hex(0x8059B8), Color.Hex(0xB04A72), Color.Hex(0xD27A45)];

    public static readonly Color ChipsColor = Color.Hex(0x8059B8);

    public static readonly Color LockedColor = Color.Hex(0x5B667A);

    /// <summary>The face of a card of that colour, gold edged.</summary>
    public static Sprite Face(Color color) =>
        new BoxStyle(color, color.Darker(0.52f), Radius) { Border = Palette.Gold, Shadow = 10 };

    /// <summary>A dark veil over a card that cannot be played yet.</summary>
    public static Sprite Veil { get; } = new BoxStyle(Palette.NightDeep.WithAlpha(0.55f), Radius);

    public static Sprite[] Faces(IEnumerable<Color> colors) => [.. colors.Select(Face)];

    /// <param name="codes">Such as "QH", or "0J" for the first joker.</param>
    public static SceneObject Fan(float scale, params string[] codes) => Ui.Group("Fan", codes.Select((code, index) =>
    {
        var middle = (codes.Length - 1) / 2f;
        return Ui.Picture(code, CardArt.Shadow)
            .Holding(Ui.Picture("Face", RummyCF.LoadPokerFace(new PlayingCard(code))!))
            .At((index - middle) * FanStep, -Math.Abs(index - middle) * 4)
            .Turned(-(index - middle) * FanTurn);
    })).Scaled(scale);

    /// <summary>The cards that picture each variant, by <see cref="GameMode"/>.</summary>
    public static string[] VariantCards(GameMode mode) => mode switch
    {
        GameMode.ThreePlayers => ["3C", "3D", "3S"],
        GameMode.Partnership => ["KS", "QH"],
        GameMode.Persian => ["AC", "AD", "AS", "AH"],
        GameMode.DealerGambit => ["JS", "0J", "JD"],
        GameMode.Speed => ["5S", "6S", "7S"],
        _ => ["10H", "JH", "QH", "KH"],
    };

    /// <summary>A card that stands for the variant on its menu card.</summary>
    public static Sprite VariantPicture(GameMode mode) => RummyCF.LoadPokerFace(new PlayingCard(VariantCards(mode)[^1]))!;

    public static Sprite DifficultyPicture(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Easy => Icons.Star,
        Difficulty.Medium => Icons.Experience,
        Difficulty.Hard => Icons.Trophy,
        _ => Icons.Crown,
    };

    public static string VariantName(GameMode mode) => mode switch
    {
        GameMode.ThreePlayers => "Three players",
        GameMode.Partnership => "Partners",
        GameMode.Persian => "Persian",
        GameMode.DealerGambit => "Dealer's gambit",
        GameMode.Speed => "Speed rummy",
        _ => "Rummy 500",
    };

    public static string VariantLine(GameMode mode) => mode switch
    {
        GameMode.ThreePlayers => "Each for themselves",
        GameMode.Partnership => "Two against two",
        GameMode.Persian => "Four jokers, two teams",
        GameMode.DealerGambit => "The dealer sets the joker",
        GameMode.Speed => "A single hand",
        _ => "One on one, first to 500",
    };

    public static string DifficultyName(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Easy => "Easy",
        Difficulty.Medium => "Medium",
        Difficulty.Hard => "Hard",
        _ => "Expert",
    };
}
