/*
 * Answers which bundles exist and what each one needs, from a dictionary that Parse fills from the
 * manifest's JSON text. Damaged JSON is logged and gives null instead of a manifest.
 */
using Newtonsoft.Json;

namespace CFramework;

/// <summary>Every bundle with the bundles that it needs. Its file is JSON: <c>{"a.lumo3d": ["b.lumo3d"], …}</c>.</summary>
public sealed class AssetBundleManifest(string name, Dictionary<string, string[]?> dependencies) : Asset(name)
{
    public IEnumerable<string> Bundles => dependencies.Keys;

    /// <summary>
    /// A bundle that is not listed and one listed with null both give an empty array, so callers
    /// can loop without a check.
    /// </summary>
    public string[] DependenciesOf(string bundleName) => dependencies.GetValueOrDefault(bundleName) ?? [];

    internal static AssetBundleManifest? Parse(DataAsset file)
    {
        try
        {
            // Empty text or a bare null deserializes to null, which becomes a manifest without
            // bundles instead of a failure.
            var dependencies = JsonConvert.DeserializeObject<Dictionary<string, string[]?>>(file.Text);
            return new AssetBundleManifest(file.Name, dependencies ?? []);
        }
        catch (JsonException error)
        {
            Util.LogWarning($"The bundle manifest is damaged: {error.Message}");
            return null;
        }
    }
}
