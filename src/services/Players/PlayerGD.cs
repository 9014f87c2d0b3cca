using Bingo;
using Newtonsoft.Json;

namespace CFramework;

/// <summary>The player's game data. Change the balances and the power items through <see cref="PDM"/>.</summary>
public sealed class PlayerGD : PlayerDataBase<PlayerGD>, IPlayerDataBase
{
    // The balances are stored with the classic currencies only; start-up copies them here.
    // Each ignore is said to both serializers: the records' own (RecordJson) and the general one, which reads server replies.
    [JsonIgnore, System.Text.Json.Serialization.JsonIgnore] public long CoinCount = 100;
    [JsonIgnore, System.Text.Json.Serialization.JsonIgnore] public long DiamonCount = 50;
    [JsonIgnore, System.Text.Json.Serialization.JsonIgnore] public long JokerCount;

    public int LevelUpPalyTimes;
    public int VipLevel;
    public int NowVipPoint;

    /// <summary>The answer to the rating prompt; 0 while there is none.</summary>
    public int GameRateSate;

    /// <summary>When the free bonus was last collected.</summary>
    public DateTime LGSBT = Clock.Now;

    /// <summary>The coins of one free bonus.</summary>
    public int HouriBounsCount = 500;

    /// <summary>Set by any purchase; no interstitial is shown from then on.</summary>
    public bool IsBuyRemoveAd;

    /// <summary>Counts save requests. Data sync lets the copy with the higher version win.</summary>
    public long Version;
    public DateTime InstallTime = Clock.Now;
    public long TotalBingoCount;
    public long TotalCardPlay;
    public long ServerPuzzleVersion;
    public bool IsInit;

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public HashSet<int> UnlockLevels = [1];
    public HashSet<int> PassedLevels = [];

    /// <summary>The state of each tutorial guide by its number: 1 done, -1 not done.</summary>
    public Dictionary<int, int> TouritstGuideData = [];
    public DateTime LGVBT;
    public string TaskInfo = "";

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<int> UnLockCardCounts = [1, 2];
    public List<ToolsItem>? PowerData;

    public static TimeSpan InstallTimeSpan => Clock.Now - r.InstallTime;

    public void init()
    {
        Set(Init(SampleDataKey.playerGameDatakey));
        r.SetDefault();
    }

    public void save(bool immediately)
    {
        Version++;
        Save(SampleDataKey.playerGameDatakey, immediately);
    }

    /// <summary>Has a fresh record saved, so that its install time stands.</summary>
    public void SetDefault()
    {
        if (IsInit)
            return;

        IsInit = true;
        save(false);
    }

    public int GetPowerCount() => PowerData?.Select(item => item.Count).Sum() ?? 0;

    public SyncData GetSyncData()
    {
        var body = new SyncData { OtherDatas = JsonHelper.ToJson(OtherSyncData.GetFrom(this)) };
        ObjectHelper.LCBFN(this, body);
        return body;
    }

    public void SetFromSyncData(SyncData? body)
    {
        if (body is null)
            return;

        ObjectHelper.LCBFN(body, this);
        SafeJson.Decode<OtherSyncData>(body.OtherDatas)?.SetObj(this);
    }

    internal void TakeBalancesFrom(PlayerGD other) =>
        (CoinCount, DiamonCount, JokerCount) = (other.CoinCount, other.DiamonCount, other.JokerCount);
}
