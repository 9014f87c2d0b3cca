/*
 * Builds each reward or result sound by laying notes and foley on a Mix at times in seconds.
 * Render then sums the voices, adds the room if one is given, and scales the whole to its peak, so
 * gains only balance the voices of one sound against each other. Coins hands back its Mix
 * unrendered, so that callers can add notes. Foley seeds are fixed, which makes a sound the same
 * at each call.
 */
using static Corvane.Theme.Instruments;

namespace Corvane.Theme;

/// <summary>Results and rewards. All keep to the white keys, so that two heard together still agree.</summary>
internal static class Jingles
{
    /// <summary>
    /// Passing this also makes a clip 0.6 seconds longer for the reverberation to fade in; without
    /// it a clip ends with its last voice.
    /// </summary>
    private const double Room = 0.3;

    public static float[] HandOver() =>
        new Mix().Notes(0, Marimba, "G4 C5 E5", 0.08).Notes(0.24, Bell, "G5 C6", 0.02, 0.6).Render(peak: 0.34, Room);

    /// <summary>
    /// Four notes 0.11 apart fill 0.44 seconds, so the chords at 0.44, 0.66 and 0.88 keep the
    /// pulse; a new step means moving them too.
    /// </summary>
    public static float[] GameWon() =>
        new Mix()
            .Notes(0, Marimba, "G4 C5 E5 G5", 0.11)
            .Notes(0.44, Marimba, "A5 F5", 0.11).Notes(0.44, Keys, "F3 C4 A4", gain: 0.35, hold: 0.15)
            .Notes(0.66, Marimba, "B5 G5", 0.11).Notes(0.66, Keys, "G3 D4 B4", gain: 0.35, hold: 0.15)
            .Notes(0.88, Keys, "C3 G3 E4 C5", 0.012, 0.4, hold: 0.9)
            .Notes(0.88, Bell, "C6", hold: 0.6).Notes(1.04, Bell, "E6 G6 C7", 0.08, 0.3)
            .Render(peak: 0.45, Room);

    public static float[] GameLost() =>
        new Mix()
            .Notes(0, Vibraphone, "E5 D5 B4", 0.24, 0.8, hold: 0.1)
            .Notes(0.72, Vibraphone, "A4", hold: 0.7).Notes(0.72, Keys, "A2 E3 C4", 0.02, 0.4, hold: 0.8)
            .Render(peak: 0.28, Room);

    public static float[] RoundWon() =>
        new Mix().Notes(0, Marimba, "C5 E5 G5", 0.075).Notes(0.225, Bell, "C6 E6", 0.075, 0.7).Render(peak: 0.36, Room);

    public static float[] RoundWonWithCoins() =>
        Coins(seed: 20, count: 5, at: 0.25, seconds: 0.3, gain: 0.35)
            .Notes(0, Marimba, "G5 E5 G5", 0.085).Notes(0.255, Bell, "E5 C6", gain: 0.6)
            .Render(peak: 0.36, Room);

    public static float[] Bust() =>
        new Mix().Add(0, new Foley(21).Pat()).Notes(0, Marimba, "F4 E4", 0.12).Notes(0.26, Marimba, "C4 A3", gain: 0.7)
            .Render(peak: 0.32);

    public static float[] LevelUp() =>
        new Mix()
            .Notes(0, Guitar, "C4 E4 G4 A4 C5 D5 E5 G5 A5", 0.05, 0.5)
            .Notes(0.45, Bell, "C6 G6 E6 C7", 0.09, 0.6).Notes(0.45, Keys, "C4 G4 E5", gain: 0.35, hold: 0.7)
            .Render(peak: 0.42, Room);

    public static float[] Collect() =>
        Coins(seed: 22, count: 3, at: 0, seconds: 0.14, gain: 0.6).Notes(0.03, Bell, "G5 D6", 0.09, hold: 0).Render(peak: 0.32);

    public static float[] Bonus() =>
        Coins(seed: 23, count: 12, at: 0.15, seconds: 0.7, gain: 0.55).Notes(0, Bell, "E5 G5 C6 E6", 0.09, 0.7)
            .Render(peak: 0.38, Room);

    public static float[] CoinShower() => Coins(seed: 24, count: 30, at: 0, seconds: 1.3, gain: 1).Render(peak: 0.32, Room);

    public static float[] Alert() => new Mix().Notes(0, Bell, "C6 G5 C6", 0.14).Render(peak: 0.28, Room);

    public static float[] Present() =>
        new Mix().Add(0, new Foley(25).Whoosh(0.4, 600, 2800), 0.4).Notes(0.1, Vibraphone, "F4 A4 C5 E5 G5", 0.07, 0.5)
            .Render(peak: 0.32, Room);

    /// <summary>Falling coins that thin out towards the end.</summary>
    private static Mix Coins(int seed, int count, double at, double seconds, double gain)
    {
        var (mix, foley) = (new Mix(), new Foley(seed));
        for (var coin = 0; coin < count; coin++)
        {
            // Vary(1) lies from 0 to just under 2, so a coin strays by less than 0.8 of its slot.
            // Coins keep their order, and progress is never negative, which Pow would turn into
            // NaN.
            var progress = (coin + 0.4 * foley.Vary(1)) / count;
            // The power widens the later gaps: at a progress of 0.5 a coin falls at 0.41 of the
            // time, with a gain of 0.7 before variation.
            mix.Add(at + seconds * Math.Pow(progress, 1.3), foley.Coin(), gain * (1 - 0.6 * progress) * foley.Vary(0.3));
        }
        return mix;
    }
}
