namespace CFramework;

/// <summary>An event that waits to be dealt with, if need be in a later run.</summary>
public class CanSaveEventItem(int id, string type, string data)
{
    public int id = id;
    public string type = type;
    public string data = data;

    public CanSaveEventItem() : this(0, "", "")
    {
    }

    public CanSaveEventItem(ByteBuffer buffer) : this(buffer.ReadInt(), buffer.ReadString(), buffer.ReadString())
    {
    }

    public void SaveData(ByteBuffer buffer)
    {
        buffer.WriteInt(id);
        buffer.WriteString(type);
        buffer.WriteString(data);
    }
}
