namespace ClientServerCodes;

/// <summary>The period that a ranking covers.</summary>
public enum RankType
{
    None,
    Daily,
    Weekly,
    Monthly,
}

/// <summary>What a place in one round of a ranking has won.</summary>
public sealed class RankRewardItem
{
    public int RounderIndex;
    public int RankIndex;
    public long Point;
    public long Rewards;
}

/// <summary>The reply to submitted ranking points.</summary>
public sealed class SubmitPoin_S2C
{
    public long SumbCount;
    public long SelfRankIndex;
    public long PoolPoint;
    public long FinishTime;
    public List<CTuple<string, long>>? Nears;
}
