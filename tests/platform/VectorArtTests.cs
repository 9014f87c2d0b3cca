/*
 * Checks how a sprite made from SVG text draws and what it refuses. The drawing tests go through
 * Draw, which paints the sprite on a bitmap of its own size and hands back a pixel reader, so that
 * each expected colour can be worked out from the coordinates in the markup. The refusal tests
 * expect a FormatException on encoding, whose message names the sprite and the offending part.
 */
using SkiaSharp;

namespace Corvane.Platform.Tests;

public class VectorArtTests
{
    [Fact]
    public void AUseDrawsTheElementOfItsIdInItsOwnPlaceAndStyle()
    {
        // The use comes before the element it refers to, and gives the colour that the element leaves open.
        var picture = Draw("""
            <?xml version="1.0" encoding="UTF-8"?>
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20">
              <!-- a square, then the same square moved and recoloured -->
              <title>Squares &amp; more</title>
              <use href="#square" x="20" fill="#00F"/>
              <defs><rect id="square" width="10" height="10"/></defs>
              <use href="#square" transform="translate(0 10)" fill='#0f0'/>
            </svg>
            """);

        // The blue copy covers 20..30 x 0..10 and the lime one 0..10 x 10..20; the square itself,
        // being in defs, leaves its own place at 5, 5 empty.
        Assert.Equal([SKColors.Blue, SKColors.Lime, SKColors.Empty], [picture(25, 5), picture(5, 15), picture(5, 5)]);
    }

    [Fact]
    public void TransformsNestFromTheOutermostInward()
    {
        // The square of 0..10 is turned about its top right corner, doubled, then moved: it lands on 20..40 x 0..20, and
        // the clip, given in the moved space, keeps its left half.
        var picture = Draw("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 60">
              <defs><clipPath id="left"><rect y="-20" width="10" height="60"/></clipPath></defs>
              <g transform="translate(20 20)" clip-path="url(#left)">
                <g transform="scale(2) rotate(90 10 0)"><path d="M0 0 H10 V10 H0 Z" fill="#F00"/></g>
              </g>
            </svg>
            """);

        // The clip spans 20..30 across once moved, so 25, 10 is kept and 35, 10 is cut, while 25,
        // 30 is inside the clip but below the square.
        Assert.Equal([SKColors.Red, SKColors.Empty, SKColors.Empty], [picture(25, 10), picture(35, 10), picture(25, 30)]);
    }

    [Fact]
    public void AGradientSpansTheBoxOfTheShapeThatItFills()
    {
        var picture = Draw("""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
              <linearGradient id="down" x2="0" y2="1"><stop offset="0" stop-color="#000"/><stop offset="1" stop-color="#FFF"/></linearGradient>
              <radialGradient id="glow" r=".5"><stop offset="0" stop-color="#F00"/><stop offset="1" stop-color="#00F"/></radialGradient>
              <rect x="10" y="50" width="20" height="40" fill="url(#down)"/>
              <ellipse cx="70.5" cy="70.5" rx="20" ry="10" fill="url(#glow)"/>
            </svg>
            """);

        // The box runs from 50 to 90 and pixels are sampled at their centres: row 51 gives 1.5 /
        // 40 * 255, about 10, row 70 about 131 and row 89 about 252.
        Assert.InRange(picture(20, 51).Red, 0, 12);
        Assert.InRange(picture(20, 70).Red, 120, 135);
        Assert.InRange(picture(20, 89).Red, 243, 255);
        // Both points are halfway to the edge, 10 of 20 across and 5 of 10 down, so the gradient
        // must stretch with the box to colour them alike.
        Assert.Equal(picture(60, 70), picture(70, 75));
        Assert.True(picture(70, 70).Red > 240 && picture(89, 70).Blue > 200);
        // The centre of row 81 lies 11 below the ellipse's centre, past its radius of 10.
        Assert.Equal(SKColors.Empty, picture(70, 81));
    }

    [Theory]
    [InlineData("""<text>1</text>""", "<text>")]
    [InlineData("""<rect width="1" height="1" style="fill:red"/>""", "style")]
    [InlineData("""<linearGradient id="a" gradientUnits="userSpaceOnUse"/>""", "gradientUnits")]
    [InlineData("""<rect width="1" height="1" fill="red"/>""", "red")]
    [InlineData("""<rect width="1" height="1" fill="url(#nothing)"/>""", "#nothing")]
    [InlineData("""<rect width="1" height="1" transform="skewX(10)"/>""", "skewX")]
    [InlineData("""<rect width="1px" height="1"/>""", "1px")]
    [InlineData("""<stop offset="0"/>""", "<stop>")]
    [InlineData("""<rect id="&nbsp;" width="1" height="1"/>""", "&nbsp")]
    [InlineData("""<g><rect width="1" height="1"/>""", "")]
    [InlineData("""<path d="M0 0 X"/>""", "path data")]
    [InlineData("""<!DOCTYPE svg [<!ENTITY a "&#x41;&#x41;">]><rect id="&a;" width="1" height="1"/>""", "declaration")]
    public void WhatOurDrawingsDoNotUseIsRefusedByName(string content, string named)
    {
        var sprite = Sprite.FromSvg("Odd", () => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2">{content}</svg>""");

        // FromSvg stands outside the assertion, so bad markup must be reported when the picture is
        // needed, not when the sprite is made.
        var error = Assert.Throws<FormatException>(() => sprite.EncodePng());
        Assert.Contains("\"Odd\"", error.Message);
        Assert.Contains(named, error.Message);
    }

    [Theory]
    [InlineData("groups in groups", "deep")]
    [InlineData("uses of uses", "more than")]
    [InlineData("stops of every shape", "more than")]
    public void ADrawingFarLargerThanOursIsRefusedByName(string flood, string named)
    {
        const string Square = """<rect id="u0" width="1" height="1"/>""";
        static string Times(int count, string text) => string.Concat(Enumerable.Repeat(text, count));
        // Short markup can stand for much work: eight levels of six uses come to 6^8 = 1,679,616
        // squares, and 100 shapes with 200 stops each to 20,000 stops. The nested groups test
        // depth instead, with 100,000 levels around one square.
        var content = flood switch
        {
            "groups in groups" => Times(100_000, "<g>") + Square + Times(100_000, "</g>"),
            "uses of uses" => string.Concat(Enumerable.Range(1, 8)
                .Select(level => $"""<g id="u{level}">{Times(6, $"""<use href="#u{level - 1}"/>""")}</g>""")
                .Prepend($"<defs>{Square}").Append("""</defs><use href="#u8"/>""")),
            _ => $"""<linearGradient id="s">{Times(200, """<stop offset="0"/>""")}</linearGradient>"""
                + Times(100, """<rect width="1" height="1" fill="url(#s)"/>"""),
        };

        WhatOurDrawingsDoNotUseIsRefusedByName(content, named);
    }

    /// <returns>The colour of a pixel, premultiplied, of the picture drawn at its own size.</returns>
    private static Func<int, int, SKColor> Draw(string svg)
    {
        var sprite = Sprite.FromSvg("Test", () => svg);
        // The bitmap is not disposed here, since the returned reader still needs its pixels.
        var bitmap = new SKBitmap(new SKImageInfo((int)sprite.Size.X, (int)sprite.Size.Y));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            sprite.Paint(canvas);
        }

        return bitmap.GetPixel;
    }
}
