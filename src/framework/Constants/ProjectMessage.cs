/*
 * Gives each event on the local bus a number by which its sender and its listeners find each
 * other. The numbers must stay distinct, because two events with one id could not be told apart.
 * They are constants, which the compiler copies into the code that uses them, so assemblies that
 * refer to them must be rebuilt when a value changes.
 */
namespace CFramework;

/// <summary>The ids of the messages on the local bus.</summary>
public static class ProjectMessage
{
    public const int CoinCountChange = 1;
    public const int HeadPicChange = 2;
    public const int NameChange = 3;
    public const int LoadingShowFinish = 4;
    public const int HaveInterAdLoadFinish = 5;
    public const int HaveVideoAdLoadFinish = 6;
    public const int HaveBannerAdLoadFinish = 7;
    public const int OnConnectServerError = 8;
    public const int OnNetConnectStateChange = 9;
    public const int OnReConnectServerSucess = 10;
    public const int OnChangeAcount = 11;
    public const int PlayMusicSetChange = 12;
    public const int NeedCheckSyncData = 13;
    public const int AsynLoadDataFinish = 14;
    public const int ScenceLoadFinish = 15;

    /// <summary>
    /// The ids run in blocks with gaps between them. Here 16 to 19 are free, so the block above can
    /// grow without renumbering.
    /// </summary>
    public const int DiamonCountChange = 20;
    public const int PowerDataChange = 21;
    public const int KeyCountChange = 22;
    public const int UnlockGameLevel = 23;
    public const int TouristGuideStart = 24;
    public const int TouristGuideFinish = 25;

    public const int QuitGameIn = 30;
    public const int OnGameStateChange = 31;
    public const int OnRedoItemsChange = 32;
    public const int PlayerChargeSuccess = 33;
    public const int FBLogin = 34;
    public const int FBLogout = 35;
    /// <summary>
    /// The two ways a sync can finish have separate ids, so a listener that wants both must
    /// register for 36 and for 37.
    /// </summary>
    public const int SyncDataFinish_C2S = 36;
    public const int SyncDataFinish_S2C = 37;
    public const int RegistFinish = 38;
    public const int LoginFinish = 39;
    public const int PlayerWillQuitApp = 40;

    public const int PlayerFriendListUpdated = 50;
    public const int PlayerRelationsChange = 51;
    public const int PlayerHaveNewMessage = 52;
    public const int OnVipLevelChange = 53;
    public const int PlayerXpCountChange = 54;
    public const int PlayerLevelUp = 55;
    public const int OnCollectedFreeBouns = 56;
    public const int SummaryFinish = 57;
    public const int CollectDailyBouns = 58;
    public const int IntoGameContent = 59;

    /// <summary>
    /// The start and the finish of a level map task are a pair of their own, well clear of the ids
    /// up to 59.
    /// </summary>
    public const int StartLevelMapTask = 100;
    public const int LevelMapTaskFinish = 101;
}
