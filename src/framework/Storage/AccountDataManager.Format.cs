namespace CFramework;

// The file is a 32-bit count, then for each item its key, kind byte, value and time added. Zero bytes are an empty store.
public static partial class AccountDataManager
{
    private static Dictionary<string, DataItem> Load(string path)
    {
        try
        {
            if (File.Exists(path))
                return Decode(StoredFile.Read(path));
        }
        catch (Exception error) when (error is EndOfStreamException or InvalidDataException)
        {
            var aside = SafeFile.SetAside(path);
            Util.LogError($"The account's data is damaged and was set aside as {aside}: {error.Message}");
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
            SafeFile.Write(path, []);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Journal.Warning($"The account's data could not be saved; trying again shortly. {error.Message}");
            hasFailed = true;
            Saving.Refused(StoreName);
        }

        return [];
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
