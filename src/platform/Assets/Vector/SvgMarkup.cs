/*
 * Reads markup in a single pass from left to right and gives back its root element with the others
 * nested in it. The readers share the cursor "at": each starts on the first character of its part
 * and leaves the cursor just past the last. ReadAll chooses a reader by how the next tag opens;
 * ReadStartTag hangs the new element under the innermost open one, and ReadEndTag closes that one.
 * Markup that does not fit ends the reading with a FormatException, which SvgPicture.Draw repeats
 * with the picture's name.
 */
using System.Globalization;
using System.Text;

namespace Corvane.Platform;

/// <summary>
/// Reads the markup of a drawing into elements: tags, attributes, the five named entities and character references,
/// comments and the XML declaration. Text between tags is not drawn and is skipped; anything else is refused, a document
/// type with its entities too.
/// </summary>
internal sealed class SvgMarkup
{
    // Our deepest drawing nests 5; what reads the elements walks them by recursion, which a deeper tree could overflow.
    private const int MostNested = 32;

    private readonly string text;
    /// <summary>
    /// Elements whose end tag is still to come, the innermost on top. ReadAll must find it empty at
    /// the end.
    /// </summary>
    private readonly Stack<SvgElement> open = [];
    private SvgElement? root;
    private int at;

    private SvgMarkup(string text) => this.text = text;

    public static SvgElement Read(string text)
    {
        var markup = new SvgMarkup(text);
        markup.ReadAll();
        return markup.root ?? throw new FormatException("The markup holds no element.");
    }

    private void ReadAll()
    {
        while (at < text.Length)
        {
            var tag = text.IndexOf('<', at);
            // Moves to the '<', or to the end when no tag follows, so that text after the last tag
            // is checked too.
            SkipText(tag < 0 ? text.Length : tag);
            if (tag < 0)
                break;

            // The longer openings come first, because a comment also begins with the two signs
            // refused below. An XML declaration after the root has begun falls through to that
            // refusal.
            if (Opens("<!--"))
                at = After("-->");
            else if (Opens("<?xml") && root is null)
                at = After("?>");
            else if (Opens("</"))
                ReadEndTag();
            else if (Opens("<!") || Opens("<?"))
                throw new FormatException($"Markup at {at} is a declaration that drawings do not use.");
            else
                ReadStartTag();
        }

        if (open.TryPeek(out var unclosed))
            throw new FormatException($"<{unclosed.Name}> is not closed.");
    }

    // Text inside an element, such as a title, is not drawn; outside the root there must be none.
    private void SkipText(int end)
    {
        if (open.Count == 0 && !string.IsNullOrWhiteSpace(text[at..end]))
            throw new FormatException($"Text at {at} lies outside the drawing.");
        at = end;
    }

    private void ReadStartTag()
    {
        at++;
        var name = ReadName();
        // The root meets a count of 0, so an element at level 32 passes and one at level 33 is
        // refused, even if it closes itself.
        if (open.Count == MostNested)
            throw new FormatException($"<{name}> at {at} lies more than {MostNested} elements deep.");

        var attributes = new Dictionary<string, string>();
        while (true)
        {
            // x="1"y="2" is refused for want of a space, but the closing sign needs none before
            // it. If the text ends inside the tag, nothing closes it and the loop ends in an
            // exception.
            var spaced = SkipSpace();
            if (Opens("/>") || Opens(">"))
                break;
            if (!spaced)
                throw new FormatException($"<{name}> lacks a space before its attribute at {at}.");

            var attribute = ReadName();
            SkipSpace();
            Expect('=');
            SkipSpace();
            if (!attributes.TryAdd(attribute, ReadValue()))
                throw new FormatException($"<{name}> has two attributes {attribute}.");
        }

        var element = new SvgElement(name, attributes);
        // The parent gets the element before its children are read; they join the same object
        // later. A root that closes itself leaves the stack empty, so a second root is recognised
        // by the root field and not by the stack.
        if (open.TryPeek(out var parent))
            parent.Children.Add(element);
        else if (root is null)
            root = element;
        else
            throw new FormatException($"<{name}> is a second root element.");

        if (Opens("/>"))
        {
            at += 2;
        }
        else
        {
            at++;
            open.Push(element);
        }
    }

