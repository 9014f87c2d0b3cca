namespace CFramework;

/// <summary>
/// A row of a record file. If its type has public static methods <c>ReadHead(ByteBuffer)</c> and <c>WriteHead(ByteBuffer)</c>,
/// the file starts with what they read and write.
/// </summary>
public interface IGameDataBase
{
    void ReadLine(ByteBuffer buffer);

    void WriteLine(ByteBuffer buffer);
}
