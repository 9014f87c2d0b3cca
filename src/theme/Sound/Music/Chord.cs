namespace Corvane.Theme;

/// <summary>A bass note and three voices above it.</summary>
internal sealed record Chord(Pitch Root, Pitch[] Voices)
{
    // All are voiced around middle C, so that any chord leads to any other by small steps and stays under the melody.
    private static readonly Dictionary<string, string> Voicings = new()
    {
        ["Cmaj7"] = "C3 G3 B3 E4",
        ["C7"] = "C3 G3 Bb3 E4",
        ["Dm7"] = "D3 A3 C4 F4",
        ["D7"] = "D3 A3 C4 F#4",
        ["Em7"] = "E2 G3 B3 D4",
        ["E7"] = "E2 G#3 B3 D4",
        ["Fmaj7"] = "F2 A3 C4 E4",
        ["Fm6"] = "F2 Ab3 C4 D4",
        ["Gmaj7"] = "G2 F#3 B3 D4",
        ["Gm7"] = "G2 F3 Bb3 D4",
        ["G7"] = "G2 F3 B3 D4",
        ["Am7"] = "A2 G3 C4 E4",
        ["A7"] = "A2 G3 C#4 E4",
        ["Bbmaj7"] = "Bb2 F3 A3 D4",
        ["Bm7"] = "B2 F#3 A3 D4",
        ["Bm7b5"] = "B2 F3 A3 D4",
    };

    private static readonly Pitch LowestBass = Pitch.Parse("E2");

    /// <summary>The bass's other note: the chord's fifth, below the root where the instrument reaches.</summary>
    public Pitch Fifth
    {
        get
        {
            var fifth = Root + (Voices.Any(voice => (voice.Key - Root.Key) % Pitch.Octave == 7) ? 7 : 6);
            return fifth.Key - Pitch.Octave >= LowestBass.Key ? fifth + -Pitch.Octave : fifth;
        }
    }

    public static Chord Parse(string symbol)
    {
        var pitches = Pitch.ParseAll(Voicings[symbol]);
        return new(pitches[0], pitches[1..]);
    }
}
