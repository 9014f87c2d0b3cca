namespace CFramework;

/// <summary>An object that can be packed into a group's blob.</summary>
public interface ISerialization
{
    string SerializtionKey();

    byte[] DoSerializtion();
}

/// <summary>Packs a group of objects into one blob of (key, block) pairs, and unpacks one for them to fetch from.</summary>
public class SerializationManager : SingleSysObj<SerializationManager>
{
    private readonly Dictionary<string, Dictionary<string, ISerialization>> serializers = [];
    private readonly Dictionary<string, Dictionary<string, byte[]>> deSerizeCache = [];

    /// <summary>Adds an object to a group, in place of any with the same key.</summary>
    public void AddSerializer(string? group, ISerialization? serializer)
    {
        if (!group.IsEmpty() && serializer?.SerializtionKey() is [_, ..] key)
            Open(serializers, group)[key] = serializer;
    }

    public void RemoveSerializer(string? group, ISerialization? serializer)
    {
        if (serializer?.SerializtionKey() is { } key)
            Find(serializers, group)?.Remove(key);
    }

    /// <returns>Null for a group without objects.</returns>
    public byte[]? Serializtion(string? group)
    {
        if (Find(serializers, group) is not { Count: > 0 } members)
            return null;

        using var writer = new ByteWriter();
        foreach (var (key, member) in members)
        {
            writer.WriteString(key);
            writer.WriteBytes(member.DoSerializtion());
        }

        return writer.ToBytes();
    }

    /// <summary>Caches every block of the blob, provided that the group has objects.</summary>
    public void DeSerializtion(string? group, byte[] data)
    {
        if (group is null || Find(serializers, group).IsEmpty())
            return;

        using var reader = new ByteReader(data);
        while (reader.ReadPos < reader.DataLength)
            DeSeriliztionToCahce(group, reader.ReadString(), reader.ReadBytes());
    }

    public void DeSeriliztionToCahce(string group, string key, byte[] data) => Open(deSerizeCache, group)[key] = data;

    /// <summary>The cached block under the object's key, if any.</summary>
    public byte[]? GetDeSeriliztion(string? group, ISerialization? serializer) =>
        serializer?.SerializtionKey() is { } key ? Find(deSerizeCache, group)?.GetValueOrDefault(key) : null;

    public void ClearnCache() => deSerizeCache.Clear();

    private static Dictionary<string, T>? Find<T>(Dictionary<string, Dictionary<string, T>> groups, string? group) =>
        group is null ? null : groups.GetValueOrDefault(group);

    private static Dictionary<string, T> Open<T>(Dictionary<string, Dictionary<string, T>> groups, string group) =>
        Find(groups, group) ?? (groups[group] = []);
}
