namespace CFramework;

/// <summary>The application's identity, servers, modes and folders. Start-up sets them before any manager runs.</summary>
public static class AppConst
{
    public const string AppName = "Corvane";
    public const string AppVersion = "1.0.0";
    public const int TimerInterval = 1;

    /// <summary>Frames a second on a mobile device.</summary>
    public const int GameFrameRate = 30;

    /// <summary>The file ending of asset bundles.</summary>
    public const string ExtName = ".lumo3d";

    /// <summary>The name of the bundle that holds the manifest.</summary>
    public const string AssetDir = "StreamingAssets";

    /// <summary>Every host until it is configured, so that nothing leaves the machine by default.</summary>
    internal const string Loopback = "127.0.0.1";

    public static readonly DateTime BuildTime = new(2020, 11, 29);

    static AppConst()
    {
        SetDefaults();
        ProcessState.OnReset(SetDefaults);
    }

    /// <summary>The host of the game and web servers for each <see cref="ServerIP"/>.</summary>
    public static string[] ServersIps { get; } = new string[Enum.GetValues<ServerIP>().Length];

    public static string ServerIp { get; set; } = Loopback;

    public static int ServerPort { get; set; }

    public static string WebServerIp { get; set; } = Loopback;

    public static int WebServerPort { get; set; }

    public static string ResServerIp { get; set; } = Loopback;

    public static int ResServerPort { get; set; }

    public static GameChannel Channel { get; set; }

    public static bool DebugMode { get; set; }

    public static bool IsClearnData { get; set; }

    public static bool UpdateMode { get; set; }

    /// <summary>Assets come from the bundle files in <see cref="ResDir"/> instead of the built-in resources.</summary>
    public static bool BundleMode { get; set; }

    public static string DataDir => Util.persistentDataPath + "GameData/";

    public static string ResDir => Util.persistentDataPath + "GameRes/";

    public static string CacheDir => Util.persistentDataPath + "GameCache/";

    public static string TempDir => Util.persistentDataPath + "GameTemp/";

    public static string DownloadDir => Util.persistentDataPath + "GameDownload/";

    private static void SetDefaults()
    {
        Array.Fill(ServersIps, Loopback);
        ServerIp = WebServerIp = ResServerIp = Loopback;
        (ServerPort, WebServerPort, ResServerPort) = (5321, 5320, 5220);
        Channel = GameChannel.None;
        DebugMode = IsClearnData = BundleMode = false;
        UpdateMode = true;
    }
}
