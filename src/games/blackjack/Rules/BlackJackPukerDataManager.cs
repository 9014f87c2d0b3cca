namespace ClientServerCodes;

/// <summary>The state of the blackjack round, and what outlasts a visit to the table: side bet, streak and jackpot.</summary>
public static partial class BlackJackPukerDataManager
{
    public const string blackJackJackpotDatakey = "blackJackJackpotDatakey";
    public const string blackJackplayerLevelUpNeedSpinTimes = "blackJackplayerLevelUpNeedSpinTimes";

    /// <summary>Written to <see cref="blackJackJackpot"/>, puts it back to its opening value.</summary>
    internal const int FreshJackpot = -1;

    private const int OpeningJackpot = 20_000_000;
    private const int DefaultLevelUpSpins = 10;

    /// <summary>The main hand, also while the second hand of a split is being played.</summary>
    public static BlackJackPlayerCtrl? player;

    public static BlackJackGameState gameSate = BlackJackGameState.RounderOver;
    public static bool nowBreauHaveSplitPuker;

    /// <summary>The second hand of a split has not been brought in yet.</summary>
    public static bool nowBreauIsWaitSwaping;

    /// <summary>The side bet, charged with every deal.</summary>
    public static int nowBreauBlackjackBet;

    /// <summary>The player's blackjacks in a row.</summary>
    public static int contiunousGetBlackJackCount;

    /// <summary>Deals since the table opened or last paused to shuffle.</summary>
    public static int tempNowDealTimes;

    static BlackJackPukerDataManager() => ProcessState.OnReset(() =>
    {
        (player, s_NowCanUsePukers, nowBreauBlackjackBet, contiunousGetBlackJackCount) = (null, null, 0, 0);
        GameLevelStart();
        GameRounderStart();
    });

    public enum BlackJackGameState
    {
        WaitAnimation = 0,
        WaitPalyerOprtion = 1,
        WaitBankerOprtion = 2,
        RounderOver = 3,
    }

    /// <summary>The stored jackpot. Writing -1 stores its opening value.</summary>
    public static int blackJackJackpot
    {
        get => Settings.GetInt(blackJackJackpotDatakey, OpeningJackpot);
        set => Settings.SetInt(blackJackJackpotDatakey, value == FreshJackpot ? OpeningJackpot : value);
    }

    public static int levelUpNeedSpin
    {
        get => Settings.GetInt(blackJackplayerLevelUpNeedSpinTimes, DefaultLevelUpSpins);
        set => Settings.SetInt(blackJackplayerLevelUpNeedSpinTimes, value);
    }

    public static void GameLevelStart() => (gameSate, tempNowDealTimes) = (BlackJackGameState.RounderOver, 0);

    public static void GameRounderStart() => (nowBreauHaveSplitPuker, nowBreauIsWaitSwaping) = (false, false);
}
