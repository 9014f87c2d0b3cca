/*
 * Paints the jokers and the pictures of jacks, queens and kings. Both kinds go through Framed,
 * which lays the ground, clips to the panel and strokes its edge, while Figure supplies the
 * drawing, recoloured by a Costume and cached. Court is reached from Face, which adds the indices
 * afterwards, whereas Joker and JokerAs paint a whole card and fill the column left of the panel
 * themselves.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using static Corvane.Theme.CardArt;

namespace Corvane.Theme;

internal static partial class CardPainter
{
    private const string JokerWord = "JOKER";

    /// <summary>
    /// The same purple as the Lining of the joker costumes.
    /// </summary>
    private static readonly SKColor JokerPurple = new(0xFF6B3FB5);
    private static readonly string[] CourtFigures = ["jack", "queen", "king"];
    private static readonly ConcurrentDictionary<(Costume, string), Sprite> Figures = new();

    // The picture of a court card fills the card but for a notch around each index.
    private static readonly SKPath CourtPanel = SKPath.ParseSvgPathData(
        "M32 5 H100 Q105 5 105 10 V92 Q105 96 101 96 H88 Q82 96 82 102 V145 Q82 149 78 149 " +
        "H10 Q5 149 5 144 V62 Q5 58 9 58 H22 Q28 58 28 52 V9 Q28 5 32 5Z");

    private static readonly SKPath JokerPanel = SKPath.ParseSvgPathData(
        "M33 6 H99 Q104 6 104 11 V143 Q104 148 99 148 H33 Q28 148 28 143 V11 Q28 6 33 6Z");

    private static readonly SKPath JokerRibbon = SKPath.ParseSvgPathData("M4.5 58 H23.5 V146 L14 139 L4.5 146Z");

    public static void Joker(SKCanvas canvas, int number)
    {
        JokerPicture(canvas, number);
        JokerLetters(canvas, baseline: 26, size: 25, JokerPurple);
        using var gold = ArtPaint.Fill(DeepGold);
        canvas.DrawSparkle(IndexX, 134, 9, gold);
    }

    public static void JokerAs(SKCanvas canvas, int number, int rank, DeckSuit suit)
    {
        JokerPicture(canvas, number);
        Index(canvas, rank, suit);
        using var ribbon = ArtPaint.Fill(JokerPurple);
        canvas.DrawPath(JokerRibbon, ribbon);
        // Lines step by 17 * 0.9 = 15.3, so the R stands on 135.2, just above the ribbon's notch
        // at 139.
        JokerLetters(canvas, baseline: 74, size: 17, SKColors.White);
    }

    private static void JokerLetters(SKCanvas canvas, float baseline, float size, SKColor colour)
    {
        const float LineSpacing = 0.9f;
        foreach (var (line, letter) in JokerWord.Index())
            Letters(canvas, letter.ToString(), baseline + line * size * LineSpacing, size, colour);
    }

    private static void JokerPicture(SKCanvas canvas, int number)
    {
        var costume = Costume.OfJoker(number);
        Paper(canvas);
        Framed(canvas, JokerPanel, costume, () =>
        {
            // Puts the drawing's origin at the panel's top left, (28, 6). Framed's Restore undoes
            // the shift before the edge is stroked.
            canvas.Translate(JokerPanel.Bounds.Location);
            Figure(costume, "joker").Paint(canvas);
        });
    }

    private static void Court(SKCanvas canvas, int rank, DeckSuit suit)
    {
        const float Belt = 5, Buckle = 8.5f;
        var costume = Costume.Of(suit);
        using var gold = ArtPaint.Fill(Gold);
        using var paper = ArtPaint.Fill(PaperTop);
        using var line = ArtPaint.Stroke(DeckSuit.Spades.Colour(), 0.6f);
        using var rim = ArtPaint.Stroke(Gold, 1.8f);
        Framed(canvas, CourtPanel, costume, () =>
        {
            BothWaysUp(canvas, () => Figure(costume, CourtFigures[rank - Jack]).Paint(canvas));
            // The turned figure is painted over the upright one where they meet; the belt hides
            // that seam from y 74.5 to 79.5.
            canvas.DrawRect(0, MiddleY - Belt / 2, Width, Belt, gold);
            canvas.DrawRect(0, MiddleY - Belt / 2, Width, Belt, line);
        });
        canvas.DrawCircle(MiddleX, MiddleY, Buckle, paper);
        canvas.DrawCircle(MiddleX, MiddleY, Buckle, rim);
        canvas.DrawCircle(MiddleX, MiddleY, Buckle + 1, line);
        canvas.DrawSuit(suit, MiddleX, MiddleY, 11);
    }

    private static void Framed(SKCanvas canvas, SKPath panel, Costume costume, Action drawPicture)
    {
        using var ground = ArtPaint.Fill(costume.GroundColour);
        using var frame = ArtPaint.Stroke(DeepGold, 1);
        canvas.DrawPath(panel, ground);
        canvas.Save();
        canvas.ClipPath(panel, antialias: true);
        drawPicture();
        canvas.Restore();
        // Stroked after Restore, so that the clip does not cut away the outer half of the line,
        // and after the picture, which would cover the inner half.
        canvas.DrawPath(panel, frame);
    }

    /// <summary>
    /// Dress makes a new sprite at each call, so it is kept here. Costume is a record, so the key
    /// compares by colours.
    /// </summary>
    private static Sprite Figure(Costume costume, string name) => Figures.GetOrAdd((costume, name), _ => costume.Dress(name));
}
