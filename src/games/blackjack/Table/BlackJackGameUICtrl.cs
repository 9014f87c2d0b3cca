using static ClientServerCodes.BlackJackPukerDataManager;

namespace ClientServerCodes;

/// <summary>The blackjack table. It runs the rounds and announces each step to the bet bar and the overlay.</summary>
public partial class BlackJackGameUICtrl : Component
{
    private const int TuneCount = 3;

    public static BlackJackGameUICtrl? instance;

    public Action<BlackJackPlayerCtrl>? onStartPukerDeal;

    /// <summary>The opening cards are down; raised for the player's hand and then for the dealer's.</summary>
    public Action<BlackJackPlayerCtrl>? onStarPukerDealFinish;

    public Action<BlackJackPlayerCtrl>? onStartHitPuker;
    public Action<BlackJackPlayerCtrl>? onFinishHitPuker;
    public Action<BlackJackPlayerCtrl>? onPlayerBlust;

    /// <summary>A player's hand is settled against the dealer's with a <see cref="HandResult"/>.</summary>
    public Action<BlackJackPlayerCtrl, BlackJackPlayerCtrl, int>? onCompareOver;

    /// <summary>The second hand of a split is in place.</summary>
    public Action? onSwapPlayerAndCopy;

    /// <summary>The table itself never raises these.</summary>
    public Action<BlackJackPlayerCtrl>? onStartSplitPuker, onFinishSplitPuker, onStandPuker, onSurrender;

    public string musicName = "";

    /// <summary>The hand being played, which after a split's swap is the second one.</summary>
    private BlackJackPlayerCtrl _player = null!;

    private BlackJackPlayerCtrl _banker = null!;
    private BlackJackPlayerCtrl _copyPlayer = null!;
    private List<BlackJackPlayerCtrl> _allPalyer = [];
    private BalckJackPlayerAndCopySwap _playerAndCopySwapManager = null!;
    private SceneObject _content = null!;
    private Image _backGroundImage = null!;
    private bool hasLeft;

    static BlackJackGameUICtrl() => ProcessState.OnReset(() => instance = null);

    /// <summary>Whether bets may change and a round may start: the last is paid in full and no shuffle is under way.</summary>
    public bool CanBet => !hasLeft && gameSate == BlackJackGameState.RounderOver && unsettled is [] && !Overlay.IsShuffling;

    /// <summary>Whether the table is waiting for the player to hit, stand, double, split or surrender.</summary>
    public bool CanAct => !hasLeft && gameSate == BlackJackGameState.WaitPalyerOprtion && !IsBusy;

    public BlackJackPlayerCtrl CurrentHand => _player;

    /// <summary>All that the player has on the table this round: a doubled hand counts twice, a split's second hand once more.</summary>
    internal int StakeInPlay =>
        (nowBreauHaveSplitPuker ? [MainHand, _allPalyer[2]] : new[] { MainHand })
            .Sum(hand => hand.sumBet * (hand.nowBreauIsDouble ? 2 : 1));

    /// <summary>Every hand of the round has been paid.</summary>
    internal bool IsRoundPaid => unsettled is [];

    internal BlackJackPlayerCtrl MainHand => _allPalyer[0];

    private static BlackJackBottomUICtrl Bar => BlackJackBottomUICtrl.instance!;

    private static BlackJackToolUICtrl Overlay => BlackJackToolUICtrl.instance!;

    /// <summary>It is the player's turn, but a card, a split, a swap or the insurance question is still under way.</summary>
    private bool IsBusy
    {
        get;
        set
        {
            field = value;
            Bar.DisAbleAllOprationButtons(!value);
        }
    }

    public void CloseUI()
    {
        if (hasLeft)
            return;

        Leave();
        UIManager.I.Close(UITypeDefine.BlackJackGameMain, true, true);
        LevelMapCommonLogic.OpenDating(false, false);
    }

    public void OnClickBackHome() => CloseUI();

    protected override void OnCreate()
    {
        instance = this;
        _content = SceneObject.Child("Content");
        _player = _content.Child<BlackJackPlayerCtrl>("GameMain/Player");
        _banker = _content.Child<BlackJackPlayerCtrl>("GameMain/ComPuter");
        _copyPlayer = _content.Child<BlackJackPlayerCtrl>("GameMain/PlayerCopy");
        _allPalyer = [_player, _banker, _copyPlayer];
        _playerAndCopySwapManager = new BalckJackPlayerAndCopySwap(_player, _copyPlayer);
        onCompareOver += OnCompareOver;
        onPlayerBlust += OnPlayerBlust;
        onFinishHitPuker += DoDoubleHitPukerFish;

        player = _player;
        GameLevelStart();

        _backGroundImage = _content.Child<Image>("UnImportant");
        _backGroundImage.Sprite = ResourceManager.I.LoadAsset<Sprite>(
            BlackJackCF.BackGroundPath, TableArt.BackgroundName(Chance.Range(1, TableArt.BackgroundCount + 1)), this);

        // Cards and chips fly between places in the world, so nothing may be pressed while the table slides in.
        var controls = SceneObject.Add(new FadeGroup { Interactable = false });
        this.After(BlackJackCF.SlideInTime, () =>
        {
            _playerAndCopySwapManager.InitPos();
            controls.Interactable = true;
        });
    }

    protected override void OnStart()
    {
        musicName = SoundType.blackJack_bg + Chance.Range(1, TuneCount + 1);
        BlackJackCF.PlayMusic(musicName);
        TopBarCtrl.I?.InitShowToBack(CloseUI);
    }

    protected override void OnQuit() => Leave();

    // After the frame's routines and tweens, where hands are paid, and before the frame is written.
    protected override void OnLateFrame()
    {
        if (!hasLeft)
            StoreOwed();
    }

    protected override void OnDestroy()
    {
        Leave();
        if (SoundManager.I.IsAlive)
            BlackJackCF.StopMusic(musicName);
    }
}
