namespace Corvane.Platform;

/// <summary>
/// The mark that a clearing of all that is saved leaves beside the settings while it runs. Only a plain file holding the
/// mark's word is one, so that a link or another file of that name, which the game did not write, never has a start delete
/// the account; such a thing is left alone.
/// </summary>
internal sealed class ClearingMark(string path)
{
    private const string NotTheMark = "and not the game's mark of a clearing of all that is saved";

    private static readonly byte[] Word = System.Text.Encoding.ASCII.GetBytes(Settings.ClearingMarkWord);

    /// <summary>What stands under the name in place of the mark, until it is told of.</summary>
    private string? untold;

    public string Path => path;

    /// <summary>Whether the mark stands. Anything else under its name is kept for <see cref="TellOfAnythingElse"/>.</summary>
    public bool IsFound()
    {
        var found = Find();
        untold = found is { Length: > 0 } ? found : null;
        return found == "";
    }

    /// <summary>
    /// For a start that clears nothing: names, in one warning, anything else found under the mark's name. A clearing that is
    /// asked for names it in its refusal instead.
    /// </summary>
    public void TellOfAnythingElse()
    {
        if (untold is { } found)
            Journal.Warning($"{path} is {found} {NotTheMark}, so it is left alone.");
        untold = null;
    }

    /// <summary>
    /// Writes the mark, unless it stands already. Where the write fails with the mark on the disk all the same, as where its
    /// folder cannot be synced after the rename, it is taken away again, so that no later start deletes anything for a
    /// clearing that this one says it did not make.
    /// </summary>
    /// <exception cref="StartException">Something else stands under its name, or it cannot be written.</exception>
    public void Put()
    {
        const string NothingDeleted = "so nothing is deleted";
        untold = null;
        switch (Find())
        {
            case "":
                return;
            case { } other:
                throw new StartException($"{path} is {other} {NotTheMark}, {NothingDeleted}. Remove it, then ask for the clearing again.");
        }

        try
        {
            SafeFile.Write(path, Word);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            var why = SafeFile.Why(error);
            throw new StartException(TakeAway() is { } whyNot
                ? $"The mark of a clearing of all that is saved could not be written whole at {path} ({why}), nor taken away " +
                    $"again ({whyNot}), {NothingDeleted} now. The next start that can delete it all finishes the clearing."
                : $"The mark of a clearing of all that is saved could not be written at {path} ({why}), {NothingDeleted}. " +
                    "Ask for the clearing again once it can be written.");
        }
    }

    /// <summary>Deletes the mark where a failed write left it; says why that failed, or null where none stands now.</summary>
    private string? TakeAway()
    {
        if (Find() != "")
            return null;

        try
        {
            SafeFile.DeleteBelow(System.IO.Path.GetDirectoryName(path)!, path);
            return null;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return SafeFile.Why(error);
        }
    }

    /// <summary>
    /// What stands under the name: null for nothing, "" for the mark, else what it is, for a sentence. The name is looked at
    /// itself first, so that a link is never read through.
    /// </summary>
    private string? Find()
    {
        var name = new FileInfo(path);
        if (name.LinkTarget is not null)
            return "a link";
        if (Directory.Exists(path))
            return "a folder";
        if (!name.Exists)
            return null;

        try
        {
            return StoredFile.Read(path, Word.Length).AsSpan().SequenceEqual(Word) ? "" : "a file that the game did not write";
        }
        catch (InvalidDataException)
        {
            return "a file that the game did not write";
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return $"a file that cannot be read ({SafeFile.Why(error)})";
        }
    }
}
