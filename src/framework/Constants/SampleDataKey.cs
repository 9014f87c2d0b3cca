/*
 * Maps readable names to the strings under which values are stored. A constant may be renamed
 * freely, but its string must stay, since data saved under the old string would no longer be
 * found. A new key needs a number that is not yet taken, because two names with one string would
 * overwrite each other in the same store.
 */
namespace CFramework;

/// <summary>Keys of the settings and of the per-account data store. Players' files depend on these values.</summary>
public static class SampleDataKey
{
    /// <summary>
    /// Keys have to be compared whole: datakey_1 is also the beginning of datakey_100 and
    /// datakey_11008, so a search by prefix would match those too.
    /// </summary>
    public const string playerDatakey = "datakey_1";
    public const string specilBounsTime = "datakey_2";
    public const string playerGameDatakey = "datakey_3";
    public const string playerGameOtherDataKey = "datakey_4";
    public const string InstallTrackInfoKey = "datakey_5";

    public const string isCopyGustDatatoFaceBooked = "datakey_50";
    public const string lastLoginInfoKey = "datakey_51";
    public const string gustPlayerFaceBookId = "datakey_52";
    public const string gustLoginGameId = "datakey_53";
    public const string lastLoginIsOffline = "datakey_54";

    public const string canPlaySound = "datakey_100";
    public const string canPlayMusic = "datakey_101";

    /// <summary>
    /// The numbers 200 to 212 are taken without a gap, so the next key of this block is
    /// datakey_213.
    /// </summary>
    public const string bounsPoolRewards = "datakey_200";
    public const string bounsPoolStartTime = "datakey_201";
    public const string bounsPoolGetCount = "datakey_202";
    public const string jackpotRewards = "datakey_203";
    public const string puzzleDetailData = "datakey_204";
    public const string lastBetIndex = "datakey_205";
    public const string lastPlaneCount = "datakey_206";
    public const string DailyBounsRecord = "datakey_207";
    public const string LotteryWinTimes = "datakey_208";
    public const string LotteryWinTypes = "datakey_209";
    public const string UnlcokGameLevels = "datakey_210";
    public const string InitToLevelTimes = "datakey_211";
    public const string IsTipUsePower = "datakey_212";

    public const string LastRefuceVersion = "datakey_11008";
    public const string localExtraResVession = "datakey_11009";
    public const string localResVestion = "datakey_11010";
    public const string BingoProbalityDataKey = "datakey_11011";

    /// <summary>
    /// These numbers are easily confused with datakey_11011 above, which holds a different value.
    /// Compare the digits before adding a neighbour.
    /// </summary>
    public const string ChargeEvent = "datakey_11110";
    public const string NewThemeOpenEvent = "datakey_11111";

    public const string WatchVideoTime = "datakey_12000";
    public const string UICoinTextPos = "datakey_12001";
    public const string FBPlayerData = "datakey_12002";
    public const string TodayShareTimes = "datakey_12003";
    public const string PlayerDetailCahce = "datakey_12004";
    public const string PlayerGameInfoCahce = "datakey_12005";
    /// <summary>
    /// The rank caches have a key each, so clearing one leaves the other two in place.
    /// </summary>
    public const string RankInfoCahce = "datakey_12006";
    public const string RankListCahce = "datakey_12007";
    public const string SefRankInfoCahce = "datakey_12008";
}
