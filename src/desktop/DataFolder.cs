namespace Corvane.Desktop;

/// <summary>The folder that this copy of the game has to itself. The system lifts the claim when the process ends.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        FileStream probe;
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            probe = File.Create(System.IO.Path.Combine(Path, System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error) || error is ArgumentException)
        {
            throw new StartException($"The data folder \"{path}\" cannot be written. {error.Message}");
        }

        probe.Dispose();
        var lockPath = System.IO.Path.Combine(Path, "lock");
        if (Directory.Exists(lockPath))
            throw new StartException($"The data folder \"{Path}\" holds a folder named \"lock\" where the game keeps a file; remove it.");

        try
        {
            claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartException($"Corvane is already running on the data folder \"{Path}\".");
        }
        catch (UnauthorizedAccessException error)
        {
            throw new StartException($"The lock file in the data folder \"{Path}\" cannot be written. {error.Message}");
        }
    }

    /// <summary>In XDG_DATA_HOME, AppData\Local or Application Support.</summary>
    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Corvane");

    public string Path { get; }

    public void Dispose() => claim.Dispose();
}
