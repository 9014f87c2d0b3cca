using System.Collections;
using ExcelReader;

namespace RummyGame.Common;

/// <summary>
/// The start object. It applies its settings, starts the managers in their order and opens the level map, or the front end
/// that it is given.
/// </summary>
public sealed class StartMain : Component
{
    private const int StubPortShift = 10_000;

    public ServerIP serverIp = ServerIP.LocalDevelop;
    public GameChannel channel = GameChannel.None;

    /// <summary>Deletes everything that is stored, so that this run is a first one.</summary>
    public bool isClearnData;

    public bool isOpenLevel;
    public bool debugMode;
    public MyLogLevel logLevel = MyLogLevel.Exception;

    /// <summary>Has no effect.</summary>
    public bool jumpGreenTourguide;

    public bool isBundleModel;
    public bool isUpdateModel;
    public bool isOpenHeartBet;
    public bool isExportExcel;

    /// <summary>Opens another front end in place of the level map, once the managers have started.</summary>
    public Action? frontEnd;

    /// <summary>
    /// Told of a fault that stops the start before the first screen opens, such as a clearing that cannot finish, for the
    /// host to end the run with it; without it the fault is logged, as any hook's is.
    /// </summary>
    public Action<Exception>? startFailed;

    public void ChangePortToLockStab()
    {
        if (serverIp != ServerIP.LocalStab)
            return;

        AppConst.ServerPort += StubPortShift;
        AppConst.WebServerPort += StubPortShift;
        AppConst.ResServerPort += StubPortShift;
    }

    public void InitData()
    {
        ProjectDefine.LocalToWorldRate = Vector3.Abs(Transform.ToWorld(Vector3.One) - Transform.ToWorld(Vector3.Zero));
        JsonSet.SetJson();
    }

    public void InitManager()
    {
        LogManger.I.Init(Application.IsMobile, logLevel);
        LoginManager.I.OutInit();
        SDKManager.I.Init();
        AdsSuperManager.I.Init();
        FrameManager.I.Init();
        PlayerInputManager.I.Init();
        InitTableDataManager();
        StorageManager.I.OutInit();
        PlayerManager.I.OutInit();
        RummyGameManager.I.OutInit();
        GameAccessLayer.Initialize();
    }

    /// <summary>The tables are optional: without their configuration, none is loaded.</summary>
    public void InitTableDataManager()
    {
        if (ResourceManager.I.LoadAsset<DataAsset>(ProjectDefine.ExcelTableConfig) is not { } config)
            return;

        TableDataMannager.I.OnException += Journal.Exception;
        TableDataMannager.I.InitConfig(config.Text, LoadWorkbook, TableTypes.Resolve);

        static byte[]? LoadWorkbook(string name) =>
            ResourceManager.I.LoadAsset<DataAsset>(ProjectDefine.ExcelTableConfig.abName, name)?.Bytes;
    }

    public IEnumerator StartGame()
    {
        if (debugMode)
            DebugModeInit();
        if (frontEnd is { } open)
            open();
        else
            LevelMapCommonLogic.OpenDating(showAds: true, firstLoading: true);
        yield return ProjectDefine.Wait_0_5S;
    }

    /// <summary>The place for whatever a debugging run should set up before the level map opens.</summary>
    public void DebugModeInit() { }

    protected override void OnStart()
    {
        try
        {
            Begin();
        }
        catch (Exception error) when (startFailed is { } fail)
        {
            fail(error);
        }
    }

    private void Begin()
    {
        ChooseServers();
        ChangePortToLockStab();
        ApplySwitches();
        // Also where the host asked for it, which then read none of the settings, or where a deletion was cut short: a kill
        // part way leaves all of the old data or none.
        if (isClearnData || Settings.IsClearing)
            Settings.DeleteEverything(GameDataBaseManger.DataBaseDir, AccountDataManager.AccountDataDir);
        else
            Settings.StartWithoutClearing();
        SetUpDevice();
        InitData();
        InitManager();
        PCF.DeleteTimeOutFile(ProjectDefine.HeadPicLocalCacheDir, ProjectDefine.MonthTimeSpan);
        StartRoutine(StartGame());
    }

    private void ChooseServers()
    {
        AppConst.ServerIp = AppConst.WebServerIp = AppConst.ServersIps[(int)serverIp];
        if (serverIp != ServerIP.Remote)
            AppConst.ResServerIp = AppConst.ServerIp;
    }

    private void ApplySwitches()
    {
        AppConst.Channel = channel;
        AppConfigs.IsOpenLevel = isOpenLevel;
        AppConfigs.logLevel = logLevel;
        AppConst.DebugMode = debugMode;
        AppConst.BundleMode = isBundleModel;
        AppConst.UpdateMode = isUpdateModel;
        AppConst.IsClearnData = isClearnData;
        AppConfigs.OpenHeartBet = isOpenHeartBet;
        GameConfig.IsExportExcel = isExportExcel;
    }

    private static void SetUpDevice()
    {
        if (Application.IsMobile)
            (Application.TargetFrameRate, Application.KeepAwake) = (AppConst.GameFrameRate, true);
        Application.RunInBackground = true;
    }
}
