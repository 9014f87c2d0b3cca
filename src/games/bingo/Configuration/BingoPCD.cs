using ExcelReader;

namespace Bingo.Common;

/// <summary>The library's constants, the player's choices of pace, and the configuration sheet.</summary>
public class BingoPCD : Component
{
    /// <summary>The key under which a card or a cell keeps its view.</summary>
    public const string ItemObjKey = "ObjItemKey";

    // Keys for a game's own result records and configuration values.
    public const string UsePowerResults = nameof(UsePowerResults);
    public const string BingoEffectAutoHidden = nameof(BingoEffectAutoHidden);
    public const string BoxGetPuzzle = nameof(BoxGetPuzzle);
    public const string SummaryBefore = nameof(SummaryBefore);
    public const string SummaryBox = nameof(SummaryBox);
    public const string SummaryXpTool = nameof(SummaryXpTool);
    public const string SummaryBingo = nameof(SummaryBingo);
    public const string SummaryPuzzle = nameof(SummaryPuzzle);
    public const string SummaryMarkNumber = nameof(SummaryMarkNumber);
    public const string SummaryPuzzleInfo = nameof(SummaryPuzzleInfo);
    public const string SummaryDoubleXp = nameof(SummaryDoubleXp);
    public const string SummaryDoubleAll = nameof(SummaryDoubleAll);
    public const string SummaryRewardToPlayer = nameof(SummaryRewardToPlayer);
    public const string PlayerLevelUpInfo = nameof(PlayerLevelUpInfo);
    public const string SummaryXpProBefore = nameof(SummaryXpProBefore);
    public const string SummaryXpProAfter = nameof(SummaryXpProAfter);
    public const string CardUnlockLevels = nameof(CardUnlockLevels);
    public const string CardCountValues = nameof(CardCountValues);
    public const string PerCardBetValues = nameof(PerCardBetValues);

    private const float DebugCallSeconds = 2;
    private const string ConfigName = "BingoConfigs";

    public static readonly Color ToolsOnGirdColor = new(0.8f, 0.8f, 0.8f, 0.9f);

    /// <summary>The seconds between two calls that the player can choose from.</summary>
    public static readonly IReadOnlyList<float> NumberCallSpeedValues = [7, 6, 5, 4];

    /// <summary>The countdowns that the player can choose from.</summary>
    public static readonly IReadOnlyList<int> CountDownInValues = [10, 20, 30, 45];

    public static readonly IReadOnlyList<ItemType> BasicPower = [ItemType.XpTool, ItemType.CoinTool, ItemType.DiamondTool];
    public static readonly IReadOnlyList<ItemType> RarePower = [ItemType.AutoSelect1, ItemType.DoubleXp];
    public static readonly IReadOnlyList<ItemType> EpicPower = [ItemType.BingoTool, ItemType.AutoSelect2, ItemType.DoubleAllWin];
    public static readonly IReadOnlyList<ItemType> OtherPower = [ItemType.PreventBadBingo, ItemType.TipNumber];

    static BingoPCD() => ProcessState.OnReset(() => BingoConfigs = null);

    /// <summary>The basic, rare and epic powers. <see cref="OtherPower"/> is not among them.</summary>
    public static IReadOnlyList<ItemType> AllPowers { get; } = [.. BasicPower, .. RarePower, .. EpicPower];

    /// <summary>The configuration sheet; null until <see cref="InitBingoConfig"/> has found it.</summary>
    public static Dictionary<string, object?>? BingoConfigs { get; private set; }

    /// <summary>The seconds between two calls.</summary>
    public static float NumberCallSpeedValue =>
        AppConst.DebugMode ? DebugCallSeconds : Choice(NumberCallSpeedValues, PlayerGOD.r.NumberCallSpeedIndex);

    public static int CountDownInValue => Choice(CountDownInValues, PlayerGOD.r.CountDownInIndex);

    public static void InitBingoConfig() => BingoConfigs = TableDataMannager.I.GetVertTableData(ConfigName, ConfigName);

    /// <summary>A plain value of the sheet. <paramref name="dv"/> stands in for a missing key, but not for the sheet.</summary>
    public static T? GetSampleConfig<T>(string key, T? dv = default) =>
        BingoConfigs is null ? default : BingoConfigs.GetSample(key, dv);

    /// <summary>As <see cref="GetSampleConfig"/>, for a value that is written as JSON.</summary>
    public static T? GetMultiple<T>(string key, T? dv = default) =>
        BingoConfigs is null ? default : BingoConfigs.GetMultiple(key, dv);

    private static T Choice<T>(IReadOnlyList<T> values, int index) => values[Math.Clamp(index, 0, values.Count - 1)];
}
