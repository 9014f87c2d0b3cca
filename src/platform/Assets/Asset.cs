namespace Corvane.Platform;

/// <summary>Something loaded by path and shared: a sprite, a sound, a template or data.</summary>
public abstract class Asset(string name)
{
    public string Name { get; } = name;

    public override string ToString() => Name;
}
