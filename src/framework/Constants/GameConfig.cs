namespace CFramework;

/// <summary>Tuning values of the shell and of the game libraries.</summary>
public static class GameConfig
{
    public const int localHeadpicCount = 12;
    public const bool isEditMode = false;
    public const int MaxLayer = 51;
    public const int canBuyCardTimes = 4;
    public const int maxLevel = 276;
    public const int pageLevelCount = 12;

    public const int RateGameReward = 3000;
    public const int InviteReward = 15;
    public const int InstallReward = 1000;
    public const int DailyBounds = 10;
    public const int FreeBoundsRewards = 500;

    public const int VipPointForAd = 1;
    public const int VipMaxLevel = 8;
    public const int VipBounsPerDay = 3000;

    public const int CallNumberCount = 30;
    public const int RounderTime = 80;
    public const int KenoMaxBetLevel = 10;
    public const int KenoBounsFreeTimes = 12;

    /// <summary>The free bonus can be collected once more than this has passed since the last one.</summary>
    public static readonly TimeSpan FreeBounsTime = TimeSpan.FromHours(3);

    public static readonly TimeSpan BounsPoolTime = TimeSpan.FromHours(24);

    public static readonly int[] KenoBetNumbers =
    [
        1, 5, 25, 100, 500, 2_500, 10_000, 50_000, 100_000, 500_000,
        1_000_000, 2_500_000, 5_000_000, 10_000_000, 50_000_000, 100_000_000,
    ];

    /// <summary>Seconds between two called numbers, from the slowest pace to the fastest.</summary>
    public static readonly float[] CallNumberIntervals = [7, 6, 5, 4, 3];

    public static readonly float[] BounsPoolShowRate = [1, 0.3f, 0.1f, 0.02f, 0];

    static GameConfig() => ProcessState.OnReset(() => IsExportExcel = true);

    public static bool IsExportExcel { get; set; } = true;

    /// <summary>Diamonds for a watched video. Every read draws anew.</summary>
    public static int VideoAdReward => Chance.Range(50, 200);
}
