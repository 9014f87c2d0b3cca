/*
 * Keeps preferences as public fields that RecordJson stores by name under one key, so a renamed
 * field loses its stored value and one missing from the stored text keeps its initializer.
 */
namespace CFramework;

/// <summary>The player's local preferences, which never go to the server.</summary>
public sealed class PlayerGOD : PlayerDataBase<PlayerGOD>, IPlayerDataBase
{
    public bool CanNotifications;
    public int LastIntoLevel = 1;
    public int LevelMapLastPage = 1;
    public long LastBetCount = -1;
    public int LastPlayCardCount = 2;
    public bool PlayerIsChangeBet;
    public int IntoGameTime;
    public int RounderTimes;
    public bool IsAutoSelect;
    public DateTime LastWatchVdioTime = Clock.Now;
    public int WatchVideoTimes;
    public bool IsShowAutoSelect = true;
    public bool VoiceIsMale;
    public int NumberCallSpeedIndex = 2;
    public int CountDownInIndex = 2;
    public bool IsSmallCardModel;
    public DateTime ShareDailyTime;
    public DateTime ShareWeeklyTime;
    public long LocalPuzzleVersion;
    public int RankPointCache;

    /// <summary>
    /// When nothing readable is stored, Init returns the instance that r has just created, so the
    /// defaults stand.
    /// </summary>
    public void init() => Set(Init(SampleDataKey.playerGameOtherDataKey));

    /// <summary>
    /// False leaves the JSON to the next frame; true hands it to the store at once.
    /// </summary>
    public void save(bool immediately) => Save(SampleDataKey.playerGameOtherDataKey, immediately);
}
