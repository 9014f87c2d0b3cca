namespace Corvane.Platform;

/// <summary>
/// A file that a store keeps whole, with the version before its last write beside it, which stands in for the file where
/// that is missing, no file or damaged. Only a file that was read whole or written here ever becomes the previous version,
/// so a new or partly read state never replaces a whole one, and a damaged version of either kind is kept aside before
/// anything replaces it. The store says how its bytes read and when entries are the same; this decides which version is
/// used, says so in one line, and writes, retries and reports to <see cref="Saving"/>. Writes may come from another thread,
/// one at a time, while nothing else is called.
/// </summary>
/// <param name="what">The store, as a sentence names it: "the settings".</param>
public sealed class KeptFile<TEntry>(
    string path, string what, Func<byte[], StoredEntries<TEntry>> read, Func<TEntry, TEntry, bool> isSame)
    where TEntry : class
{
    private const double FirstRetrySeconds = 2;
    private const double LastRetrySeconds = 60;

    private readonly string previousPath = SafeFile.PreviousPath(path);

    /// <summary>Whether the file on disk was read whole or written here, so that a write may keep it as the previous version.</summary>
    private bool isKnownGood;

    /// <summary>Why the last write failed, while it has; a write that fails for the same reason is not told of again.</summary>
    private string? failure;
    private double retryDelay;
    private double retryAt;

    /// <summary>The file as it was read, until a copy of it is kept aside.</summary>
    private byte[]? original;

    /// <summary>The entries of a file read whole, and its previous version as it was then, for one value found damaged later.</summary>
    private Dictionary<string, TEntry>? asRead;
    private byte[]? previousAsRead;

    /// <summary>The previous version once read: its entries where it is whole, else where it is kept aside.</summary>
    private (bool IsRead, Dictionary<string, TEntry>? Entries, string? Aside) previous;

    public KeptFileState State { get; private set; }

    /// <summary>The names of the values that could not be read, where the entries are what could be read of the file.</summary>
    public IReadOnlyCollection<string> DamagedValues { get; private set; } = [];

    public bool IsReadOnly => State == KeptFileState.ReadOnly;

    /// <summary>
    /// Whether the file is to be written again at once with the entries that <see cref="Open"/> gave: all but a file read
    /// whole, or one that cannot be written.
    /// </summary>
    public bool MustRewrite => State is not (KeptFileState.Whole or KeptFileState.ReadOnly);

    /// <summary>Whether the last write was refused, or the file cannot be written in this run.</summary>
    public bool HasFailed => failure is not null || IsReadOnly;

    /// <summary>Whether a write that failed is due to be tried again, by the real clock.</summary>
    public bool IsRetryDue => failure is not null && Clock.RealTime >= retryAt;

    /// <summary>Seconds from the last failed write to its next try. They grow while it keeps failing for the same reason.</summary>
    public double RetrySeconds => retryDelay;

    /// <summary>The entries of the file, or else of its whole previous version; see <see cref="State"/>.</summary>
    public Dictionary<string, TEntry> Open()
    {
        Forget();
        if (Directory.Exists(path))
            return Instead(KeptFileState.New, $"A folder stands at {path}, so nothing can be saved there while it does.");
        if (new FileInfo(path).LinkTarget is not null && !LinkNamesSomething())
            return Instead(KeptFileState.ReadOnly, $"A link stands at {path} and names nothing, so nothing is saved there in this run.");
        if (!File.Exists(path))
            return File.Exists(previousPath) ? Instead(KeptFileState.New, $"{path} is missing.") : [];

        byte[] content;
        try
        {
            content = StoredFile.Read(path);
        }
        catch (InvalidDataException error)
        {
            // What cannot be read cannot be copied either. It is renamed: a kill before the replacement is written leaves no
            // file, and the previous version stands in for that as well.
            return SetAside(error.Message);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return Instead(KeptFileState.ReadOnly, $"{path} could not be read ({SafeFile.Why(error)}), so nothing is saved to it in this run.");
        }

        var reading = read(content);
        original = content;

        // No store writes a file of no bytes once it holds something, but a crash can leave one, where the file system had
        // not yet given the new file its blocks.
        var isEmptied = content.Length == 0 && reading.IsWhole && Previous() is { Count: > 0 };
        if (reading.IsWhole && !isEmptied)
        {
            (State, isKnownGood, asRead, previousAsRead) =
                (KeptFileState.Whole, true, new(reading.Entries), StoredFile.TryRead(previousPath));
            return reading.Entries;
        }

        // Where the file reads as a whole and the previous version does not, each damaged value is told of as its owner
        // finds it, and the file is copied aside with the first.
        DamagedValues = reading.DamagedValues ?? [];
        if (reading.Damage is null && !isEmptied && Previous() is null)
        {
            State = KeptFileState.Damaged;
            return reading.Entries;
        }

        var damage = isEmptied ? $"{path} holds nothing, though its previous version does, and {CopyAside()}."
            : reading.Damage is null
            ? $"The stored values {string.Join(", ", DamagedValues.Select(name => $"\"{name}\""))} in {path} could not be read, and"
                + $" the file as it was {CopyAside()}."
            : $"{path} is damaged, and {CopyAside()}. {reading.Damage}";
        return Instead(KeptFileState.Damaged, damage, reading.Entries);
    }

    private Dictionary<string, TEntry> SetAside(string why)
    {
        try
        {
            return Instead(KeptFileState.New, $"{why} It is set aside as {SafeFile.SetAside(path)}.");
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return Instead(KeptFileState.ReadOnly, $"{why} It could not be set aside ({SafeFile.Why(error)}), so nothing is saved to it in this run.");
        }
    }

    /// <summary>
    /// The entries of the whole previous version, or else those given, with one line that says which are used. The previous
    /// version stays as it is: it becomes the file at the next write, and does not become its own previous version.
    /// </summary>
    private Dictionary<string, TEntry> Instead(KeptFileState otherwise, string damage, Dictionary<string, TEntry>? entries = null)
    {
        entries ??= [];

        // A version that holds nothing never stands in for one that holds something, as a new store's first write would.
        var older = Previous() is { Count: 0 } && entries.Count > 0 ? null : Previous();
        var then = older is not null ? $"The previous version, {previousPath}, is used instead."
            : previous.Aside is { } aside ? $"Its previous version is damaged too, and {aside}, so {(entries.Count > 0 ? "what could be read of the file is used" : "it starts empty")}."
            : entries.Count > 0 ? "What could be read of it is used."
            : "There is no previous version, so it starts empty.";
        Journal.Warning($"{damage} {then}");
        State = older is null || otherwise == KeptFileState.ReadOnly ? otherwise : KeptFileState.Previous;
        if (older is not null)
            DamagedValues = [];
        return older ?? entries;
    }

    /// <summary>The entries of the whole previous version, read once; one that is damaged is kept aside as it is read.</summary>
    private Dictionary<string, TEntry>? Previous()
    {
        if (previous.IsRead)
            return previous.Entries;

        previous.IsRead = true;
        if (StoredFile.TryRead(previousPath) is not { } content)
            return null;
        if (read(content) is { IsWhole: true } reading)
            previous.Entries = reading.Entries;
        else
            previous.Aside = KeepAside(previousPath, content);
        return previous.Entries;
    }

    /// <summary>
    /// For a value that its owner finds damaged, in a file read whole: that value in the previous version, only where the
    /// file differs from that version in nothing else, so that taking it gives that version itself and no mix of two writes.
    /// Where the entry holds several values, <paramref name="isSameElsewhere"/> says whether the previous one and the one
    /// read differ only in the damaged value.
    /// </summary>
    public TEntry? PreviousEntry(string key, Func<TEntry, TEntry, bool>? isSameElsewhere = null)
    {
        if (asRead is null || previousAsRead is null || read(previousAsRead) is not { IsWhole: true, Entries: var older })
            return null;

        return StoredVersions.DifferOnlyAt(older, asRead, key, isSame) && older.TryGetValue(key, out var entry)
            && (isSameElsewhere?.Invoke(entry, asRead[key]) ?? true)
            ? entry
            : null;
    }

    /// <summary>
    /// Keeps the file as it was read, whose owner finds it damaged, aside under a name of its own, once, and no longer takes
    /// it for the previous version at the next write. Says, to end a sentence about the file, where it is kept: "is kept as
    /// …"; null where nothing was read or it is kept already.
    /// </summary>
    public string? CopyAside()
    {
        if (original is null)
            return null;

        var kept = KeepAside(path, original);
        (original, isKnownGood) = (null, false);
        return kept;
    }

    /// <summary>
    /// Writes the file, and keeps the one replaced as the previous version where that one was read whole or written here;
    /// bytes that the file holds already are not written again. Where the file system refuses, says so once for each
    /// reason and reports it; the store tries again once <see cref="IsRetryDue"/>. Answers whether the file was written.
    /// </summary>
    public bool Save(byte[] content)
    {
        if (IsReadOnly)
        {
            Saving.Refused(what);
            return false;
        }

        try
        {
            if (!SafeFile.Holds(path, content))
                SafeFile.Write(path, content, isKnownGood ? previousPath : null);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            var why = SafeFile.Why(error);
            retryDelay = why == failure ? Math.Min(retryDelay * 2, LastRetrySeconds) : FirstRetrySeconds;
            if (why != failure)
                Journal.Warning($"{Capitalised(what)} could not be saved: {why}. The game tries again, less often while that lasts.");
            (failure, retryAt) = (why, Clock.RealTime + retryDelay);
            Saving.Refused(what);
            return false;
        }

        if (failure is not null)
            Journal.Info($"{Capitalised(what)} could be saved again.");
        (isKnownGood, failure) = (true, null);
        Saving.Succeeded(what);
        return true;
    }

    /// <summary>
    /// As the store closes: makes the previous version a copy of the file as it now is, so that a value lost to damage before
    /// the next start comes back as it was and not one write older, where a grant's record would allow the grant again.
    /// </summary>
    public void KeepPrevious()
    {
        if (!isKnownGood || HasFailed)
            return;

        try
        {
            var content = StoredFile.Read(path);
            if (!SafeFile.Holds(previousPath, content))
                SafeFile.Write(previousPath, content);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error) || error is InvalidDataException)
        {
            Journal.Warning($"The previous version of {path} could not be kept ({SafeFile.Why(error)}).");
        }
    }

    /// <summary>
    /// Deletes the file with its previous version, its temporary files and the copies set aside, so that nothing of it comes
    /// back. A folder at its name is left.
    /// </summary>
    public void Delete()
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var name = Path.GetFileName(path);
        if (Directory.Exists(folder))
        {
            foreach (var file in Directory.EnumerateFiles(folder, name + "*"))
            {
                if (IsKeptBeside(Path.GetFileName(file)[name.Length..]))
                    File.Delete(file);
            }
        }

        Forget();
    }

    private void Forget() => (State, isKnownGood, failure, original, asRead, previousAsRead, previous, DamagedValues) =
        (KeptFileState.New, false, null, null, null, null, default, []);

    private bool LinkNamesSomething()
    {
        try
        {
            return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is { Exists: true };
        }
        catch (IOException)
        {
            // A loop of links names nothing either.
            return false;
        }
    }

    /// <summary>Keeps the bytes beside the file, once; says where, to end a sentence about them: "is kept as …".</summary>
    private static string KeepAside(string file, byte[] content)
    {
        try
        {
            var aside = SafeFile.AsidePath(file, content);
            if (!SafeFile.Holds(aside, content))
                SafeFile.Write(aside, content);
            return $"is kept as {aside}";
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return $"could not be kept aside ({SafeFile.Why(error)})";
        }
    }

    private static string Capitalised(string text) => text.Length > 0 ? char.ToUpperInvariant(text[0]) + text[1..] : text;

    /// <summary>Whether what follows the file's name is that of a file kept beside it: the file itself, too.</summary>
    private static bool IsKeptBeside(string suffix)
    {
        var kept = suffix.EndsWith(".tmp", StringComparison.Ordinal) ? suffix[..^".tmp".Length] : suffix;
        if (kept.StartsWith(".previous", StringComparison.Ordinal))
            kept = kept[".previous".Length..];
        return kept == ""
            || (kept.StartsWith(".damaged", StringComparison.Ordinal) && kept[".damaged".Length..].All(char.IsAsciiDigit));
    }
}
