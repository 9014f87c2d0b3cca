using System.Text;
using SkiaSharp;

namespace Corvane.Platform;

internal readonly record struct TextRequest(
    string Text, float FontSize, float MinFontSize, FontWeight Weight, Align Align, bool Wraps, float LineHeight, bool RichText,
    Vector2 Box);

/// <summary>Text broken into lines and placed, y down, from the upper left corner of its box.</summary>
internal sealed class TextLayout
{
    // Capitals, and not the font's whole height, sit in the middle of a line.
    private const float CapHeight = 0.711f;
    private const float ReferenceSize = 64;

    private static readonly SKFont[] Rulers =
        [.. Enum.GetValues<FontWeight>().Select(weight => Fonts.Create(weight, ReferenceSize))];

    private readonly List<Line> lines = [new()];
    private readonly float scale;
    private (SKTextBlob, Color?)[]? runs;

    private TextLayout(TextRequest request, List<Word> words, float scale)
    {
        (Request, this.scale) = (request, scale);
        foreach (var word in words)
        {
            var line = lines[^1];
            if (request.Wraps && word.MayBreakBefore && line.Words.Count > 0
                && (line.Advance + word.Width) * scale > request.Box.X)
            {
                lines.Add(line = new());
            }

            line.Add(word);
            if (word.Text.EndsWith('\n'))
                lines.Add(new());
        }

        var (width, height) = (0f, 0d);
        foreach (var line in lines)
            (width, height) = (MathF.Max(width, line.Width), height + Height(line));
        Size = new Vector2(width * scale, (float)height);

        // A single line may use the room that its leading would take, and a box of no size sets no limit.
        var leading = (request.LineHeight - 1) * request.FontSize * scale;
        Fits = (request.Box.X <= 0 || Size.X <= request.Box.X + 0.5f)
            && (request.Box.Y <= 0 || Size.Y - leading <= request.Box.Y + 0.5f);
    }

    public TextRequest Request { get; }

    public Vector2 Size { get; }

    public bool Fits { get; }

    public (SKTextBlob Glyphs, Color? Color)[] Runs => runs ??= BuildRuns();

    /// <summary>Lays the text out at the largest whole size at which it fits.</summary>
    public static TextLayout Fit(TextRequest request)
    {
        var words = Split(request);
        var layout = new TextLayout(request, words, 1);
        for (var size = request.FontSize - 1; !layout.Fits && size >= request.MinFontSize; size--)
            layout = new TextLayout(request, words, size / request.FontSize);
        return layout;
    }

    /// <summary>Loads the typefaces and lays out a line in each weight. From any thread.</summary>
    internal static void Prepare()
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            var request = new TextRequest("Loading 100%", 24, 24, weight, Align.Center, false, 1, false, default);
            foreach (var (glyphs, _) in Fit(request).Runs)
                glyphs.Dispose();
        }
    }

    private static List<Word> Split(TextRequest request)
    {
        var plain = new TextStyle(request.Weight, request.FontSize, null);
        var text = request.Text.Replace("\r", "").Replace('\t', ' ');
        List<Word> words = [];
        foreach (var (stretch, style) in request.RichText && text.Contains('<') ? RichText.Parse(text, plain) : [(text, plain)])
        {
            for (var start = 0; start < stretch.Length;)
            {
                var word = stretch[start..WordEnd(stretch, start)];
                var afterSpace = words.Count == 0 || char.IsWhiteSpace(words[^1].Text[^1]);
                words.Add(new Word(word, style, Measure(word.AsSpan().TrimEnd(), style), Measure(word.AsSpan().TrimEnd('\n'), style),
                    afterSpace));
                start += word.Length;
            }
        }

        return words;
    }

    /// <summary>
    /// Where the word that starts there ends, with the spaces after it and one line break: a word ends at a space or a
    /// break, and spaces or a break alone make a word of their own.
    /// </summary>
    private static int WordEnd(string text, int start)
    {
        var end = start;
        while (end < text.Length && text[end] is not (' ' or '\n'))
            end++;
        while (end < text.Length && text[end] == ' ')
            end++;
        return end < text.Length && text[end] == '\n' ? end + 1 : end;
    }

    private static float Measure(ReadOnlySpan<char> text, TextStyle style) =>
        Rulers[(int)style.Weight].MeasureText(text) * style.Size / ReferenceSize;

    private float FontSize(Line line) => (line.Words.Count == 0 ? Request.FontSize : line.Largest) * scale;

    private float Height(Line line) => FontSize(line) * Request.LineHeight;

    private (SKTextBlob, Color?)[] BuildRuns()
    {
        List<(SKTextBlob, Color?)> built = [];
        var stretch = new StringBuilder();
        var top = 0f;
        foreach (var line in lines)
        {
            var pen = new SKPoint((Request.Box.X - line.Width * scale) * Request.Align.Share(),
                top + (Height(line) + FontSize(line) * CapHeight) / 2);
            for (var next = 0; next < line.Words.Count;)
            {
                var style = line.Words[next].Style;
                var advance = 0d;
                stretch.Clear();
                for (; next < line.Words.Count && line.Words[next].Style == style; next++)
                {
                    stretch.Append(line.Words[next].Text);
                    advance += line.Words[next].Advance;
                }

                while (stretch.Length > 0 && stretch[^1] == '\n')
                    stretch.Length--;

                var text = stretch.Length > 0 ? stretch.ToString() : "";
                if (SKTextBlob.Create(text, FontShelf.Lend(style.Weight, style.Size * scale), pen) is { } glyphs)
                    built.Add((glyphs, style.Color));
                pen.X += (float)advance * scale;
            }

            top += Height(line);
        }

        return [.. built];
    }

    /// <summary><see cref="Advance"/> counts the space after the word; <see cref="Width"/> does not.</summary>
    private readonly record struct Word(string Text, TextStyle Style, float Width, float Advance, bool MayBreakBefore);

    private sealed class Line
    {
        public List<Word> Words { get; } = [];

        public float Width { get; private set; }

        public float Advance { get; private set; }

        /// <summary>The largest font size among the words, unscaled.</summary>
        public float Largest { get; private set; }

        public void Add(Word word)
        {
            Words.Add(word);
            Largest = MathF.Max(Largest, word.Style.Size);
            Width = Advance + word.Width;
            Advance += word.Advance;
        }
    }
}
