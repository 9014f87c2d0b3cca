namespace CFramework;

/// <summary>A row that starts with the time of its creation. Subclasses read and write their own fields after it.</summary>
public class RecordBase : IGameDataBase
{
    /// <summary>Free for subclasses; not written.</summary>
    public int index;

    public DateTime time = Clock.Now;

    /// <summary>Removes the rows that are more than <paramref name="aleryDay"/> days old, and saves the file.</summary>
    public static void DeleteData<T>(string databaseName, double aleryDay) where T : RecordBase, new()
    {
        var now = Clock.Now;
        GameDataBaseManger.I.DeleteData<T>(databaseName, row => (now - row.time).TotalDays > aleryDay);
    }

    public virtual void ReadLine(ByteBuffer buffer) => time = new DateTime(long.Parse(buffer.ReadString()), DateTimeKind.Local);

    public virtual void WriteLine(ByteBuffer buffer) => buffer.WriteString(time.Ticks.ToString());
}