    private void ReadEndTag()
    {
        at += 2;
        var name = ReadName();
        SkipSpace();
        Expect('>');
        // Names are compared with case, and only with the innermost open element, so tags that
        // overlap are refused.
        if (!open.TryPop(out var element) || element.Name != name)
            throw new FormatException($"</{name}> closes no open element of that name.");
    }

    private string ReadName()
    {
        var start = at;
        // A colon counts as part of the name, so a prefixed attribute is stored with its prefix.
        while (at < text.Length && (char.IsAsciiLetterOrDigit(text[at]) || text[at] is '-' or '_' or ':' or '.'))
            at++;
        return at > start && char.IsAsciiLetter(text[start])
            ? text[start..at]
            : throw new FormatException($"A name is missing at {start}.");
    }

    private string ReadValue()
    {
        var quote = at < text.Length && text[at] is '"' or '\'' ? text[at] : throw new FormatException($"A quote is missing at {at}.");
        var end = text.IndexOf(quote, at + 1);
        if (end < 0)
            throw new FormatException($"The value at {at} is not closed.");

        var value = text[(at + 1)..end];
        at = end + 1;
        // Tested before decoding, so a '<' written as an entity is still allowed.
        return value.Contains('<') ? throw new FormatException($"The value \"{value}\" holds a '<'.") : Decode(value);
    }

    private static string Decode(string value)
    {
        if (!value.Contains('&'))
            return value;

        var decoded = new StringBuilder(value.Length);
        for (var i = 0; i < value.Length; i++)
        {
            if (value[i] != '&')
            {
                decoded.Append(value[i]);
                continue;
            }

            var end = value.IndexOf(';', i);
            // Without a semicolon the '&' stays in the entity, which then matches no case and is
            // refused; so end is never negative further down.
            var entity = end < 0 ? value[i..] : value[(i + 1)..end];
            decoded.Append(entity switch
            {
                "amp" => "&",
                "lt" => "<",
                "gt" => ">",
                "quot" => "\"",
                "apos" => "'",
                ['#', 'x', .. var hex] when int.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var code) => Character(code),
                ['#', .. var number] when int.TryParse(number, NumberStyles.None, null, out var code) => Character(code),
                _ => throw new FormatException($"The entity \"&{entity}\" is not known."),
            });
            // Goes on after the semicolon, so decoded text is not decoded again: "&amp;lt;"
            // becomes "&lt;".
            i = end;
        }

        return decoded.ToString();
    }

    /// <summary>
    /// Eight hex digits can parse to a negative number, which the lower bound refuses. Surrogates
    /// are refused here because ConvertFromUtf32 would throw another kind of exception, which
    /// SvgPicture.Draw does not catch.
    /// </summary>
    private static string Character(int code) => code is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF)
        ? char.ConvertFromUtf32(code)
        : throw new FormatException($"The character reference {code} is not a character.");

    private bool SkipSpace()
    {
        var start = at;
        while (at < text.Length && char.IsWhiteSpace(text[at]))
            at++;
        return at > start;
    }

    private void Expect(char sign)
    {
        if (at >= text.Length || text[at] != sign)
            throw new FormatException($"'{sign}' is missing at {at}.");
        at++;
    }

    private bool Opens(string start) => text.AsSpan(at).StartsWith(start, StringComparison.Ordinal);

    private int After(string end)
    {
        var found = text.IndexOf(end, at, StringComparison.Ordinal);
        return found < 0 ? throw new FormatException($"The markup at {at} does not end with \"{end}\".") : found + end.Length;
    }
}
