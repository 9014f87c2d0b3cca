/*
 * Builds each table sound from foley hits, some with a few marimba notes, placed on a Mix at times
 * in seconds and scaled to a peak by Render. No room is passed, so a one-shot ends with its last
 * voice. Each method seeds its own Foley, and every hit draws on that one random sequence, so
 * adding or reordering hits alters those that follow. Riffle and Chips return an unrendered Mix
 * for their callers to finish.
 */
using static Corvane.Theme.Instruments;

namespace Corvane.Theme;

/// <summary>Buttons, cards, chips and reels. They are heard all the time, so they are short, dry and quiet.</summary>
internal static class TableSounds
{
    public static float[] Click() => new Mix().Add(0, new Foley(1).Knock(760)).Render(peak: 0.26);

    public static float[] Switch()
    {
        // Both knocks share one Foley so that their random detuning differs; a second Foley with
        // the same seed would repeat the first one's.
        var foley = new Foley(2);
        return new Mix().Add(0, foley.Knock(620), 0.7).Add(0.05, foley.Knock(930)).Render(peak: 0.24);
    }

    public static float[] MenuOpen() =>
        new Mix().Add(0, new Foley(3).Whoosh(0.2, 500, 1700), 0.6).Notes(0.06, Marimba, "G5 C6", 0.07, 0.5).Render(peak: 0.18);

    public static float[] MenuClose() =>
        new Mix().Add(0, new Foley(4).Whoosh(0.18, 1500, 450), 0.6).Notes(0.02, Marimba, "G5 C5", 0.07, 0.4).Render(peak: 0.15);

    public static float[] CardFlip()
    {
        var foley = new Foley(5);
        return new Mix().Add(0, foley.Slide(0.07), 0.3).Add(0.045, foley.Snap()).Add(0.07, foley.Pat(), 0.6).Render(peak: 0.36);
    }

    public static float[] CardDraw()
    {
        var foley = new Foley(6);
        // The pat comes at 0.13, before the slide ends at 0.17, so that the two are heard as one
        // movement.
        return new Mix().Add(0, foley.Slide(0.17), 0.7).Add(0.13, foley.Pat(), 0.8).Render(peak: 0.28);
    }

    public static float[] CardReveal()
    {
        var foley = new Foley(7);
        return new Mix().Add(0, foley.Slide(0.2), 0.45).Add(0.17, foley.Snap()).Add(0.19, foley.Pat()).Render(peak: 0.34);
    }

    /// <summary>A whole deal, which fades so that it suits a short one as well as a long one.</summary>
    public static float[] Deal()
    {
        const int Cards = 14;
        var (mix, foley) = (new Mix(), new Foley(8));
        for (var card = 0; card < Cards; card++)
        {
            // The jitter runs from 0 to just under 0.02 seconds. It can't put the first card
            // before 0, which would give Mix a negative index, and it is too small to let a card
            // overtake the next. The gain falls from 1 to about 0.4 at the last card, before
            // variation.
            var (at, gain) = (card * 0.085 + 0.01 * foley.Vary(1), (1 - 0.65 * card / Cards) * foley.Vary(0.2));
            mix.Add(at, foley.Snap(), gain * 0.7).Add(at, foley.Slide(0.07), gain * 0.4).Add(at + 0.04, foley.Pat(), gain * 0.4);
        }
        return mix.Render(peak: 0.3);
    }

    public static float[] Sort()
    {
        var foley = new Foley(9);
        return Riffle(foley, cards: 8, seconds: 0.22)
            .Add(0, foley.Slide(0.3), 0.45)
            .Add(0.27, foley.Pat(), 0.7)
            .Render(peak: 0.28);
    }

