namespace CFramework;

/// <summary>
/// Sends the game server a sign of life at intervals while connected, if <see cref="AppConfigs.OpenHeartBet"/>.
/// </summary>
public sealed class HeartBet : SingleSysObj<HeartBet>
{
    /// <summary>Milliseconds of silence, by the server clock, after which the connection is closed.</summary>
    private const int serverInteval = 8000;

    private static BackgroundLoop? heartBetThread;

    private readonly Lock gate = new();
    private long lastTimeReciveTime;

    static HeartBet() => ProcessState.OnReset(Stop);

    /// <summary>Milliseconds between two beats.</summary>
    internal int heartBetInterval { get; set; } = 5000;

    public void Start()
    {
        if (!AppConfigs.OpenHeartBet || heartBetThread is { IsAlive: true })
            return;

        lastTimeReciveTime = ServerTime.LongTime;
        NetworkManager.StaticSendStringMessage(NetMessage.HeartBet, "");
        heartBetThread = new BackgroundLoop("Heart beat", heartBetInterval, Beat, ThreadPriority.Highest);
    }

    /// <summary>No beat is sent after this returns.</summary>
    public void StopHeartBet() => Stop();

    /// <summary>Notes that a packet has come, and sets the server clock to its time.</summary>
    public void UpdateSeverTime(long serverTime)
    {
        lock (gate)
            ServerTime.LongTime = lastTimeReciveTime = serverTime;
    }

    private static void Stop()
    {
        heartBetThread?.Stop();
        heartBetThread = null;
    }

    private bool Beat()
    {
        long silence;
        lock (gate)
            silence = ServerTime.LongTime - lastTimeReciveTime;
        if (silence > serverInteval)
            NetworkManager.Close(true);

        NetworkManager.StaticSendStringMessage(NetMessage.HeartBet, "");
        return NetworkManager.Connected;
    }
}
