/*
 * Walks the tags from left to right and yields the text before each in the style then in force,
 * then the remainder. An opening tag saves that style on a stack and changes one part of it; a
 * closing tag brings it back. Stretches may be empty, as between two adjacent tags.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Corvane.Platform;

internal readonly record struct TextStyle(FontWeight Weight, float Size, Color? Color);

/// <summary>Splits marked-up text into stretches of one style. What is not a known tag stays text.</summary>
internal static partial class RichText
{
    public static IEnumerable<(string Text, TextStyle Style)> Parse(string text, TextStyle style)
    {
        Stack<TextStyle> outer = [];
        var position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            yield return (text[position..tag.Index], style);
            position = tag.Index + tag.Length;
            if (tag.Value[1] == '/')
            {
                // Any closing tag undoes the latest opening one, whatever its name; with none
                // open, the style stays.
                style = outer.TryPop(out var previous) ? previous : style;
                continue;
            }

            outer.Push(style);
            if (tag.Groups["color"] is { Success: true } hex)
                style = style with { Color = ParseColor(hex.Value) };
            else if (tag.Groups["size"] is { Success: true } size)
                style = style with { Size = int.Parse(size.Value, CultureInfo.InvariantCulture) };
            else
                style = style with { Weight = style.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.Black };
        }

        yield return (text[position..], style);
    }

    /// <summary>
    /// The tag pattern admits only six or eight digits, so there are three bytes or four.
    /// </summary>
    private static Color ParseColor(string hex) =>
        Convert.FromHexString(hex) is var rgba && rgba.Length == 4
            ? Color.Bytes(rgba[0], rgba[1], rgba[2], rgba[3])
            : Color.Bytes(rgba[0], rgba[1], rgba[2]);

    [GeneratedRegex("<(?:b|color=#(?<color>(?:[0-9a-fA-F]{2}){3,4})|size=(?<size>[0-9]{1,3})|/(?:b|color|size))>")]
    private static partial Regex Tag();
}
