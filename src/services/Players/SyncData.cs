using System.Reflection;
using Bingo;

namespace CFramework;

/// <summary>
/// The game data as it travels to and from the server. Members are matched with <see cref="PlayerGD"/> by name.
/// </summary>
public sealed class SyncData
{
    public long CoinCount;
    public long DiamonCount;
    public int PlayerLevel;
    public int VipLevel;
    public long TotalBingoCount;
    public long TotalCardPlay;

    /// <summary>The JSON text of an <see cref="OtherSyncData"/>.</summary>
    public string? OtherDatas;
}

/// <summary>The rest of the game data, which the server keeps as one text.</summary>
public sealed class OtherSyncData
{
    /// <summary>Members that have another type in the record, and so are not copied by name.</summary>
    public static readonly IReadOnlyList<string> Excludes = [nameof(PowerData)];

    public int NowXpCount;
    public int LevelUpPalyTimes;
    public int NowVipPoint;
    public int GameRateSate;
    public DateTime LGSBT;
    public int HouriBounsCount;
    public bool IsBuyRemoveAd;
    public long Version;
    public DateTime InstallTime;
    public long ServerPuzzleVersion;
    public bool IsInit;
    public List<int>? UnLockCardCounts;
    public HashSet<int>? UnlockLevels;
    public HashSet<int>? UnlockBigLevels;
    public DateTime LGVBT;
    public string? TaskInfo = "";
    public string? DailyBounsRecord;

    /// <summary>The JSON text of the list of power items.</summary>
    public string? PowerData;

    public static OtherSyncData GetFrom(PlayerGD record)
    {
        var data = new OtherSyncData { PowerData = JsonHelper.ToJson(record.PowerData) };
        ObjectHelper.LCBFN(record, data, IsExcluded);
        return data;
    }

    public void SetObj(PlayerGD record)
    {
        ObjectHelper.LCBFN(this, record, IsExcluded);
        record.PowerData = string.IsNullOrEmpty(PowerData)
            ? null
            : SafeJson.Decode<List<ToolsItem>>(PowerData) ?? record.PowerData;
    }

    private static bool IsExcluded(object owner, MemberInfo member) => Excludes.Contains(member.Name);
}
