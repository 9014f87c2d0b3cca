namespace Corvane.Theme;

/// <summary>A note of the equal-tempered scale, counted in semitones with middle C at 60.</summary>
internal readonly record struct Pitch(int Key)
{
    public const int Octave = 12;

    public double Hertz => 440 * Math.Pow(2, (Key - 69) / (double)Octave);

    public static Pitch operator +(Pitch pitch, int semitones) => new(pitch.Key + semitones);

    /// <summary>Reads a name such as "C4", "F#3" or "Bb2".</summary>
    public static Pitch Parse(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return new((name[^1] - '0' + 1) * Octave + "C D EF G A B".IndexOf(name[0]) + accidental);
    }

    /// <summary>Reads names separated by spaces.</summary>
    public static Pitch[] ParseAll(string names) => [.. names.Split(' ').Select(Parse)];
}
