using System.IO.Compression;

namespace CFramework;

/// <summary>
/// A zip file of assets. An entry's name without its ending names the asset, and the ending tells its kind:
/// <c>.svg</c>, <c>.png</c>, <c>.jpg</c> and <c>.webp</c> are sprites, whose folder names their sheet; <c>.wav</c> is a sound;
/// <c>.template</c> holds the resource path of a registered template; <c>.manifest</c> is an
/// <see cref="AssetBundleManifest"/>; anything else is data.
/// </summary>
public sealed class AssetBundle
{
    private readonly List<Entry> entries;

    private AssetBundle(List<Entry> entries) => this.entries = entries;

    /// <summary>Opens a bundle, or answers null when the bytes are not one.</summary>
    public static AssetBundle? LoadFromMemory(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes));
            return new AssetBundle([.. zip.Entries.Where(file => file.Name.Length > 0).Select(Read)]);
        }
        catch (InvalidDataException error)
        {
            Util.LogWarning($"An asset bundle is damaged: {error.Message}");
            return null;
        }
    }

    /// <summary>The asset of that name and kind. Letter case does not matter.</summary>
    public Asset? LoadAsset(string name, Type kind) => entries
        .Where(entry => entry.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        .Select(entry => entry.Asset.Value)
        .FirstOrDefault(kind.IsInstanceOfType);

    public IEnumerable<Asset> LoadAllAssets(Type kind) =>
        entries.Select(entry => entry.Asset.Value).OfType<Asset>().Where(kind.IsInstanceOfType);

    /// <summary>Lets go of the contents. Assets already taken stay usable for as long as something refers to them.</summary>
    public void Unload() => entries.Clear();

    private static Entry Read(ZipArchiveEntry file)
    {
        using var content = new MemoryStream();
        using (var stream = file.Open())
            stream.CopyTo(content);

        var data = new DataAsset(Path.GetFileNameWithoutExtension(file.Name), content.ToArray());
        var ending = Path.GetExtension(file.Name).ToLowerInvariant();
        var folder = file.FullName[..^file.Name.Length].TrimEnd('/');
        return new Entry(data.Name, new Lazy<Asset?>(() => Decode(data, ending, folder)));
    }

    private static Asset? Decode(DataAsset data, string ending, string folder)
    {
        Asset? asset = ending switch
        {
            ".svg" => Sprite.FromSvg(data.Name, () => data.Text),
            ".png" or ".jpg" or ".jpeg" or ".webp" => Sprite.Decode(data.Name, data.Bytes),
            ".wav" => WaveFile.Decode(data.Name, data.Bytes),
            ".template" => Resources.Load<Template>(data.Text.Trim())?.Named(data.Name),
            ".manifest" => AssetBundleManifest.Parse(data),
            _ => data,
        };
        (asset as Sprite)?.Sheet = folder;
        return asset;
    }

    private sealed record Entry(string Name, Lazy<Asset?> Asset);
}
