namespace Bingo;

/// <summary>
/// Plans how many bingos each card may give. Every level has a table of counts that is handed out card by card and kept in
/// the account's data store, so the plan runs on from one game to the next.
/// </summary>
public class BingoRewardCtrl
{
    public const string SAVEKEY = "BingoRewardCtrl";

    /// <summary>The length of a level's table.</summary>
    public const int LevelDataCount = 20;

    /// <summary>Up to this many requests for a level, every card gets a bingo.</summary>
    public const int ProtectTimes = 1;

    private const int ShortestInterval = 2;
    private const int LongestInterval = 4;

    /// <summary>The chances of one, two, three and four bingos.</summary>
    private static readonly float[] bingoCountProbility = [0.8f, 0.12f, 0.07f, 0.01f];

    /// <summary>The plans by level. A stored text that cannot be read is logged, and the plans start over.</summary>
    private Dictionary<int, CardBingoCountData> probalityData =>
        field ??= SafeJson.Decode<Dictionary<int, CardBingoCountData>>(AccountDataManager.GetString(SAVEKEY)) ?? [];

    /// <summary>The counts for the next cards of a level. The plan is saved in the next frame.</summary>
    /// <param name="isSpecilLevel">Whether a card may give one bingo at most.</param>
    public List<int> GetCardBingoCount(int nowLevel, int cardCount, bool isSpecilLevel = false)
    {
        var plan = probalityData[nowLevel] = probalityData.GetValueOrDefault(nowLevel) ?? new();
        var counts = CreteCardBingoCount(plan, nowLevel, cardCount, isSpecilLevel);
        plan.getTimes++;
        SchudleManger.I.NextFrameCallOnce(probalityData.GetHashCode(), SaveProbalityData);
        return counts;
    }

    public List<int> CreteCardBingoCount(CardBingoCountData levelItem, int nowLevel, int cardCount, bool isSpecilLevel)
    {
        return [.. Enumerable.Range(0, cardCount).Select(_ => levelItem.getTimes > ProtectTimes ? NextEntry() : SureWin())];

        int SureWin() => isSpecilLevel ? 1 : Chance.Range(1, 3);

        int NextEntry()
        {
            if (levelItem.data is null || levelItem.index >= levelItem.data.Length)
                (levelItem.index, levelItem.data) = (0, GetLevelDatas(nowLevel, isSpecilLevel));
            return levelItem.data[levelItem.index++];
        }
    }

    /// <summary>A new table, in which one to three cards without a bingo come before each card with some.</summary>
    public int[] GetLevelDatas(int level, bool isSpecil)
    {
        var table = new int[LevelDataCount];
        for (var i = GetLevelInterval(level, isSpecil) - 1; i < table.Length; i += GetLevelInterval(level, isSpecil))
            table[i] = GetBingoCount(level, isSpecil);
        return table;
    }

    /// <summary>How many cards it is to the next one with a bingo. The same for every level.</summary>
    public int GetLevelInterval(int level, bool isSpecilLevel) => RandomHelper.Random(ShortestInterval, LongestInterval + 1);

    public int GetBingoCount(int level, bool isSpecilLevel) =>
        isSpecilLevel ? 1 : 1 + bingoCountProbility.GetIndexByWeight(chance => chance);

    public void SaveProbalityData() => AccountDataManager.SetString(SAVEKEY, probalityData.ToJson());

    /// <summary>The stored plan of one level.</summary>
    public class CardBingoCountData
    {
        /// <summary>The next entry of the table to hand out.</summary>
        public int index;

        /// <summary>The table; null until it is first needed.</summary>
        public int[]? data;

        /// <summary>Counts the requests for the level. A new plan starts beyond <see cref="ProtectTimes"/>.</summary>
        public int getTimes = 10;
    }
}
