namespace ClientServerLib;

/// <summary>Makes ids of a 16-bit mask, 32 bits of Unix seconds and a 16-bit counter, from the top bit down.</summary>
public class UniqueIdGenerater
{
    internal const int MaskShift = 48;
    private const int SecondsShift = 16;
    private const int DrawnMasks = 10000;

    private readonly Lock lockObj = new();
    private long mask;
    private ushort value;

    /// <summary>Sets the application's part of the ids. Without it, one is drawn.</summary>
    public void SetMask(ushort mask)
    {
        lock (lockObj)
            this.mask = mask;
    }

    public long GetUniqueId()
    {
        lock (lockObj)
        {
            if (mask == 0)
                mask = (ushort)(RandomHelper.randomValue * DrawnMasks);
            return (mask << MaskShift) + (TimeHelper.NowSeconds() << SecondsShift) + ++value;
        }
    }
}
