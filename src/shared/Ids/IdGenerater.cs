namespace ClientServerLib;

/// <summary>The process's request ids and unique ids. Safe on any thread.</summary>
public static class IdGenerater
{
    private static readonly Lock lockObj = new();
    private static UniqueIdGenerater uniqueIdGener = new();
    private static uint start;

    static IdGenerater() => ProcessState.OnReset(() =>
    {
        lock (lockObj)
            (uniqueIdGener, start) = (new UniqueIdGenerater(), 0);
    });

    /// <summary>1, 2, 3 and so on, wrapping to 0.</summary>
    public static uint GetCirculationId()
    {
        lock (lockObj)
            return ++start;
    }

    public static long GetUniqueId()
    {
        lock (lockObj)
            return uniqueIdGener.GetUniqueId();
    }

    public static void SetUniqueIdMask(ushort mask)
    {
        lock (lockObj)
            uniqueIdGener.SetMask(mask);
    }

    /// <summary>The mask that a unique id was made with.</summary>
    public static short GetAppId(long v) => (short)(v >> UniqueIdGenerater.MaskShift);
}
