namespace Corvane.Platform;

/// <summary>The source of all randomness. With a seed from the host, a whole run repeats. Main thread only.</summary>
public static class Chance
{
    private static Random generator = new(unchecked((int)Clock.Provider.GetTimestamp()));

    /// <summary>A value from 0 to 1.</summary>
    public static float Value => generator.NextSingle();

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>A generator of its own for a caller that keeps one.</summary>
    public static Random NewGenerator() => new(generator.Next());

    /// <summary>A value from <paramref name="from"/> up to but not including <paramref name="to"/>, in either order.</summary>
    public static int Range(int from, int to) => from <= to ? generator.Next(from, to) : generator.Next(to, from) + 1;

    /// <summary>A value between the two ends.</summary>
    public static float Range(float from, float to) => float.Lerp(from, to, Value);
}
