namespace CFramework;

/// <summary>The kind of a stored value. The numbers are written to file.</summary>
public enum SerializeDataType : byte
{
    None = 0,
    Long = 1,
    Double = 2,
    String = 3,
    Bytes = 4,
}

/// <summary>Reads and writes one value by its kind. Any other kind has no value and takes no bytes.</summary>
public static class SerializeDataTools
{
    public static void WriteDataByType(ByteBuffer buffer, SerializeDataType kind, object? value)
    {
        switch (kind)
        {
            case SerializeDataType.Long:
                buffer.WriteLong((long)value!);
                break;
            case SerializeDataType.Double:
                buffer.WriteDouble((double)value!);
                break;
            case SerializeDataType.String:
                buffer.WriteString((string)value!);
                break;
            case SerializeDataType.Bytes:
                buffer.WriteBytes((byte[])value!);
                break;
        }
    }

    public static object? ReadDataByType(SerializeDataType kind, ByteBuffer? buffer) => kind switch
    {
        SerializeDataType.Long => buffer?.ReadLong(),
        SerializeDataType.Double => buffer?.ReadDouble(),
        SerializeDataType.String => buffer?.ReadString(),
        SerializeDataType.Bytes => buffer?.ReadBytes(),
        _ => null,
    };
}
