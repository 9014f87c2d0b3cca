namespace Corvane.Theme;

/// <summary>The unpitched voices: things on a card table. No two calls sound quite alike, but a seed repeats them all.</summary>
internal sealed class Foley(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A number near 1, off by at most <paramref name="spread"/>.</summary>
    public double Vary(double spread) => 1 + (random.NextDouble() * 2 - 1) * spread;

    /// <summary>A card pushed across felt.</summary>
    public float[] Slide(double seconds) =>
        Wave.Noise(random, seconds, 1500 * Vary(0.12), 3200 * Vary(0.12), width: 1.3).Fade(seconds * 0.45, seconds * 0.55);

    /// <summary>A card's corner let go.</summary>
    public float[] Snap() => Wave.Noise(random, 0.04, 2600 * Vary(0.2), 1600, width: 1.4).Decay(0.007).Fade(0.001, 0.01);

    /// <summary>A card or a hand coming down on felt.</summary>
    public float[] Pat() => Wave.Noise(random, 0.09, 480 * Vary(0.15), 220).Decay(0.02).Fade(0.002, 0.03);

    /// <summary>A knuckle or a piece on wood.</summary>
    public float[] Knock(double hertz) =>
        Wave.Ring(hertz * Vary(0.02), 0.1, new(1, 0.7, 0.016), new(2.3, 0.3, 0.008), new(4.1, 0.12, 0.004)).Fade(0.001, 0.03);

    /// <summary>One clay chip against another.</summary>
    public float[] Chip() =>
        Wave.Ring(2100 * Vary(0.1), 0.06, new(1, 0.6, 0.007), new(1.58, 0.4, 0.005), new(2.4, 0.2, 0.003), new(0.37, 0.3, 0.006))
            .Fade(0.0006, 0.02);

    /// <summary>A coin landing on others; its partials are those of a free disc.</summary>
    public float[] Coin() =>
        Wave.Ring(2300 * Vary(0.18), 0.3, new(1, 0.6, 0.06), new(1.73, 0.3, 0.04), new(2.33, 0.16, 0.025), new(3.9, 0.06, 0.01))
            .Fade(0.001, 0.1);

    /// <summary>A wire brush on a drum.</summary>
    public float[] Brush() => Wave.Noise(random, 0.16, 5200, 3800).Decay(0.045).Fade(0.012, 0.06);

    /// <summary>Air moved by something that passes.</summary>
    public float[] Whoosh(double seconds, double fromHertz, double toHertz) =>
        Wave.Noise(random, seconds, fromHertz, toHertz, width: 0.7).Fade(seconds / 2, seconds / 2);
}
