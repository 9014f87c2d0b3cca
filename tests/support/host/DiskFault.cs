namespace Corvane.Testing;

/// <summary>
/// A failing disk that lasts through starts. Each start clears <see cref="SafeFile.Fault"/>, as a new process has none, and
/// then puts this one in its place, before anything is read; a test clears it when it is done.
/// </summary>
public static class DiskFault
{
    static DiskFault()
    {
        // The file's own reset is registered first, so that this one comes after it.
        _ = SafeFile.Fault;
        ProcessState.OnReset(() => SafeFile.Fault = Current);
    }

    /// <summary>Asked as <see cref="SafeFile.Fault"/> is, from the next start on.</summary>
    public static Func<string, string, Exception?>? Current { get; set; }
}
