namespace Corvane.Platform;

/// <summary>The live components of one kind, which the platform visits each frame. They join when they are enabled.</summary>
internal static class LiveSet<T> where T : Component
{
    private static readonly List<T> Members = [];

    static LiveSet() => ProcessState.OnReset(Members.Clear);

    public static void Join(T component)
    {
        if (!Members.Contains(component))
            Members.Add(component);
    }

    /// <summary>Newest first, which puts children before their parents.</summary>
    public static void Visit(Action<T> visit)
    {
        Members.RemoveAll(static member => !member.IsLive);
        for (var i = Members.Count - 1; i >= 0; i--)
        {
            if (Members[i].IsLive)
                Journal.Guard(Members[i], visit);
        }
    }
}
