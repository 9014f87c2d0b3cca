/*
 * Runs the passage from the loading screen to a usable level map. OpenDating schedules the map and
 * starts the loading, and FinishLoading closes the loading screen and sends LoadingShowFinish,
 * with an interstitial before the message if asked. The component on the map hears that message,
 * lifts its mask and queues the start prompts under LevelMapTask. The prompts form a chain: each
 * calls NextTask when it is done, so one that did not would hold up the rest.
 */
namespace RummyGame.Common;

/// <summary>Opens the level map behind the loading screen, then runs its start prompts and arms the back key.</summary>
public sealed class LevelMapCommonLogic : Component
{
    public const string LevelMapTask = "LevelMapTask";

    private const float MapDelay = 0.35f;
    private const float FirstLoadingTime = 8;
    private const float LaterLoadingTime = 2.8f;
    private const float TaskDelay = 0.5f;
    private const int HoursBeforeRating = 72;
    private const int LevelBeforeRating = 3;

    private static bool managerIsInit;

    /// <summary>Keeps the pointer off the map until loading has finished.</summary>
    private Image mask = null!;

    /// <summary>
    /// Static state outlives a map, so a reset of the process state has to restore it; the set-up
    /// in InitMannager then runs again.
    /// </summary>
    static LevelMapCommonLogic() => ProcessState.OnReset(() => (IsShowLoading, managerIsInit) = (true, false));

    /// <summary>True until the first loading screen has gone.</summary>
    public static bool IsShowLoading { get; private set; } = true;

    /// <summary>The only way to the level map.</summary>
    /// <param name="showAds">Counts on the first loading only; a later one shows any interstitial that is ready.</param>
    public static void OpenDating(bool showAds = true, bool firstLoading = false)
    {
        SchudleManger.I.Schudle(() => UIManager.I.OpenUI(UITypeDefine.LevelMapUICtrl), MapDelay);
        if (firstLoading)
            LoadUICtrl.ShowLoading(FirstLoadingTime, NeedNotWaitForAds, () => FinishLoading(showAds));
        else
            AdsSuperManager.I.ShowInterAd(LoadUnderAd);

        // Here the ad comes first and the loading screen starts from its callback, so showAds is
        // false and no second ad follows.
        static void LoadUnderAd() => LoadUICtrl.ShowLoading(LaterLoadingTime, null, () => FinishLoading(showAds: false));
    }

    [LocalMsgHander(ProjectMessage.LoadingShowFinish, ProjectMessage.StartLevelMapTask)]
    public void OnLoadingShowFinish(int id, object? message)
    {
        // StartLevelMapTask takes the same path without a loading screen having ended, so it
        // leaves the flag alone.
        if (id == ProjectMessage.LoadingShowFinish)
            IsShowLoading = false;
        mask.Enabled = false;
        DoLoadFinishThing();
    }

    public void ShowQuit() =>
        TipUIManagerCtrl.I.ShowAskWindow("EXIT GAME", "Are you sure to exit this \r\napplication now?", answer =>
        {
            if (answer == TipUIManagerCtrl.Yes)
                SDKManager.I.QuitGame();
        });

    protected override void OnCreate()
    {
        mask = SceneObject.Child<Image>("Mask");
        mask.Enabled = true;
    }

    protected override void OnStart()
    {
        InitMannager();
        MessageManger.I.AddEvent(this);
        SchudleManger.I.NextFrame(() => TopBarCtrl.I?.InitShowToSet(GameSetUICtrl.Show));
    }

    protected override void OnDisable()
    {
        // Both managers are reached through shared instances and would otherwise keep calling into
        // a map that is gone.
        MessageManger.I.RemoveEvent(this);
        PlayerInputManager.I.onAnglePress -= ShowQuit;
    }

    /// <summary>
    /// A player who bought ad removal passes at once, without the ad manager being asked.
    /// </summary>
    private static bool NeedNotWaitForAds() => PlayerGD.r.IsBuyRemoveAd || AdsSuperManager.I.FixForLoadingInster();

    private static void FinishLoading(bool showAds)
    {
        UIManager.I.Close(UITypeDefine.LoadingUI, isDestroy: true, isDestroyAb: true);
        if (showAds)
            AdsSuperManager.I.ShowInterAd(Announce);
        else
            Announce();

        static void Announce() => MessageManger.SendMessage(ProjectMessage.LoadingShowFinish);
    }

    private static void InitMannager()
    {
        // Each new map calls this from OnStart, but the ad preload and the name check run once
        // until a reset.
        if (managerIsInit)
            return;

        if (!AdsSuperManager.I.VideoAdIsLoadOk())
            AdsSuperManager.I.LoadVideoAD();
        managerIsInit = true;
        InitPlayerData();
    }

    private static void InitPlayerData()
    {
        var account = PlayerData.w;
        if (account.Name.IsEmpty())
            account.Name = UserManager.I.RandomName();
    }

    private void DoLoadFinishThing()
    {
        DoAddTask();
        SchudleManger.I.Schudle(NextTask, TaskDelay);

        // One map can be told more than once, and it unsubscribes only once.
        PlayerInputManager.I.onAnglePress -= ShowQuit;
        PlayerInputManager.I.onAnglePress += ShowQuit;
    }

    /// <summary>
    /// The empty task is added last, because its message reports that the chain is finished.
    /// </summary>
    private static void DoAddTask()
    {
        LumoInAppPurchManager.I.Init();
        StartPlayBackground();
        CheckPlayInnerAd();
        CheckShowRate();
        AddEmptyTask();
    }

    private static void NextTask() => PCF.ExeTask(LevelMapTask);

    private static void StartPlayBackground() => PCF.AddTask(LevelMapTask, NextTask);

    private static void CheckPlayInnerAd()
    {
        if (!PlayerGD.r.IsBuyRemoveAd)
            PCF.AddTask(LevelMapTask, () => WelcomeUICtrl.Show(UIManager.UIRoot, _ => NextTask()));
    }

    private static void CheckShowRate()
    {
        // All three must hold: with state 0 and level 3 the prompt is queued at 80 hours after
        // installation, but not at 71.
        var isDue = PlayerGD.r.GameRateSate == 0
            && PlayerGD.InstallTimeSpan.TotalHours >= HoursBeforeRating
            && PlayerManager.GetCurrentLevel() >= LevelBeforeRating;
        if (isDue)
            PCF.AddTask(LevelMapTask, AskForRating);

        // The turn is passed on from the close callback, so the next task waits until the prompt
        // has gone.
        static void AskForRating() =>
            UIManager.I.OpenUI(UITypeDefine.GameRateUI, null, prompt => prompt.AddCloseCallback(_ => NextTask()));
    }

    private static void AddEmptyTask() => PCF.AddTask(LevelMapTask, () =>
    {
        MessageManger.SendMessage(ProjectMessage.LevelMapTaskFinish);
        NextTask();
    });
}
