namespace CFramework;

// The file is a 32-bit count, then for each item its key, kind byte, value and time added. Zero bytes are a new store.
public static partial class AccountDataManager
{
    /// <summary>
    /// No system clock gives a time before this. A tail of zeros, which a crash can leave where the blocks of a file that
    /// grew were never written, clears at least the top byte of the last time added, and so puts it centuries earlier.
    /// </summary>
    private static readonly long EarliestTime = new DateTime(1601, 1, 1).Ticks;

    /// <summary>
    /// For a text item that its owner finds damaged at the start: the item in the version of the file before its last write,
    /// when that version is otherwise the same as the file was, so that nothing of two writes is mixed; else null.
    /// </summary>
    public static string? PreviousString(string key) => file?.PreviousEntry(key)?.data as string;

    /// <summary>
    /// For an item that its owner cannot use: keeps the file as it was read aside, once, and its previous version too unless
    /// the item is taken from it. Says where, to end a sentence about the file: "is kept as …"; null where it is kept already.
    /// </summary>
    public static string? KeepAsRead(bool isTakenFromPrevious) => file?.KeepAsRead(isTakenFromPrevious);

    private static StoredEntries<DataItem> Read(byte[] content)
    {
        try
        {
            return new(Decode(content));
        }
        catch (EndOfStreamException)
        {
            return new([], "It ends in the middle of an item.");
        }
        catch (InvalidDataException error)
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
            if (KeyFault(key) is { } fault)
                throw new InvalidDataException($"Item {items.Count + 1} has {fault}.");
            var type = (SerializeDataType)buffer.ReadByte();
            var data = SerializeDataTools.ReadDataByType(type, buffer);
            var time = buffer.ReadLong();
            if (time < EarliestTime || time > DateTime.MaxValue.Ticks)
                throw new InvalidDataException($"The item \"{key}\" was added at no time a clock gives.");
            if (!items.TryAdd(key, new DataItem(key, type, data, time)))
                throw new InvalidDataException($"The key \"{key}\" occurs twice.");
        }

        if (buffer.readPos != content.Length)
            throw new InvalidDataException($"{content.Length - buffer.readPos} bytes follow the last item.");
        return items;
    }

    /// <summary>What makes a key one that the store neither writes nor reads; null for a sound one.</summary>
    private static string? KeyFault(string? key) =>
        string.IsNullOrEmpty(key) ? "an empty key" : key.Contains('\0') ? "a key with a zero byte" : null;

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
