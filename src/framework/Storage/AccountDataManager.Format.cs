namespace CFramework;

// The file is a 32-bit count, then for each item its key, kind byte, value and time added. Zero bytes are an empty store.
public static partial class AccountDataManager
{
    /// <summary>
    /// The items of the file. A damaged file is set aside whole, and the version before its last write taken instead when
    /// that one is whole; the file is written again at once with what is used.
    /// </summary>
    private static Dictionary<string, DataItem> Load(string path)
    {
        byte[] content = [];
        try
        {
            if (File.Exists(path))
            {
                var read = StoredFile.Read(path);
                var items = Decode(read);

                // Before the first write can replace it.
                (isFileGood, asRead, previousContent) = (true, read, StoredFile.TryRead(SafeFile.PreviousPath(path)));
                return items;
            }
        }
        catch (Exception error) when (error is EndOfStreamException or InvalidDataException)
        {
            var aside = SafeFile.SetAside(path);
            var previous = ReadPrevious(path);
            var instead = previous is null ? "" : $" The previous version, {SafeFile.PreviousPath(path)}, is used instead.";
            Util.LogError($"The account's data is damaged and was set aside as {aside}: {error.Message}{instead}");
            content = previous ?? [];
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            // Not written over: it may well be whole, and readable at the next start.
            Journal.Warning($"The account's data could not be read, so this session keeps it in memory only. {error.Message}");
            isUnreadable = true;
            return [];
        }

        try
        {
            SafeFile.Write(path, content);
            isFileGood = true;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Journal.Warning($"The account's data could not be saved; trying again shortly. {error.Message}");
            hasFailed = true;
            Saving.Refused(StoreName);
        }

        return Decode(content);
    }

    /// <summary>
    /// For a text item that its owner finds damaged at the start: the item in the version of the file before its last write,
    /// when that version is otherwise the same as the file was, so that nothing of two writes is mixed; else null.
    /// </summary>
    public static string? PreviousString(string key)
    {
        try
        {
            if (previousContent is null || asRead is null)
                return null;

            var (older, read) = (Decode(previousContent), Decode(asRead));
            var isSameElsewhere = older.Count == read.Count && older.Values.All(item => item.key == key
                || (read.TryGetValue(item.key, out var other) && Encode([item]).AsSpan().SequenceEqual(Encode([other]))));
            return isSameElsewhere ? older.GetValueOrDefault(key)?.data as string : null;
        }
        catch (Exception error) when (error is EndOfStreamException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The previous version's content, when it is there and whole.</summary>
    private static byte[]? ReadPrevious(string path)
    {
        try
        {
            var content = StoredFile.TryRead(SafeFile.PreviousPath(path));
            if (content is not null)
                Decode(content);
            return content;
        }
        catch (Exception error) when (error is EndOfStreamException or InvalidDataException)
        {
            return null;
        }
    }


    private static Dictionary<string, DataItem> Decode(byte[] content)
    {
        var buffer = new ByteBuffer(content);
        var count = content.Length == 0 ? 0 : buffer.ReadInt();
        if (count < 0)
            throw new InvalidDataException("The item count is negative.");

        Dictionary<string, DataItem> items = [];
        while (items.Count < count)
        {
            var key = buffer.ReadString();
            var type = (SerializeDataType)buffer.ReadByte();
            var data = SerializeDataTools.ReadDataByType(type, buffer);
            if (!items.TryAdd(key, new DataItem(key, type, data, buffer.ReadLong())))
                throw new InvalidDataException($"The key \"{key}\" occurs twice.");
        }

        return items;
    }

    private static byte[] Encode(List<DataItem> items)
    {
        var buffer = new ByteBuffer();
        buffer.WriteInt(items.Count);
        foreach (var item in items)
        {
            buffer.WriteString(item.key);
            buffer.WriteByte((byte)item.type);
            SerializeDataTools.WriteDataByType(buffer, item.type, item.data);
            buffer.WriteLong(item.addTime);
        }

        return buffer.ToBytes();
    }
}
