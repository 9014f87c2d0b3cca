/*
 * Builds zip bundles for the tests and switches the resource manager to them. A test writes its
 * bundles first and then calls Start, which writes the manifest, turns bundle mode on and runs the
 * host until the manager reports that it is ready.
 */
using System.IO.Compression;
using System.Text;

namespace Corvane.Framework.Tests;

/// <summary>Writes bundle files and starts bundle mode on them.</summary>
internal static class BundleFiles
{
    public const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 6"><rect width="8" height="6"/></svg>""";

    public static void Write(string name, params (string Name, string Text)[] entries) =>
        WriteTo(AppConst.ResDir + name, [.. entries.Select(entry => (entry.Name, Encoding.UTF8.GetBytes(entry.Text)))]);

    public static void WriteTo(string path, params (string Name, byte[] Bytes)[] entries)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Create mode refuses a path that already exists, so a bundle can be written only once per
        // folder.
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach (var (name, bytes) in entries)
        {
            // The stream is closed within each turn, because a zip being created allows one open
            // entry at a time.
            using var stream = zip.CreateEntry(name).Open();
            stream.Write(bytes);
        }
    }

    /// <param name="bundles">Each is a bundle's name and then its dependencies, without endings: "screen art fonts".</param>
    public static void Start(HeadlessHost host, params string[] bundles)
    {
        // "screen art" becomes the key "screen" with the dependency "art", both with the ending
        // added. A bundle listed twice throws.
        var manifest = bundles
            .Select(line => Array.ConvertAll(line.Split(' '), name => name + AppConst.ExtName))
            .ToDictionary(names => names[0], names => names[1..]);
        Write(AppConst.AssetDir, ("AssetBundleManifest.manifest", System.Text.Json.JsonSerializer.Serialize(manifest)));

        AppConst.BundleMode = true;
        var isReady = false;
        ResourceManager.I.Initialize(AppConst.AssetDir, () => isReady = true);
        host.RunUntilReal(() => isReady);
    }

    public static bool IsLoaded(string name) => ResourceManager.I.GetLoadedAssetBundle(name + AppConst.ExtName) is not null;
}
