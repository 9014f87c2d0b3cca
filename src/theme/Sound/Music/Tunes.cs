/*
 * Turns lead sheets into loops. Each method gives Band.Perform a sheet, a lead instrument and a
 * callback, which Perform calls with the chord of each bar before it plays that bar's melody. The
 * callback plays on the same band, whose current bar places its beats, so it only works from
 * inside Perform. Notes that ring past the last bar are wrapped round to the first.
 */
using static Corvane.Theme.Instruments;

namespace Corvane.Theme;

/// <summary>The music loops: sixteen bars each, the last of which leads back to the first.</summary>
internal static class Tunes
{
    /// <summary>An unhurried tune in F over a picked guitar.</summary>
    public static float[] Lobby()
    {
        // A line end closes a bar just as "|" does. Each bar must name a chord that Chord knows,
        // and its lengths must add up to exactly four beats, or Band throws: 1 + .5 + .5 + 2 in
        // the first. Halves add up without rounding; tenths might not.
        const string LeadSheet = """
            Fmaj7 A4 C5:.5 D5:.5 C5:2 | Am7 E5 D5:.5 C5:.5 A4:2 | Bbmaj7 D5 F5:.5 G5:.5 F5 D5 | C7 C5:3 -
            Fmaj7 A4 C5:.5 D5:.5 C5:2 | Dm7 F5 E5:.5 D5:.5 A4:2 | Gm7 Bb4 D5:.5 F5:.5 D5 Bb4 | C7 G4:3 -
            Bbmaj7 F5:1.5 G5:.5 A5:2 | C7 G5:1.5 E5:.5 C5:2 | Am7 E5:1.5 G5:.5 E5 C5 | Dm7 D5:3 A4
            Gm7 Bb4 D5:.5 F5:.5 A5 G5 | C7 E5:1.5 D5:.5 C5 G4 | Fmaj7 A4:4 | C7 -:2 G4 Bb4
            """;
        // Indexes into the chord's three voices, one for each half beat from 0.5 to 3.5; beat 0 is
        // left to the bass.
        int[] picking = [0, 1, 2, 1, 0, 2, 1];
        var band = new Band(beatsPerMinute: 84, beatsPerBar: 4);
        return band.Perform(LeadSheet, Vibraphone, chord =>
        {
            band.Play(Bass, at: 0, beats: 2.4, gain: 0.6, chord.Root);
            // Over C7 the root is C3 and this is the G2 below it; over Fmaj7 it is C3, above the
            // root, as C2 would lie under the lowest bass note.
            band.Play(Bass, at: 2.5, beats: 1.3, gain: 0.4, chord.Fifth);
            band.Play(Pad, at: 0, beats: 4, gain: 0.1, chord.Voices);
            foreach (var (i, voice) in picking.Index())
                band.Play(Guitar, at: 0.5 + i * 0.5, beats: 0.8, gain: 0.34, chord.Voices[voice]);
        });
    }

    /// <summary>A lounge swing in C, with brushes.</summary>
    public static float[] Swing()
    {
        const string LeadSheet = """
            Cmaj7 -:.5 G4:.5 B4:.5 D5:.5 E5:2 | A7 - E5:.5 C#5:.5 A4:2 | Dm7 -:.5 A4:.5 C5:.5 E5:.5 F5:1.5 E5:.5 | G7 D5:3 -
            Em7 -:.5 B4:.5 D5:.5 E5:.5 G5:2 | A7 - G5:.5 E5:.5 C#5:2 | Dm7 D5 F5:.5 A5:1.5 F5 | G7 E5 D5:2 -
            Cmaj7 -:.5 G4:.5 B4:.5 D5:.5 E5:2 | C7 - G5:.5 E5:.5 Bb4:2 | Fmaj7 A4:.5 C5:.5 E5:.5 A5:2.5 | Fm6 Ab5:1.5 F5:.5 D5:2
            Em7 G5:1.5 E5:.5 B4:2 | A7 C#5 E5:.5 G5:1.5 E5 | Dm7 F5:1.5 D5:.5 A4 C5 | G7 B4:2 -:2
            """;
        // Swing delays only what starts off a whole beat, in melody and accompaniment alike: 1.5
        // is heard at 1.65.
        var band = new Band(beatsPerMinute: 96, beatsPerBar: 4, swing: 0.15);
        return band.Perform(LeadSheet, Vibraphone, chord =>
        {
            band.Play(Bass, at: 0, beats: 1.8, gain: 0.75, chord.Root);
            band.Play(Bass, at: 2, beats: 1.8, gain: 0.6, chord.Fifth);
            band.Play(Keys, at: 0, beats: 0.8, gain: 0.22, chord.Voices);
            band.Play(Keys, at: 1.5, beats: 1.6, gain: 0.18, chord.Voices);
            // The first number is the gain and the rest are beats, so this brushes beats 1 and 3,
            // counted from 0.
            band.Brush(0.2, 1, 3);
            band.Brush(0.09, 0, 1.5, 2, 3.5);
        });
    }