    /// <summary>A riffle, the bridge falling, and two taps to square the deck.</summary>
    public static float[] Shuffle()
    {
        var foley = new Foley(10);
        // The last snap starts before 0.7, the slide runs from 0.72 to 1.08, and the taps follow,
        // so a longer riffle means moving all three.
        return Riffle(foley, cards: 34, seconds: 0.7)
            .Add(0.72, foley.Slide(0.36), 0.6)
            .Add(1.12, foley.Pat(), 1.2)
            .Add(1.27, foley.Pat())
            .Render(peak: 0.32);
    }

    public static float[] Fold()
    {
        var foley = new Foley(11);
        return new Mix().Add(0, foley.Pat()).Add(0.03, foley.Whoosh(0.3, 2400, 900), 0.6).Render(peak: 0.26);
    }

    public static float[] PieceMove()
    {
        var foley = new Foley(12);
        return new Mix().Add(0, foley.Slide(0.1), 0.25).Add(0.08, foley.Knock(420)).Render(peak: 0.28);
    }

    public static float[] Knock()
    {
        var foley = new Foley(13);
        return new Mix().Add(0, foley.Knock(230)).Add(0, foley.Pat(), 0.6).Add(0.15, foley.Knock(215)).Add(0.15, foley.Pat(), 0.6)
            .Render(peak: 0.4);
    }

    public static float[] Pass() => new Mix().Notes(0, Marimba, "E4 C4", 0.12).Render(peak: 0.22);

    public static float[] Bet() => Chips(new Foley(14), count: 4).Render(peak: 0.3);

    public static float[] BetRaise() => Chips(new Foley(15), count: 3).Notes(0, Marimba, "E5 A5", 0.06, 0.35).Render(peak: 0.3);

    public static float[] BetLower() => Chips(new Foley(16), count: 2).Notes(0, Marimba, "E5 C5", 0.06, 0.35).Render(peak: 0.27);

    /// <summary>A loop of a ratchet under a circling figure.</summary>
    public static float[] ReelSpin()
    {
        // The loop lasts 24 × 0.06 = 1.44 seconds. The figure's twelve notes, two ticks apart,
        // fill it exactly, so a change to either count must be matched in the other. An even count
        // also keeps the two knocks alternating across the seam.
        const int Ticks = 24;
        const double Tick = 0.06;
        var (mix, foley) = (new Mix(), new Foley(17));
        for (var tick = 0; tick < Ticks; tick++)
            mix.Add(tick * Tick, foley.Knock(tick % 2 == 0 ? 980 : 820), foley.Vary(0.2));
        return mix.Notes(0, Marimba, "C5 E5 G5 A5 G5 E5 D5 E5 G5 C6 G5 E5", 2 * Tick, 0.45).RenderLoop(Ticks * Tick, peak: 0.2);
    }

    public static float[] ReelStop() =>
        new Mix().Add(0, new Foley(18).Knock(300)).Notes(0, Marimba, "G4", gain: 0.5).Render(peak: 0.3);

    private static Mix Riffle(Foley foley, int cards, double seconds)
    {
        var mix = new Mix();
        for (var card = 0; card < cards; card++)
        {
            // Rises from 0.45 at the first card to 1 at the middle one, and falls back to about
            // where it began.
            var swell = 0.45 + 0.55 * Math.Sin(Math.PI * card / cards);
            // A card strays by less than 0.6 of its slot, and only later, so the snaps stay in
            // order and none starts before 0.
            mix.Add((card + 0.3 * foley.Vary(1)) * seconds / cards, foley.Snap(), swell * foley.Vary(0.25));
        }
        return mix;
    }

    /// <summary>Chips that settle on a stack, each sooner and softer than the last.</summary>
    private static Mix Chips(Foley foley, int count)
    {
        var mix = new Mix().Add(0, foley.Pat(), 0.4);
        // Four chips land at 0, 0.056, 0.096 and 0.125 seconds with gains of 1, 0.75, 0.56 and
        // 0.42. However many there are, none starts later than 0.2.
        for (var chip = 0; chip < count; chip++)
            mix.Add(0.2 * (1 - Math.Pow(0.72, chip)), foley.Chip(), Math.Pow(0.75, chip));
        return mix;
    }
}
