/*
 * Paints a card's face, back or shadow on the canvas it is given, called from the sprites that
 * CardArt caches. Face lays the paper, picks the picture by rank and writes the indices last, so
 * that they lie on top. Measures are in card units, 110 by 154, and ranks must be from 1 to 13, as
 * CardArt ensures by checking them and turning a high ace into 1.
 */
using SkiaSharp;
using static Corvane.Theme.CardArt;

namespace Corvane.Theme;

/// <summary>Paints the cards, in card units with y down.</summary>
internal static partial class CardPainter
{
    private const float MiddleX = Width / 2;
    private const float MiddleY = Height / 2;
    private const float IndexX = 14;

    private static readonly SKColor PaperTop = new(0xFFFFFDF7);
    private static readonly SKColor PaperBottom = new(0xFFF7F1E1);
    private static readonly SKColor PaperEdge = new(0xFFB5AC98);
    private static readonly SKColor Gold = new(0xFFF2C14E);
    private static readonly SKColor DeepGold = new(0xFFC9962E);

    private static readonly string[] RankLabels = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];
    private static readonly Sprite BackPattern = SvgArt.Load("Cards/back");

    public static void Face(SKCanvas canvas, int rank, DeckSuit suit)
    {
        Paper(canvas);
        if (rank == Ace)
            AceEmblem(canvas, suit);
        else if (rank < Jack)
            Pips(canvas, rank, suit);
        else
            Court(canvas, rank, suit);
        BothWaysUp(canvas, () => Index(canvas, rank, suit));
    }

    public static void Back(SKCanvas canvas)
    {
        Paper(canvas);
        BackPattern.Paint(canvas);
    }

    public static void Shadow(SKCanvas canvas)
    {
        // The blur has all but faded at three times its sigma, 9.6. With the drop it reaches 11.6
        // below the card, within the Overhang of 12 that CardArt.Shadow sets.
        const float Drop = 2, Softness = 3.2f;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness);
        using var paint = ArtPaint.Fill(SKColors.Black.WithAlpha(100));
        paint.MaskFilter = blur;
        canvas.DrawRoundRect(0, Drop, Width, Height, CornerRadius, CornerRadius, paint);
    }

    private static void Paper(SKCanvas canvas)
    {
        const float Edge = 0.9f;
        // Inset by half the line's width, so that the stroke's outer side ends on the card's
        // bounds.
        var sheet = new SKRect(Edge / 2, Edge / 2, Width - Edge / 2, Height - Edge / 2);
        using var paper = ArtPaint.Fade(PaperTop, PaperBottom, Height);
        using var edge = ArtPaint.Stroke(PaperEdge, Edge);
        canvas.DrawRoundRect(sheet, CornerRadius, CornerRadius, paper);
        canvas.DrawRoundRect(sheet, CornerRadius, CornerRadius, edge);
    }

    private static void Index(SKCanvas canvas, int rank, DeckSuit suit)
    {
        Letters(canvas, RankLabels[rank - Ace], baseline: 28.5f, size: 30, suit.Colour());
        canvas.DrawSuit(suit, IndexX, 43, 19.5f);
    }

    /// <summary>Writes centred in the index column, narrowing what would not fit it.</summary>
    private static void Letters(SKCanvas canvas, string text, float baseline, float size, SKColor colour)
    {
        const float Room = 22;
        using var font = new SKFont(Fonts.Get(FontWeight.Bold), size);
        using var outline = font.GetTextPath(text);
        using var paint = ArtPaint.Fill(colour);
        var ink = outline.TightBounds;
        canvas.Save();
        canvas.Translate(IndexX, baseline);
        // Narrows only: ink 33 wide is scaled by 22 / 33, ink below 22 keeps its shape. The MidX
        // shift below acts on the outline first, so the middle of the ink lands on IndexX.
        canvas.Scale(Math.Min(1, Room / ink.Width), 1);
        canvas.Translate(-ink.MidX, 0);
        canvas.DrawPath(outline, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Runs draw twice, so it must leave the canvas state as it found it: the first run has no Save
    /// around it.
    /// </summary>
    private static void BothWaysUp(SKCanvas canvas, Action draw)
    {
        draw();
        UpsideDown(canvas, draw);
    }

    private static void UpsideDown(SKCanvas canvas, Action draw)
    {
        canvas.Save();
        canvas.RotateDegrees(180, MiddleX, MiddleY);
        draw();
        canvas.Restore();
    }
}
