/*
 * Keeps the win and bust sprites, built once when the class is first used. Coins fill two of the
 * four places in Win, so an even pick gives a coin half the time.
 */
namespace ClientServerCodes;

/// <summary>What flies about when a hand wins or goes bust.</summary>
internal static class ParticleArt
{
    private const float Radius = 16;

    public static Sprite[] Win { get; } = [Icons.Coin, Sparkle(Palette.GoldLight), Icons.Coin, Sparkle(Palette.Cream)];

    public static Sprite[] Bust { get; } =
        [Sparkle(Palette.Opponent), Sparkle(Palette.Red.Lighter(0.15f)), Sparkle(Palette.GoldLight)];

    private static Sprite Sparkle(Color color) => new("Sparkle", new Vector2(2 * Radius), canvas =>
    {
        using var paint = ArtPaint.Fill(color);
        canvas.DrawSparkle(Radius, Radius, Radius, paint);
    });
}
