namespace Corvane.Testing;

/// <summary>
/// A kill at one rename or link of the stores, as a SIGKILL leaves the files: set <see cref="On"/> as the disk's
/// <see cref="DiskFault.Current"/>, run, and end with <see cref="HeadlessHost.Kill"/>. At the kill the call throws, as a
/// kill between frames does, an <see cref="OperationCanceledException"/>, which no store takes for a refusal, so it
/// leaves nothing tidied; and from then on every call of the disk throws it too, on any thread, so that nothing more
/// reaches the disk. A read changes no file, so it is left to the disk, before the kill and after it.
/// </summary>
/// <param name="step">The rename or link, counted from 1 in the order the disk is asked for them.</param>
/// <param name="isBefore">Just before that call, or else just after it: at the next call of any other kind than a read,
/// for nothing between two of them changes a file that a store keeps.</param>
public sealed class DiskKill(int step, bool isBefore)
{
    private readonly List<string> steps = [];
    private bool isDue;

    /// <summary>The renames and links until the kill, or all of them where it never came: "settings.json.damaged link".</summary>
    public IReadOnlyList<string> Steps
    {
        get
        {
            lock (steps)
                return [.. steps];
        }
    }

    public bool HasKilled { get; private set; }

    /// <summary>The disk, which answers each call that comes before the kill.</summary>
    public Func<string, string, Exception?> On(Func<string, string, Exception?>? disk) => (path, call) =>
    {
        if (call == "read")
            return disk?.Invoke(path, call);

        lock (steps)
        {
            HasKilled |= isDue;
            if (!HasKilled && call is "rename" or "link")
            {
                steps.Add($"{Path.GetFileName(path)} {call}");
                (HasKilled, isDue) = (steps.Count == step && isBefore, steps.Count == step && !isBefore);
            }
        }

        return HasKilled ? new OperationCanceledException($"Killed at {step}") : disk?.Invoke(path, call);
    };

    public override string ToString() => $"killed {(isBefore ? "before" : "after")} step {step} of {string.Join(", ", Steps)}";
}
