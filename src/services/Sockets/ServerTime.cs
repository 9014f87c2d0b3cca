namespace CFramework;

/// <summary>
/// The game server's clock. Each received packet sets it; between packets it stands still unless it is started.
/// </summary>
public sealed class ServerTime : SingleSysObj<ServerTime>
{
    private static long milliseconds;
    private static BackgroundLoop? ticker;

    static ServerTime() => ProcessState.OnReset(() =>
    {
        ticker?.Stop();
        (ticker, LongTime) = (null, 0);
    });

    /// <summary>Unix milliseconds; 0 until the first packet.</summary>
    public static long LongTime
    {
        get => Interlocked.Read(ref milliseconds);
        set => Interlocked.Exchange(ref milliseconds, value);
    }

    public static DateTime UtcNow => TimeHelper.MSToDateTime(LongTime);

    /// <summary>Lets the clock run on by itself, in ticks of <paramref name="threadFrame"/> milliseconds.</summary>
    public void OutInit(int threadFrame)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(threadFrame);
        ticker?.Stop();
        ticker = new BackgroundLoop("Server clock", threadFrame, Tick, ThreadPriority.Highest);

        bool Tick()
        {
            Interlocked.Add(ref milliseconds, threadFrame);
            return true;
        }
    }

    public void UpdateSeverTime(long time) => LongTime = time;

    /// <summary>A time that is not marked as UTC counts as local.</summary>
    public void UpdateSeverTime(DateTime time) => LongTime = new DateTimeOffset(time.ToUniversalTime()).ToUnixTimeMilliseconds();
}
