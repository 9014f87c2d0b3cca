namespace Corvane.Platform;

/// <summary>Where content sits along one axis of its box. The start is the left, or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
}

/// <summary>Text in its object's rectangle. It may hold &lt;b&gt;, &lt;color=#rrggbb&gt; and &lt;size=n&gt; spans.</summary>
public class Label : Graphic
{
    private TextLayout? layout;

    public string Text { get; set => Set(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Set(ref field, value); } = 22;

    /// <summary>Text that does not fit the box shrinks, down to this size.</summary>
    public float MinFontSize { get; set => Set(ref field, value); } = 14;

    public FontWeight Weight { get; set => Set(ref field, value); }

    public Align Align { get; set => Set(ref field, value); } = Align.Center;

    public Align VerticalAlign { get; set => Set(ref field, value); } = Align.Center;

    /// <summary>Whether lines also break between words at the box's width.</summary>
    public bool Wraps { get; set => Set(ref field, value); }

    /// <summary>The distance between lines as a multiple of the font size.</summary>
    public float LineHeight { get; set => Set(ref field, value); } = 1.3f;

    /// <summary>Off for text that the user typed.</summary>
    public bool RichText { get; set => Set(ref field, value); } = true;

    /// <summary>The colour of a copy drawn two units lower, which lifts text off a busy ground.</summary>
    public Color Shadow { get; set => Set(ref field, value); } = Color.Clear;

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>Whether the text is larger than its box even at the smallest size.</summary>
    public bool Overflows => !Layout.Fits;

    private TextRequest Request => new(Text, FontSize, MinFontSize, Weight, Align, Wraps, LineHeight, RichText, Transform.Size);

    private TextLayout Layout => layout?.Request == Request ? layout : layout = TextLayout.Fit(Request);

    /// <summary>The size that the text needs at the full font size, wrapped at the box's present width.</summary>
    public Vector2 MeasureUnshrunk() => TextLayout.Fit(Request with { MinFontSize = FontSize }).Size;

    protected internal override void Draw(Painter painter)
    {
        var (text, rect) = (Layout, Transform.Rect);
        var origin = new Vector2(rect.Left, rect.Top - (rect.Height - text.Size.Y) * VerticalAlign.Share());
        foreach (var (glyphs, color) in text.Runs)
        {
            if (Shadow.A > 0)
                painter.DrawText(glyphs, origin - new Vector2(0, 2), Shadow.WithAlpha(Shadow.A * Alpha));
            painter.DrawText(glyphs, origin, color?.WithAlpha(color.Value.A * Alpha) ?? Color);
        }
    }
}

internal static class AlignExtensions
{
    /// <summary>The share of the spare room that lies before the content.</summary>
    public static float Share(this Align align) => (int)align / 2f;
}
