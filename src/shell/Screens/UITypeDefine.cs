/*
 * Gives each screen an address, put together from a folder and a name by the helpers Plain and
 * Screen. The fields are shared keys: ShellAssets registers a template under an asset's abName,
 * and the controllers hand the same field to UIManager to open or dismiss the screen. An address
 * is therefore changed here alone, and both sides follow.
 */
namespace RummyGame.Common;

/// <summary>The addresses of the screens that the screen stack can open.</summary>
public static class UITypeDefine
{
    /// <summary>
    /// Folders end in a slash because the helpers join folder and name without adding one.
    /// </summary>
    private const string CommonFolder = "CommonAssets/Prefab/UI/";
    private const string SharedFolder = "Prefabs/UIPrefabs/";
    private const string QuerrinFolder = "Querrin/Prefab/UI/";

    /// <summary>
    /// Tips and loading are no pages, so both of their page flags are false, unlike those of the
    /// level map.
    /// </summary>
    public static readonly UIGameAsset GlobalTipUI = Screen(CommonFolder, "TipManagerUI", isPage: false);
    public static readonly UIGameAsset LoadingUI = Screen(CommonFolder, "LoadingUI", isPage: false);
    public static readonly UIGameAsset LevelMapUICtrl = Screen(CommonFolder, "LevelMapUI", isPage: true);

    /// <summary>
    /// Dialogs are plain assets without page flags. ShellAssets can register both kinds through one
    /// method, since a UIGameAsset is accepted where a GameAsset is expected.
    /// </summary>
    public static readonly GameAsset GameSetUI = Plain(CommonFolder, "GameSetUI");
    public static readonly GameAsset HelpUI = Plain(CommonFolder, "HelpUI");
    public static readonly GameAsset GameChargeUI = Plain(CommonFolder, "GameChargeUI");
    public static readonly GameAsset PlayerInfoUI = Plain(CommonFolder, "PlayerInfoUI");
    public static readonly GameAsset PlayerLevelUpUI = Plain(CommonFolder, "PlayerLevelUpUI");
    /// <summary>
    /// The field and the asset are named differently: the address ends in "RateGameUI", and that
    /// string is what counts in a lookup.
    /// </summary>
    public static readonly GameAsset GameRateUI = Plain(CommonFolder, "RateGameUI");
    public static readonly GameAsset QuitUI = Plain(CommonFolder, "QuitUI");
    public static readonly GameAsset MoreGameUI = Plain(CommonFolder, "MoreGameUI");
    public static readonly GameAsset AdEarnUI = Plain(CommonFolder, "AdEarnUI");
    public static readonly GameAsset GameVipUI = Plain(CommonFolder, "GameVipUI");

    public static readonly GameAsset BlackJackGameMain = Plain("BlackJack/Prefab/GameMain/", "BlackJackGameUI");
    public static readonly GameAsset BlackJackRulerUI = Plain("BlackJack/Prefab/UI/", "BlackJackRulerUI");

    // The screens below belong to sibling games, which bring their own templates.
    public static readonly UIGameAsset LoginUI = Screen("Prefabs/Quenmark/", "LoginUI", isPage: true);
    public static readonly UIGameAsset GameMain = Screen("", "", isPage: true);
    public static readonly GameAsset FreeSpinGameMain = Plain("", "");
    /// <summary>
    /// The spelling inside the quotes is part of the address, so tidying it would change the key.
    /// </summary>
    public static readonly GameAsset DailyBounsUI = Plain(CommonFolder, "DailyBounsUI");
    public static readonly GameAsset HeadPicSelectUI = Plain(CommonFolder, "HeadPicSelectUI");
    public static readonly GameAsset GameResUpdateUI = Plain(SharedFolder, "GameResUpdateUI");
    public static readonly GameAsset AppNewVersionTipUI = Plain(SharedFolder, "AppNewVersionTipUI");
    public static readonly GameAsset WelcomeUI = Plain(SharedFolder, "WelcomeUI");
    public static readonly GameAsset NewVersionApkTipUi = Plain(SharedFolder, "NewVersionApkTipUi");
    public static readonly GameAsset RewardMessageBox = Plain(SharedFolder, "RewardMessageBox");
    /// <summary>
    /// Here too the names differ: the address ends in "PlayerInputNameUI".
    /// </summary>
    public static readonly GameAsset PlayerChangeNameUI = Plain(SharedFolder, "PlayerInputNameUI");
    public static readonly GameAsset DiscountUI = Plain(SharedFolder, "DiscountUI");
    public static readonly GameAsset GameThemeUI = Plain(SharedFolder, "GameThemeUI");
    public static readonly GameAsset ProfileUI = Plain(QuerrinFolder, "ProfileUI");
    public static readonly GameAsset SummaryUI = Plain(QuerrinFolder, "SummaryUI");
    public static readonly GameAsset NewThemeOpenUI = Plain(QuerrinFolder, "NewThemeOpenUI");
    public static readonly GameAsset QuestUI = Plain(QuerrinFolder, "QuestUI");
    public static readonly GameAsset QuestFinihTipUI = Plain(QuerrinFolder, "QuestFinihTipUI");
    public static readonly GameAsset RankUI = Plain(QuerrinFolder, "RankUI");
    public static readonly GameAsset SlotsInfoUI = Plain("Brisquel/Prefab/UI/", "SlotsInfoUI");

    private static GameAsset Plain(string folder, string name) => new(folder + name, name);

    /// <summary>
    /// One argument sets both flags, so a screen cannot have one without the other. For the level
    /// map this yields "CommonAssets/Prefab/UI/LevelMapUI", the name "LevelMapUI" and two true
    /// flags.
    /// </summary>
    private static UIGameAsset Screen(string folder, string name, bool isPage) =>
        new(folder + name, name, needUpdateRenderIndex: isPage, isMajorUI: isPage);
}
