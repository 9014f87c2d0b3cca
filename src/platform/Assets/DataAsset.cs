using System.Reflection;
using System.Text;

namespace Corvane.Platform;

/// <summary>A text or binary file among the resources.</summary>
public sealed class DataAsset(string name, byte[] bytes) : Asset(name)
{
    public DataAsset(string name, string text) : this(name, Encoding.UTF8.GetBytes(text)) { }

    public byte[] Bytes { get; } = bytes;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>A file embedded in the assembly under that logical name, named after the file without its ending.</summary>
    public static DataAsset Embedded(Assembly assembly, string logicalName)
    {
        using var stream = assembly.GetManifestResourceStream(logicalName)
            ?? throw new FileNotFoundException($"{assembly.GetName().Name} does not embed \"{logicalName}\".");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new DataAsset(Path.GetFileNameWithoutExtension(logicalName), bytes);
    }
}
