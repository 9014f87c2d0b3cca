namespace Corvane.Theme;

/// <summary>Plays a tune bar by bar into a loop. Times are in beats from the start of the current bar.</summary>
/// <param name="swing">The share of a beat by which its second half comes late.</param>
internal sealed class Band(double beatsPerMinute, int beatsPerBar, double swing = 0)
{
    /// <summary>Well under the effects, which must be heard over the music.</summary>
    private const double Peak = 0.12;
    private const double Room = 0.45;
    private const double StrumSeconds = 0.012;

    private readonly Mix mix = new();
    private readonly Foley foley = new(seed: 1);
    private readonly Dictionary<(Instrument, Pitch, double), float[]> notes = [];
    private readonly double beatSeconds = 60 / beatsPerMinute;
    private int bar;

    /// <summary>
    /// Renders a lead sheet. Each bar is a chord symbol and then its melody: notes, or "-" for a rest, each one beat long
    /// unless a length follows a colon, as in "Am7 E5:1.5 D5:.5 C5 -".
    /// </summary>
    public float[] Perform(string leadSheet, Instrument lead, Action<Chord> accompany)
    {
        var bars = leadSheet.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        for (bar = 0; bar < bars.Length; bar++)
        {
            var words = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            accompany(Chord.Parse(words[0]));
            PlayMelody(lead, words[1..]);
        }
        return mix.RenderLoop(bars.Length * beatsPerBar * beatSeconds, Peak, Room);
    }

    /// <summary>Plays a note, or strums several, with a touch that varies as a player's does.</summary>
    public void Play(Instrument instrument, double at, double beats, double gain, params ReadOnlySpan<Pitch> pitches)
    {
        for (var i = 0; i < pitches.Length; i++)
            mix.Add(Seconds(at) + i * StrumSeconds, Note(instrument, pitches[i], beats), gain * foley.Vary(0.12));
    }

    public void Brush(double gain, params ReadOnlySpan<double> beats)
    {
        foreach (var at in beats)
            mix.Add(Seconds(at), foley.Brush(), gain * foley.Vary(0.2));
    }

    private void PlayMelody(Instrument lead, string[] words)
    {
        var at = 0.0;
        foreach (var word in words)
        {
            var parts = word.Split(':');
            var beats = parts is [_, var length] ? double.Parse(length) : 1;
            if (parts[0] != "-")
                Play(lead, at, beats * 0.85, double.IsInteger(at) ? 0.8 : 0.68, Pitch.Parse(parts[0]));
            at += beats;
        }
        if (at != beatsPerBar)
            throw new FormatException($"Bar {bar + 1} has {at} beats, not {beatsPerBar}.");
    }

    private float[] Note(Instrument instrument, Pitch pitch, double beats)
    {
        if (!notes.TryGetValue((instrument, pitch, beats), out var samples))
            notes[(instrument, pitch, beats)] = samples = instrument(pitch, beats * beatSeconds);
        return samples;
    }

    private double Seconds(double at) => (bar * beatsPerBar + at + (double.IsInteger(at) ? 0 : swing)) * beatSeconds;
}
