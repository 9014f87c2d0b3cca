namespace Corvane.Platform;

/// <summary>
/// A file that a store keeps whole, with the version before its last write beside it, which stands in for the file where
/// that is missing, no file or damaged. One rule guards the player's bytes: bytes on the disk are replaced only where the
/// game read them whole and took all that they hold, or where a newer version, read whole, holds all that they held.
/// Anything else is kept aside first, under a second name beside it, and the warning says where; what cannot be kept aside
/// is not written over in this run. Every write asks the rule in one place, <see cref="MayReplace"/>. The store says how
/// its bytes read and when entries are the same; this decides which version is used, says so in one line, and writes, and
/// tries again where the file system refuses. Writes may come from another thread, one at a time, while nothing else is
/// called.
/// </summary>
/// <param name="what">The store, as a sentence names it: "the settings".</param>
/// <param name="retry">Called on the main thread, by the real clock, once a refused write is due to be tried again.</param>
public sealed class KeptFile<TEntry>(
    string path, string what, Func<byte[], StoredEntries<TEntry>> read, Func<TEntry, TEntry, bool> isSame, Action retry)
    where TEntry : class
{
    private const double FirstRetrySeconds = 2;
    private const double LastRetrySeconds = 60;

    private readonly string previousPath = SafeFile.PreviousPath(path);

    /// <summary>The file and its previous version as they were read, and the one of them whose entries are used.</summary>
    private Version? file, previous, used;

    /// <summary>The versions as read whose bytes stand at the file and at the previous version; null for bytes written here.</summary>
    private Version? atFile, atPrevious;

    /// <summary>Why the last write failed, while it has; a write that fails for the same reason is not told of again.</summary>
    private string? failure;
    private double retryDelay;
    private bool isRetryPosted;

    /// <summary>Why the file cannot be written in this run, while <see cref="IsReadOnly"/>.</summary>
    private SaveStop? readOnly;

    public KeptFileState State { get; private set; }

    /// <summary>The names of the values that could not be read, where the entries are what could be read of a version.</summary>
    public IReadOnlyCollection<string> DamagedValues { get; private set; } = [];

    public bool IsReadOnly => State == KeptFileState.ReadOnly;

    /// <summary>
    /// Whether the file is to be written again at once with the entries that <see cref="Open"/> gave: all but a file read
    /// whole, or one that cannot be written.
    /// </summary>
    public bool MustRewrite => State is not (KeptFileState.Whole or KeptFileState.ReadOnly);

    /// <summary>Whether the last write was refused, or the file cannot be written in this run.</summary>
    public bool HasFailed => failure is not null || IsReadOnly;

    /// <summary>The entries of the file, or else of its previous version; see <see cref="State"/>.</summary>
    public Dictionary<string, TEntry> Open()
    {
        Forget();
        ReadPrevious();
        if (Directory.Exists(path))
            return Instead(KeptFileState.New, $"A folder stands at {path}, so nothing can be saved there while it does.");
        if (new FileInfo(path).LinkTarget is not null && !LinkNamesSomething())
            return ReadOnly(SaveStopCause.LinkToNothing, $"A link stands at {path} and names nothing, so nothing is saved there in this run.");
        if (!File.Exists(path))
            return previous is null ? [] : Instead(KeptFileState.New, $"{path} is missing.");

        byte[] content;
        try
        {
            content = SafeFile.Read(path);
        }
        catch (InvalidDataException error)
        {
            // No start can read it at its name, so it is renamed aside, which frees the name: a kill before the replacement is
            // written leaves no file, and the previous version stands in for that as well.
            return MoveAside(error.Message);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return ReadOnly(SaveStopCause.Unreadable, $"{path} could not be read ({SafeFile.Why(error)}), so nothing is saved to it in this run.");
        }

        file = atFile = used = new Version(path, content, read(content));
        var reading = file.Reading;

        // No write of the game empties a store: what it keeps is deleted with its file. A crash can leave one empty, where
        // the file system had not yet given the new file its blocks.
        var isEmptied = reading is { IsWhole: true, Entries.Count: 0 } && previous?.Reading.Entries.Count > 0;
        if (reading.IsWhole && !isEmptied)
        {
            State = KeptFileState.Whole;
            file.IsTaken = true;
            TellDamagedPrevious();

            // A newer version read whole holds all that the older held, where that was read whole too: a damaged one is
            // kept aside, or else stays as it is.
            if (previous is { Reading.IsWhole: true })
                previous.IsTaken = true;
            return new(reading.Entries);
        }

        // Where the file reads as a whole and the previous version does not, each damaged value is told of as its owner
        // finds it, and the file is kept aside with the first. Until then the game holds all that the file holds, the
        // damaged values as they read, so that writing it again loses nothing; it does not become the previous version.
        DamagedValues = reading.DamagedValues ?? [];
        if (reading.Damage is null && !isEmptied && previous is not { Reading.IsWhole: true })
        {
            State = KeptFileState.Damaged;
            file.IsTaken = true;
            TellDamagedPrevious();
            return new(reading.Entries);
        }

        var damage = isEmptied ? $"{path} holds nothing, though its previous version does, and {KeepAside(file)}."
            : reading.Damage is null
            ? $"The stored values {string.Join(", ", DamagedValues.Select(name => $"\"{name}\""))} in {path} could not be read, and"
                + $" the file as it was {KeepAside(file)}."
            : $"{path} is damaged, and {KeepAside(file)}. {reading.Damage}";
        return Instead(KeptFileState.Damaged, damage, reading.Entries);
    }

    private Dictionary<string, TEntry> MoveAside(string why)
    {
        try
        {
            return Instead(KeptFileState.New, $"{why} It is kept as {SafeFile.MoveAside(path)}.");
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return ReadOnly(SaveStopCause.NotKeptAside, $"{why} It could not be kept aside ({SafeFile.Why(error)}), so nothing is saved to it in this run.");
        }
    }

    private Dictionary<string, TEntry> ReadOnly(SaveStopCause cause, string why)
    {
        readOnly = new SaveStop(cause, Path.GetFileName(path));
        return Instead(KeptFileState.ReadOnly, why);
    }

    /// <summary>
    /// The entries of the whole previous version, or else what could be read of the file, or else of the previous version,
    /// with one line that says which are used. The previous version stays as it is: it becomes the file at the next write,
    /// and does not become its own previous version.
    /// </summary>
    private Dictionary<string, TEntry> Instead(KeptFileState otherwise, string damage, Dictionary<string, TEntry>? entries = null)
    {
        entries ??= [];

        // A version that could be kept aside neither way stays as it is.
        State = State == KeptFileState.ReadOnly ? KeptFileState.ReadOnly : otherwise;

        // A version that holds nothing never stands in for one that holds something, as a new store's first write would.
        if (previous is { Reading: { IsWhole: true, Entries: var older } } && (older.Count > 0 || entries.Count == 0))
        {
            Journal.Warning($"{damage} The previous version, {previousPath}, is used instead.");
            (previous.IsTaken, used, DamagedValues) = (true, previous, []);
            if (State != KeptFileState.ReadOnly)
                State = KeptFileState.Previous;
            return new(older);
        }

        if (previous is not null && entries.Count == 0 && previous.Reading.Entries.Count > 0)
        {
            Journal.Warning($"{damage} Its previous version is damaged too, and {Told(previous)}, so what could be read of it is used.");
            (used, DamagedValues) = (previous, previous.Reading.DamagedValues ?? []);
            if (State != KeptFileState.ReadOnly)
                State = KeptFileState.Damaged;
            return new(previous.Reading.Entries);
        }

        // A whole previous version that is not used holds nothing, where the file holds something.
        var then = previous is { Reading.IsWhole: true }
            ? $"Its previous version, {previousPath}, holds nothing, so what could be read of the file is used."
            : previous is not null
            ? $"Its previous version is damaged too, and {Told(previous)}, so {(entries.Count > 0 ? "what could be read of the file is used" : "it starts empty")}."
            : entries.Count > 0 ? "What could be read of it is used."
            : "There is no previous version, so it starts empty.";
        Journal.Warning($"{damage} {then}");
        return entries;
    }

    private void TellDamagedPrevious()
    {
        if (previous is { Reading.IsWhole: false })
            Journal.Warning($"The previous version of {path} is damaged, and {Told(previous)}.");
    }

    /// <summary>
    /// Reads the previous version, where there is one; one that is damaged is kept aside at once. One that cannot be read is
    /// none to stand in, and is kept as the file would be: renamed aside, or else not written over in this run.
    /// </summary>
    private void ReadPrevious()
    {
        if (!File.Exists(previousPath))
            return;

        byte[] content;
        try
        {
            content = StoredFile.Read(previousPath);
        }
        catch (InvalidDataException error)
        {
            try
            {
                Journal.Warning($"{error.Message} It is kept as {SafeFile.MoveAside(previousPath)}.");
            }
            catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
            {
                atPrevious = Version.Unread(previousPath);
                Journal.Warning($"{error.Message} It could not be kept aside ({SafeFile.Why(refusal)}), so it is not written over in this run.");
            }

            return;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            atPrevious = Version.Unread(previousPath);
            Journal.Warning($"{previousPath} could not be read ({SafeFile.Why(error)}), so it is not written over in this run.");
            return;
        }

        previous = atPrevious = new Version(previousPath, content, read(content));
        if (!previous.Reading.IsWhole)
            KeepAside(previous);
    }

    /// <summary>
    /// For a value that its owner finds damaged, in a file read whole: that value in the previous version, only where the
    /// file differs from that version in nothing else, so that taking it gives that version itself and no mix of two writes.
    /// Where the entry holds several values, <paramref name="isSameElsewhere"/> says whether the previous one and the one
    /// read differ only in the damaged value.
    /// </summary>
    public TEntry? PreviousEntry(string key, Func<TEntry, TEntry, bool>? isSameElsewhere = null)
    {
        if (file is not { Reading: { IsWhole: true, Entries: var asRead } } || previous is not { Reading: { IsWhole: true, Entries: var older } })
            return null;

        return StoredVersions.DifferOnlyAt(older, asRead, key, isSame) && older.TryGetValue(key, out var entry)
            && (isSameElsewhere?.Invoke(entry, asRead[key]) ?? true)
            ? entry
            : null;
    }

    /// <summary>
    /// For a value that its owner cannot use: the version whose entries were used holds what the game does not take, so it
    /// is kept aside, once, and is not taken for the previous version at the next write. Where that is the file, so is its
    /// previous version, unless the value is taken from it, which then gives that version whole. Says, to end a sentence
    /// about the file, where each is kept: "is kept as …"; null where nothing was read, or it is kept already.
    /// </summary>
    public string? KeepAsRead(bool isTakenFromPrevious)
    {
        if (used is null || used.Aside != Aside.Untried)
            return null;

        used.IsTaken = false;
        var kept = KeepAside(used);
        if (used != file || isTakenFromPrevious || previous is not { Aside: Aside.Untried } || previous.Bytes.AsSpan().SequenceEqual(file.Bytes))
            return kept;

        previous.IsTaken = false;
        return $"{kept}, and its previous version, which is not taken either, {KeepAside(previous)}";
    }

    /// <summary>
    /// Writes the file, and keeps the one replaced as the previous version where that one may become it, and the previous
    /// version may be replaced; bytes that the file holds already are not written again. Where the file system refuses,
    /// says so once for each reason, reports it and has the store try again later, less often while it keeps failing.
    /// </summary>
    public bool Save(byte[] content)
    {
        if (IsReadOnly)
        {
            Saving.Refused(what, readOnly);
            return false;
        }

        try
        {
            if (!SafeFile.Holds(path, content))
            {
                if (!MayReplace(path))
                {
                    (State, readOnly) = (KeptFileState.ReadOnly, new SaveStop(SaveStopCause.NotKeptAside, Path.GetFileName(path)));
                    Saving.Refused(what, readOnly);
                    return false;
                }

                var keepsPrevious = IsFitToBePrevious && File.Exists(path) && MayReplace(previousPath);
                SafeFile.Write(path, content, keepsPrevious ? previousPath : null);
                (atFile, atPrevious) = (null, keepsPrevious ? atFile : atPrevious);
            }
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Refused(SafeFile.Why(error));
            return false;
        }

        if (failure is not null)
            Journal.Info($"{Capitalised(what)} could be saved again.");
        failure = null;
        Saving.Succeeded(what);
        return true;
    }

    private void Refused(string why)
    {
        retryDelay = why == failure ? Math.Min(retryDelay * 2, LastRetrySeconds) : FirstRetrySeconds;
        if (why != failure)
            Journal.Warning($"{Capitalised(what)} could not be saved: {why}. The game tries again, less often while that lasts.");
        failure = why;
        Saving.Refused(what);
        if (isRetryPosted)
            return;

        isRetryPosted = true;
        Runtime.PostAfter(retryDelay, () =>
        {
            isRetryPosted = false;
            retry();
        });
    }

    /// <summary>
    /// As the store closes: makes the previous version a copy of the file as it now is, so that a value lost to damage before
    /// the next start comes back as it was and not one write older, where a grant's record would allow the grant again.
    /// </summary>
    public void KeepPrevious()
    {
        if (HasFailed || !IsFitToBePrevious)
            return;

        try
        {
            var content = StoredFile.Read(path);
            if (!SafeFile.Holds(previousPath, content))
            {
                if (!MayReplace(previousPath))
                    return;
                SafeFile.Write(previousPath, content);
            }

            atPrevious = atFile;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error) || error is InvalidDataException)
        {
            Journal.Warning($"The previous version of {path} could not be kept ({SafeFile.Why(error)}).");
        }
    }

    /// <summary>Whether the bytes at the file may become its previous version: they were written here, or read whole and taken.</summary>
    private bool IsFitToBePrevious => atFile is null or { IsTaken: true, Reading.IsWhole: true };

    /// <summary>
    /// The rule, asked before each write: whether the bytes at the name may be replaced. They may where they were written
    /// here, where the game took all that they hold, or where they are kept aside.
    /// </summary>
    private bool MayReplace(string name)
    {
        var version = name == path ? atFile : atPrevious;
        return version is null || version.IsTaken || version.Aside == Aside.Kept;
    }

    /// <summary>
    /// Deletes the file with its previous version, its temporary files and the copies kept aside, so that nothing of it comes
    /// back: whatever stands at those names, a folder too, and a link itself, never what it names.
    /// </summary>
    /// <param name="delete">Deletes what stands at one name; by default, as <see cref="SafeFile.DeleteBelow"/> does.</param>
    public void Delete(Action<string>? delete = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var name = Path.GetFileName(path);
        delete ??= kept => SafeFile.DeleteBelow(folder, kept);
        if (Directory.Exists(folder))
        {
            foreach (var found in Directory.GetFileSystemEntries(folder, name + "*"))
            {
                if (IsKeptBeside(Path.GetFileName(found)[name.Length..]))
                    delete(found);
            }
        }

        Forget();
    }

    private void Forget() => (State, file, previous, used, atFile, atPrevious, failure, readOnly, DamagedValues) =
        (KeptFileState.New, null, null, null, null, null, null, null, []);

    /// <summary>
    /// Keeps the version's bytes aside, once, under a second name beside it, where no write of the game replaces them: by a
    /// link to them where they stand at their name, which needs no room on the disk and leaves them there too, or else by a
    /// copy. Says where, to end a sentence about them: "is kept as …".
    /// </summary>
    private string KeepAside(Version version)
    {
        if (version.Aside != Aside.Untried)
            return Told(version);

        var aside = SafeFile.AsidePath(version.Path, version.Bytes);
        try
        {
            if (!SafeFile.Keeps(aside, version.Bytes))
            {
                if (version == atFile || version == atPrevious)
                    SafeFile.KeepAs(version.Path, aside, version.Bytes);
                else
                    SafeFile.Write(aside, version.Bytes);
            }

            version.Aside = Aside.Kept;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            (version.Aside, version.WhyNot) = (Aside.Neither, SafeFile.Why(error));
        }

        version.AsidePath = aside;
        return Told(version);
    }

    /// <summary>Where the version is kept, to end a sentence about it.</summary>
    private static string Told(Version version) => version.Aside == Aside.Kept
        ? $"is kept as {version.AsidePath}"
        : $"could not be kept aside ({version.WhyNot}), so it is not written over in this run";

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

    /// <summary>How a version's bytes are kept aside.</summary>
    private enum Aside
    {
        /// <summary>Not yet tried: no need was found.</summary>
        Untried,

        /// <summary>They stand at <see cref="Version.AsidePath"/>, by a link or a copy.</summary>
        Kept,

        /// <summary>Neither a link nor a copy could be made, so they are not written over in this run.</summary>
        Neither,
    }

    /// <summary>A version as it was read: its bytes, what they read to, and whether the game holds all that they hold.</summary>
    private sealed class Version(string path, byte[] bytes, StoredEntries<TEntry> reading)
    {
        public string Path { get; } = path;

        public byte[] Bytes { get; } = bytes;

        public StoredEntries<TEntry> Reading { get; } = reading;

        /// <summary>Whether the game holds all that it holds, itself or in a newer version.</summary>
        public bool IsTaken { get; set; }

        public Aside Aside { get; set; }

        /// <summary>The name it is kept under, or was to be.</summary>
        public string? AsidePath { get; set; }

        /// <summary>Why it could not be kept aside, in a few words.</summary>
        public string? WhyNot { get; set; }

        /// <summary>A file at the name that could not be read, nor renamed aside: it stays as it is in this run.</summary>
        public static Version Unread(string path) => new(path, [], new([])) { Aside = Aside.Neither };
    }
}
