namespace CFramework;

// The file is a 32-bit count, then for each item its key, kind byte, value and time added. Zero bytes are an empty store.
public static partial class AccountDataManager
{
    /// <summary>
    /// The items of the file, or else of its whole previous version. Unless they are the file's own, read whole, the file is
    /// written again at once with what is used.
    /// </summary>
    private static Dictionary<string, DataItem> Load()
    {
        var items = file!.Open();
        if (file.State is KeptFileState.Whole or KeptFileState.ReadOnly)
            return items;

        try
        {
            // A new store is an empty file.
            file.Write(items.Count == 0 ? [] : Encode([.. items.Values]));
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Journal.Warning($"The account's data could not be saved; trying again shortly. {error.Message}");
            hasFailed = true;
            Saving.Refused(StoreName);
        }

        return items;
    }

    /// <summary>
    /// For a text item that its owner finds damaged at the start: the item in the version of the file before its last write,
    /// when that version is otherwise the same as the file was, so that nothing of two writes is mixed; else null.
    /// </summary>
    public static string? PreviousString(string key) => file?.PreviousEntry(key)?.data as string;

    private static StoredEntries<DataItem> Read(byte[] content)
    {
        try
        {
            return new(Decode(content));
        }
        catch (Exception error) when (error is EndOfStreamException or InvalidDataException)
        {
            return new([], error.Message);
        }
    }

    private static bool IsSame(DataItem item, DataItem other) => Encode([item]).AsSpan().SequenceEqual(Encode([other]));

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
