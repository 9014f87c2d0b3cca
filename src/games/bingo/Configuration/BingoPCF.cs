namespace Bingo.Common;

/// <summary>What bingo screens share: unlocks, the kinds of powers, the player's puzzles, and the cards' views.</summary>
public static partial class BingoPCF
{
    public static bool CardCountIsUnlock(int cardCount) => AppConst.DebugMode || PlayerGD.r.UnLockCardCounts.Contains(cardCount);

    /// <summary>The kind of reward that a tool gives. Any other kind stays as it is.</summary>
    public static ItemType ExchangeToolType(ItemType type) => type switch
    {
        ItemType.CoinTool => ItemType.Coin,
        ItemType.XpTool => ItemType.Xp,
        ItemType.DiamondTool => ItemType.Diamond,
        ItemType.BingoTool => ItemType.Bingo,
        _ => type,
    };

    public static bool IsAutoSelectTools(ItemType type) => type is >= ItemType.AutoSelect1 and <= ItemType.AutoSelect4;

    /// <summary>How many cells the tool daubs.</summary>
    public static int GetAutoSelectCount(ItemType type) => IsAutoSelectTools(type) ? type - ItemType.AutoSelect1 + 1 : 0;

    public static bool IsPower(ItemType type) => IsGatherPower(type) || BingoPCD.AllPowers.Contains(type);

    /// <summary>Whether the kind stands for a group of powers.</summary>
    public static bool IsGatherPower(ItemType type) => GetPowerGather(type) is not null;

    /// <summary>The powers of a group; null for a kind that is no group.</summary>
    public static IReadOnlyList<ItemType>? GetPowerGather(ItemType type) => type switch
    {
        ItemType.BasicPower => BingoPCD.BasicPower,
        ItemType.RarePower => BingoPCD.RarePower,
        ItemType.EpicPower => BingoPCD.EpicPower,
        ItemType.OtherPower => BingoPCD.OtherPower,
        ItemType.Power => BingoPCD.AllPowers,
        _ => null,
    };

    /// <summary>Draws powers from a group, no kind twice before every kind has come up, and merges them by kind.</summary>
    /// <exception cref="ArgumentException">The kind is no group.</exception>
    public static List<ToolsItem> CreateGatherItems(ItemType type, int count)
    {
        var kinds = GetPowerGather(type)?.Shuffled()
            ?? throw new ArgumentException($"{type} is no group of powers.", nameof(type));
        var draws = Enumerable.Range(0, count).Select(draw => kinds[draw % kinds.Count]);
        return [.. draws.CountBy(kind => kind).Select(drawn => ToolsItem.Get(drawn.Key, drawn.Value))];
    }
}
