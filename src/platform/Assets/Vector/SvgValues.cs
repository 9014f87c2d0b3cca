/*
 * Turns attribute text into numbers, colours and matrices, and throws FormatException for text
 * that it cannot read. Numbers is the scanner beneath the rest: Number demands exactly one result
 * from it, and Transform hands it the text between each pair of brackets. Colour does its own
 * parsing. The invariant culture keeps the decimal point a point whatever the machine's language.
 */
using System.Buffers;
using System.Globalization;
using SkiaSharp;

namespace Corvane.Platform;

/// <summary>Reads the values of a drawing's attributes: numbers, lists of numbers, colours and transforms.</summary>
internal static class SvgValues
{
    private static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789ABCDEFabcdef");

    /// <summary>
    /// The list pattern matches exactly one element, so blank text and "1 2" both throw.
    /// </summary>
    public static float Number(string text) => Numbers(text) is [var number]
        ? number
        : throw new FormatException($"\"{text}\" is not one number.");

    /// <summary>Numbers apart by spaces or commas; a sign or a second point also starts a number, as in "1-2" or ".5.5".</summary>
    public static List<float> Numbers(string text)
    {
        var numbers = new List<float>();
        var at = 0;
        while (true)
        {
            // A run of separators counts as one, so "1,,2" gives 1 and 2.
            while (at < text.Length && (char.IsWhiteSpace(text[at]) || text[at] == ','))
                at++;
            // Blank text ends here with an empty list and no exception, so a caller that needs a
            // value must check the count.
            if (at == text.Length)
                return numbers;

            var start = at;
            if (text[at] is '+' or '-')
                at++;
            // Digits on both sides of the point are counted together, so "5." and ".5" pass while
            // a lone "." has none and is refused.
            var (digits, point) = (0, false);
            for (; at < text.Length; at++)
            {
                if (char.IsAsciiDigit(text[at]))
                    digits++;
                else if (text[at] == '.' && !point)
                    point = true;
                else
                    break;
            }

            // The exponent's sign is taken here, or "1e-3" would break off at the minus instead of
            // giving 0.001.
            if (digits > 0 && at < text.Length && text[at] is 'e' or 'E')
            {
                at++;
                if (at < text.Length && text[at] is '+' or '-')
                    at++;
                while (at < text.Length && char.IsAsciiDigit(text[at]))
                    at++;
            }

            // In "2px" the scan reads 2, then finds no digits at the p. Throwing also ends the
            // loop, as the position would not move past that character. The finite check refuses a
            // number too large for a float, such as "1e99".
            if (digits == 0 || !float.TryParse(text.AsSpan(start, at - start), NumberStyles.Float, CultureInfo.InvariantCulture,
                    out var number) || !float.IsFinite(number))
            {
                throw new FormatException($"\"{text}\" is not a list of plain numbers.");
            }

            numbers.Add(number);
        }
    }

    /// <summary>"#RGB" or "#RRGGBB".</summary>
    public static SKColor Colour(string text)
    {
        var hex = text.Trim();
        // Checking the length and digits first means that the parse below cannot fail or overflow.
        if (hex is ['#', ..] && hex.Length is 4 or 7 && !hex.AsSpan(1).ContainsAnyExcept(HexDigits))
        {
            var value = uint.Parse(hex.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
            // Six digits leave the top byte zero, so the OR makes the colour opaque. With three,
            // multiplying by 17 doubles each digit: #F80 gives 255, 136 and 0.
            return hex.Length == 7
                ? new SKColor(0xFF000000 | value)
                : new SKColor((byte)((value >> 8) * 17), (byte)((value >> 4 & 0xF) * 17), (byte)((value & 0xF) * 17));
        }

        throw new FormatException($"\"{text}\" is not a colour written #RGB or #RRGGBB.");
    }

    /// <summary>A list of translate, scale and rotate, applied from the last to the first as the attribute means it.</summary>
    public static SKMatrix Transform(string text)
    {
        var matrix = SKMatrix.Identity;
        var rest = text.AsSpan().Trim();
        while (!rest.IsEmpty)
        {
            var (open, close) = (rest.IndexOf('('), rest.IndexOf(')'));
            // This also catches a missing closing bracket, whose index of -1 is below that of the
            // opening one.
            if (open < 0 || close < open)
                throw new FormatException($"\"{text}\" is not a list of transforms.");

            var name = rest[..open].Trim().ToString();
            var values = Numbers(rest[(open + 1)..close].ToString());
            // Each new transform goes inside those before it: "translate(10) scale(2)" takes x = 3
            // to 6 and then to 16. The case is chosen by name and number of values together, so
            // "scale(1,2,3)" throws.
            matrix = matrix.PreConcat((name, values) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                _ => throw new FormatException($"\"{name}({rest[(open + 1)..close]})\" is not a transform that drawings use."),
            });
            rest = rest[(close + 1)..].TrimStart().TrimStart(',').TrimStart();
        }

        return matrix;
    }
}
