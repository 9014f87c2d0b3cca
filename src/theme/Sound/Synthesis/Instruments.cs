namespace Corvane.Theme;

/// <summary>Plays one note, held for so many seconds. The samples run on for as long as the note rings after that.</summary>
internal delegate float[] Instrument(Pitch pitch, double seconds);

/// <summary>The pitched voices. Each peaks near 1, and starts and ends in silence.</summary>
internal static class Instruments
{
    /// <summary>A wooden bar cannot be held, and the higher it is the sooner it dies.</summary>
    public static float[] Marimba(Pitch pitch, double _)
    {
        var decay = 0.14 * Math.Sqrt(523 / pitch.Hertz);
        return Wave.Ring(pitch.Hertz, decay * 6, new(1, 0.85, decay), new(4, 0.2, decay / 5), new(9.8, 0.04, decay / 14))
            .Fade(0.002, decay);
    }

    public static float[] Bell(Pitch pitch, double seconds) =>
        Wave.Ring(pitch.Hertz, seconds + 0.7, new(1, 0.7, 0.36), new(2, 0.18, 0.2), new(3.01, 0.08, 0.1), new(5.4, 0.04, 0.04))
            .Fade(0.002, 0.6);

    /// <summary>The second partial, a few hertz off the first, beats against it as the instrument's fans would.</summary>
    public static float[] Vibraphone(Pitch pitch, double seconds) =>
        Wave.Ring(pitch.Hertz, seconds + 0.35, new(1, 0.8, 1.1), new(1 + 4.5 / pitch.Hertz, 0.1, 1.1), new(4, 0.09, 0.16))
            .Fade(0.004, 0.35);

    public static float[] Keys(Pitch pitch, double seconds) =>
        Wave.Ring(pitch.Hertz, seconds + 0.18, new(1, 0.7, 1.2), new(2, 0.26, 0.6), new(3, 0.09, 0.3), new(4, 0.04, 0.16),
            new(7, 0.015, 0.05)).Fade(0.006, 0.18);

    public static float[] Guitar(Pitch pitch, double seconds) =>
        Wave.Ring(pitch.Hertz, seconds + 0.15, new(1, 0.6, 0.7), new(2, 0.34, 0.42), new(3, 0.17, 0.26), new(4, 0.07, 0.17),
            new(6, 0.04, 0.09), new(7, 0.025, 0.06)).Fade(0.004, 0.15);

    /// <summary>Strong in its second and third partials, which are all that a small loudspeaker gives of it.</summary>
    public static float[] Bass(Pitch pitch, double seconds) =>
        Wave.Ring(pitch.Hertz, seconds + 0.08, new(1, 0.7, 0.8), new(2, 0.36, 0.45), new(3, 0.14, 0.24), new(4, 0.05, 0.12))
            .Fade(0.01, 0.12);

    public static float[] Pad(Pitch pitch, double seconds) =>
        Wave.Ring(pitch.Hertz, seconds + 0.5, new(1, 0.6, 8), new(1.003, 0.2, 8), new(1.998, 0.14, 6), new(3.003, 0.04, 4))
            .Fade(0.6, 0.8);
}
