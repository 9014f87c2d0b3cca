using System.Text.RegularExpressions;

namespace Corvane.Theme;

/// <summary>Makes sprites of the drawings embedded from the Svg folder. A file is not read until its sprite is used.</summary>
internal static partial class SvgArt
{
    /// <param name="path">The file's path below the Svg folder, without the extension.</param>
    public static Sprite Load(string path) => Sprite.FromSvg(path, () => Read(path));

    /// <summary>The drawing with some of its colours, written "#RRGGBB", exchanged for others.</summary>
    public static Sprite Recolour(string path, IReadOnlyDictionary<string, string> colours) =>
        Sprite.FromSvg(path, () => HexColour().Replace(Read(path), match => colours.GetValueOrDefault(match.Value, match.Value)));

    private static string Read(string path)
    {
        var name = $"Corvane.Theme.Art.Svg.{path.Replace('/', '.')}.svg";
        using var stream = typeof(SvgArt).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"The drawing {path} is not embedded.", name);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    [GeneratedRegex("#[0-9A-F]{6}")]
    private static partial Regex HexColour();
}
