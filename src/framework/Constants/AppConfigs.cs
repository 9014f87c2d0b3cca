namespace CFramework;

/// <summary>Feature and debugging switches. Start-up sets them before any manager runs.</summary>
public static class AppConfigs
{
    static AppConfigs()
    {
        SetDefaults();
        ProcessState.OnReset(SetDefaults);
    }

    /// <summary>Every level of the map counts as open.</summary>
    public static bool IsOpenLevel { get; set; }

    /// <summary>The device plug-in writes crash reports into the log folder.</summary>
    public static bool CollectCrashInfo { get; set; }

    public static bool IsCloseAds { get; set; }

    /// <summary>Every tutorial guide counts as done.</summary>
    public static bool JumpGreenTourguide { get; set; }

    /// <summary>The socket client sends heart beats.</summary>
    public static bool OpenHeartBet { get; set; }

    /// <summary>The socket client holds every received message back for <see cref="NetDealy"/>.</summary>
    public static bool IsTestBadNet { get; set; }

    /// <summary>The lowest level that <see cref="Util"/> passes on to the platform's log.</summary>
    public static MyLogLevel logLevel { get; set; }

    /// <summary>A delay in seconds. Every read draws anew.</summary>
    public static float NetDealy => Chance.Range(0f, 5f);

    private static void SetDefaults()
    {
        IsOpenLevel = IsCloseAds = JumpGreenTourguide = OpenHeartBet = IsTestBadNet = false;
        CollectCrashInfo = true;
        logLevel = MyLogLevel.Exception;
    }
}
