using SkiaSharp;

namespace Corvane.Theme;

internal static partial class CardPainter
{
    private const float PipColumn = 15;
    private const float PipRow = 50;

    // For the ranks from two: the rows that hold a pair of pips and those that hold one, from -1 (top) to 1.
    private static readonly (float[] Pairs, float[] Singles, float Size)[] PipLayouts =
    [
        ([], [-0.8f, 0.8f], 34),
        ([], [-0.9f, 0, 0.9f], 32),
        ([-1, 1], [], 24),
        ([-1, 1], [0], 24),
        ([-1, 0, 1], [], 24),
        ([-1, 0, 1], [-0.5f], 23),
        ([-1, 0, 1], [-0.5f, 0.5f], 23),
        ([-1.1f, -0.41f, 0.41f, 1.1f], [0], 21),
        ([-1.1f, -0.32f, 0.32f, 1.1f], [-0.71f, 0.71f], 20.5f),
    ];

    private static void Pips(SKCanvas canvas, int rank, DeckSuit suit)
    {
        var (pairs, singles, size) = PipLayouts[rank - 2];
        foreach (var row in pairs)
        {
            Pip(-PipColumn, row);
            Pip(PipColumn, row);
        }

        foreach (var row in singles)
            Pip(0, row);

        void Pip(float x, float row)
        {
            if (row > 0)
                UpsideDown(canvas, () => Pip(x, -row));
            else
                canvas.DrawSuit(suit, MiddleX + x, MiddleY + row * PipRow, size);
        }
    }

    /// <summary>One large sign in a golden sunburst.</summary>
    private static void AceEmblem(SKCanvas canvas, DeckSuit suit)
    {
        const int Rays = 48;
        const float Ring = 33;
        using var ground = ArtPaint.Fill(Costume.Of(suit).GroundColour.WithAlpha(130));
        using var line = ArtPaint.Stroke(DeepGold, 0.8f);
        canvas.DrawCircle(MiddleX, MiddleY, Ring, ground);
        canvas.DrawCircle(MiddleX, MiddleY, Ring, line);
        canvas.Save();
        canvas.Translate(MiddleX, MiddleY);
        for (var ray = 0; ray < Rays; ray++)
        {
            canvas.DrawLine(0, Ring + 2, 0, Ring + (ray % 2 == 0 ? 6.5f : 4), line);
            canvas.RotateDegrees(360f / Rays);
        }

        canvas.Restore();
        BothWaysUp(canvas, () => canvas.DrawSuit(DeckSuit.Diamonds, MiddleX, MiddleY - Ring - 14, 10, DeepGold));

        // A heart's weight lies high and a spade's or club's low, so each is nudged to look centred in the ring.
        var nudge = suit switch { DeckSuit.Hearts => 3, DeckSuit.Diamonds => 0, _ => -2 };
        canvas.DrawSuit(suit, MiddleX, MiddleY + nudge, 48);
    }
}
