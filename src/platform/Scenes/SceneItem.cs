using System.Diagnostics.CodeAnalysis;

namespace Corvane.Platform;

/// <summary>A scene object or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneItem
{
    /// <summary>False from the end of the frame in which it was destroyed. A dead item still serves as a key.</summary>
    public bool IsAlive { get; private protected set; } = true;

    internal abstract void Dispose();
}

public static class SceneItemExtensions
{
    /// <summary>Whether the reference is set and what it refers to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsAlive: true };

    /// <summary>The item, or null once it has been destroyed.</summary>
    public static T? IfAlive<T>(this T? item) where T : SceneItem => item.Exists() ? item : null;
}
