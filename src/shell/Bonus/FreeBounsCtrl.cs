namespace RummyGame.Common;

/// <summary>The free coin bonus: a button that counts down to the next bonus, and then pays it.</summary>
public sealed class FreeBounsCtrl : Component
{
    private const int FlyingCoins = 5;
    private const float TickSeconds = 1;

    /// <summary>The titles and texts of the reminder.</summary>
    private static readonly (string Title, string Text)[] notifiStrings =
    [
        ("Bonus,Bonus,Bonus!", "Your Orbeth Gems Are Ready For You! Collect Now!"),
        ("Quenmark & Gems", "Collect Your Free Gems and Call Bingo!"),
        ("Free Gems and Good Luck", "Don't Miss Your Gems and Bingo Orbeth!"),
    ];

    public Label? TimeText;
    public Button? collectButton;

    /// <summary>Shown while the bonus is ready.</summary>
    public List<SceneObject> IsTimeShow = [];

    /// <summary>Shown during the wait.</summary>
    public List<SceneObject> IsTimeHiden = [];

    /// <summary>When false, the button leads to the shop and never collects.</summary>
    public bool IsCollectButton = true;

    private bool lastIsTime;

    static FreeBounsCtrl() => ProcessState.OnReset(() => I = null);

    /// <summary>The one created last, from which the coins fly.</summary>
    public static FreeBounsCtrl? I { get => field.IfAlive(); private set; }

    private static TimeSpan TimeLeft => GameConfig.FreeBounsTime - (Clock.Now - PlayerGD.r.LGSBT);

    public static bool GetTimeIsArrive() => TimeLeft < TimeSpan.Zero;

    public static int GetNowRewards() => PlayerGD.r.HouriBounsCount;

    /// <summary>Pays the bonus if it is ready.</summary>
    public static void Collect()
    {
        if (!GetTimeIsArrive())
            return;

        PDM.Grant(static () => PlayerGD.w.LGSBT = Clock.Now, static () => PDM.ChangeCoin(GetNowRewards()));
        if (I is { } source)
            TopBarCtrl.FlyCoin(source.Transform.Position, FlyingCoins);
        RummyCF.PlaySound(SoundType.hour_bonus);
        DoNotification();
        MessageManger.SendMessage(ProjectMessage.OnCollectedFreeBouns);
    }

    /// <summary>Asks for a reminder at the time when the bonus is ready.</summary>
    public static void DoNotification()
    {
        var (title, text) = notifiStrings[RandomHelper.Random(0, notifiStrings.Length)];
        NotificationManger.I.Notification(title, text, (int)TimeLeft.TotalSeconds, NotificationManger.SpecilBounds);
    }

    public void ShowUIByState(bool isTime)
    {
        IsTimeShow.ForEach(part => part.Active = isTime);
        IsTimeHiden.ForEach(part => part.Active = !isTime);
        if (!isTime)
            TimeText?.Text = PCF.GetSusPlusTime(GameConfig.FreeBounsTime, PlayerGD.r.LGSBT, Clock.Now);
        if (isTime == lastIsTime)
            return;

        lastIsTime = isTime;
        if (isTime)
            SceneObject.Get<ClipPlayer>().OrderPlay();
        else
            SceneObject.Get<ClipPlayer>().MyStop(isRest: true);
    }

    /// <summary>One tick of the wait; true while it goes on.</summary>
    public bool UpdateThing(float time, int count)
    {
        var isReady = GetTimeIsArrive();
        ShowUIByState(isReady);
        return !isReady;
    }

    public void OnCollectClick()
    {
        if (IsCollectButton)
            Collect();
        else
            ListChargeUICtrl.Show(null);
    }

    [LocalMsgHander(ProjectMessage.OnCollectedFreeBouns)]
    public void OnOnCollectedFreeBouns(int id, object? message)
    {
        ShowUIByState(false);
        SchudleManger.I.RemoveLoopSchudle(UpdateThing);
        SchudleManger.I.LoopSchudle(UpdateThing, TickSeconds, immediately: true);
    }

    protected override void OnCreate()
    {
        I = this;
        MessageManger.I.AddEvent(this);
    }

    protected override void OnStart()
    {
        if (UpdateThing(0, 0))
            SchudleManger.I.LoopSchudle(UpdateThing, TickSeconds);
        DoNotification();
        collectButton?.Clicked += OnCollectClick;
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        SchudleManger.I.RemoveLoopSchudle(UpdateThing);
    }
}
