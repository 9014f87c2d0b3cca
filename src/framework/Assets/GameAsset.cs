using System.Runtime.CompilerServices;

namespace CFramework;

/// <summary>The address of an asset: a folder, which in bundle mode names the bundle, and a name within it.</summary>
public class GameAsset(string abName, string assetName, object? data = null)
{
    public string abName = abName;
    public string assetName = assetName;

    /// <summary>The caller's own payload; loaders do not read it.</summary>
    public object? data = data;

    public override bool Equals(object? obj) => obj is GameAsset other && abName == other.abName && assetName == other.assetName;

    /// <summary>Equal addresses do not share a hash: key containers by <see cref="ToString"/> instead.</summary>
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>The key under which loaders file this asset.</summary>
    public override string ToString() => (abName + assetName).ToLowerInvariant();
}
