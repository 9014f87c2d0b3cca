namespace Corvane.Platform;

/// <summary>
/// The mark that a deletion of all that is kept leaves beside the settings while it runs. Only a plain file holding the
/// mark's word is one, so that a link or another file of that name, which the game did not write, never has a start delete
/// the account; such a thing is left alone.
/// </summary>
internal sealed class ClearingMark(string path)
{
    private static readonly byte[] Word = System.Text.Encoding.ASCII.GetBytes(Settings.ClearingMarkWord);

    public string Path => path;

    /// <summary>Whether the mark stands. Anything else under its name is named in one warning.</summary>
    public bool IsFound()
    {
        var found = Find();
        if (found is { Length: > 0 })
            Journal.Warning($"{path} is {found} and not the game's mark of a deletion of all that is saved, so it is left alone.");
        return found == "";
    }

    /// <summary>Writes the mark, unless it stands already.</summary>
    /// <exception cref="StartException">Something else stands under its name, or it cannot be written.</exception>
    public void Put()
    {
        const string NothingDeleted = "so nothing is deleted";
        switch (Find())
        {
            case "":
                return;
            case { } other:
                throw new StartException(
                    $"{path} is {other} and not the game's mark of a clearing of all that is saved, {NothingDeleted}. " +
                    "Remove it, then ask for the clearing again.");
        }

        try
        {
            SafeFile.Write(path, Word);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            throw new StartException(
                $"The mark of a clearing of all that is saved could not be written at {path} ({SafeFile.Why(error)}), " +
                $"{NothingDeleted}. Ask for the clearing again once it can be written.");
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