    /// <summary>A bossa nova in A minor.</summary>
    public static float[] Bossa()
    {
        const string LeadSheet = """
            Am7 - E5:.5 D5:.5 E5:.5 C5:1.5 | Dm7 A4:1.5 C5:.5 D5:2 | G7 - D5:.5 C5:.5 D5:.5 B4:1.5 | Cmaj7 G4:1.5 B4:.5 E5:2
            Fmaj7 - C5:.5 B4:.5 C5:.5 A4:1.5 | Bm7b5 F5:1.5 D5:.5 A4:2 | E7 G#4:1.5 B4:1.5 D5 | Am7 C5:3 -
            Dm7 - F5:.5 G5:.5 A5:.5 F5:1.5 | G7 D5:1.5 E5:.5 F5:2 | Cmaj7 - E5:.5 F5:.5 G5:.5 E5:1.5 | Fmaj7 C5:1.5 D5:.5 E5:2
            Dm7 F5:1.5 E5:1.5 D5 | Bm7b5 A4:1.5 B4:1.5 D5 | E7 B4:4 | E7 -:4
            """;
        var band = new Band(beatsPerMinute: 108, beatsPerBar: 4);
        return band.Perform(LeadSheet, Keys, chord =>
        {
            band.Play(Bass, at: 0, beats: 1.3, gain: 0.7, chord.Root);
            band.Play(Bass, at: 1.5, beats: 0.35, gain: 0.4, chord.Root);
            // Bm7b5 has no perfect fifth among its voices, so Fifth takes six semitones instead of
            // seven: F2 under B2.
            band.Play(Bass, at: 2, beats: 1.7, gain: 0.6, chord.Fifth);
            band.Play(Guitar, at: 0, beats: 0.6, gain: 0.24, chord.Voices);
            band.Play(Guitar, at: 1, beats: 1, gain: 0.2, chord.Voices);
            band.Play(Guitar, at: 2.5, beats: 1, gain: 0.24, chord.Voices);
            band.Brush(0.13, 0, 1.5, 3);
            // These are the half beats that the louder strokes leave out; together the two calls
            // fill all eight.
            band.Brush(0.07, 0.5, 1, 2, 2.5, 3.5);
        });
    }

    /// <summary>A slow waltz in G, on bells.</summary>
    public static float[] Waltz()
    {
        const string LeadSheet = """
            Gmaj7 B4 D5 A5 | Bm7 F#5:2 D5 | Cmaj7 E5:1.5 D5:.5 B4 | D7 A4:3
            Em7 G4 B4 E5 | Bm7 D5:2 B4 | Am7 C5:1.5 B4:.5 G4 | D7 A4:2 -
            Cmaj7 E5 G5 B5 | D7 A5:2 F#5 | Bm7 D5 F#5 A5 | Em7 G5:2 E5
            Am7 C5 E5 G5 | D7 F#5:1.5 E5:.5 C5 | Gmaj7 B4:3 | D7 -:2 A4
            """;
        // The accompaniment keeps to whole beats, so this swing moves only melody notes that start
        // on a half beat.
        var band = new Band(beatsPerMinute: 88, beatsPerBar: 3, swing: 0.08);
        return band.Perform(LeadSheet, Bell, chord =>
        {
            band.Play(Bass, at: 0, beats: 2.7, gain: 0.55, chord.Root);
            band.Play(Pad, at: 0, beats: 3, gain: 0.07, chord.Voices);
            band.Play(Keys, at: 1, beats: 0.6, gain: 0.15, chord.Voices);
            band.Play(Keys, at: 2, beats: 0.6, gain: 0.12, chord.Voices);
            band.Brush(0.07, 1, 2);
        });
    }
}
