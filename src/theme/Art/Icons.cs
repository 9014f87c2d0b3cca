using SkiaSharp;

namespace Corvane.Theme;

/// <summary>Coloured pictures of the things that a player owns and wins, and white signs for buttons.</summary>
public static partial class Icons
{
    private const float SuitSize = 48;

    private static readonly Dictionary<DeckSuit, Sprite> Suits = SuitSprites("Icons", suit => suit.Colour());
    private static readonly Dictionary<DeckSuit, Sprite> WhiteSuits = SuitSprites("Buttons", _ => SKColors.White);

    // 64 x 64
    public static Sprite Coin { get; } = SvgArt.Load("Icons/coin");
    public static Sprite Diamond { get; } = SvgArt.Load("Icons/diamond");
    public static Sprite Joker { get; } = SvgArt.Load("Icons/joker");
    public static Sprite Experience { get; } = SvgArt.Load("Icons/experience");

    // 128 x 128
    public static Sprite Trophy { get; } = SvgArt.Load("Icons/trophy");
    public static Sprite Gift { get; } = SvgArt.Load("Icons/gift");

    // 160 x 128, in rising order of wealth
    public static Sprite CoinsSmall { get; } = SvgArt.Load("Icons/coins-small");
    public static Sprite CoinsMedium { get; } = SvgArt.Load("Icons/coins-medium");
    public static Sprite CoinsLarge { get; } = SvgArt.Load("Icons/coins-large");
    public static Sprite Chest { get; } = SvgArt.Load("Icons/chest");

    /// <summary>The suit's sign in red or ink, for a light ground.</summary>
    public static Sprite Suit(DeckSuit suit) => Suits[suit];

    /// <summary>The suit's sign in white, to be tinted.</summary>
    public static Sprite WhiteSuit(DeckSuit suit) => WhiteSuits[suit];

    private static Dictionary<DeckSuit, Sprite> SuitSprites(string folder, Func<DeckSuit, SKColor> colour) =>
        Enum.GetValues<DeckSuit>().ToDictionary(suit => suit, suit => new Sprite($"{folder}/{suit}", new Vector2(SuitSize),
            canvas => canvas.DrawSuit(suit, SuitSize / 2, SuitSize / 2, SuitSize * 0.9f, colour(suit))));
}
