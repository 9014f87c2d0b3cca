/*
 * Connects the addresses of the shell's screens with the methods that build them. Register hands
 * over the builders themselves, so it creates no screen; dialogs take a second helper that adds
 * their sound. It also registers the sibling games' pictures and gives LoginManager its way to
 * show the loading overlay.
 */
namespace RummyGame.Common;

/// <summary>The templates and pictures of the shell's screens, and its hooks into the services.</summary>
public static class ShellAssets
{
    public static void Register()
    {
        AddScreen(UITypeDefine.GlobalTipUI, TipLayerTemplate.Build);
        AddScreen(UITypeDefine.LoadingUI, LoadingTemplate.Build);
        AddScreen(UITypeDefine.LevelMapUICtrl, LevelMapTemplate.Build);
        AddScreen(RummyUI.BetSelectUI, BetSelectTemplate.Build);
        Templates.Register(WelcomeUICtrl.resPath, WelcomeTemplate.Build);

        AddDialog(UITypeDefine.GameSetUI, SettingsTemplate.Build);
        AddDialog(UITypeDefine.GameChargeUI, ShopTemplate.Build);
        AddDialog(UITypeDefine.PlayerLevelUpUI, LevelUpTemplate.Build);
        AddDialog(UITypeDefine.HelpUI, HelpTemplate.Build);
        AddDialog(UITypeDefine.PlayerInfoUI, PlayerInfoTemplate.Build);
        AddDialog(UITypeDefine.GameRateUI, RateTemplate.Build);
        AddDialog(UITypeDefine.QuitUI, QuitTemplate.Build);
        AddDialog(UITypeDefine.MoreGameUI, PromotionTemplates.MoreGames);
        AddDialog(UITypeDefine.AdEarnUI, PromotionTemplates.VideoEarn);
        AddDialog(UITypeDefine.GameVipUI, PromotionTemplates.Vip);

        // MoreGameUICtrl loads its icons by these paths.
        SiblingApps.RegisterPictures();
        // The tip manager is looked up when the hook is called, not while registering.
        LoginManager.ShowLoading = (isShow, seconds) => TipUIManagerCtrl.I.ShowLoading(isShow, null, seconds);
    }

    private static void AddScreen(GameAsset screen, Func<SceneObject> build) => Templates.Register(screen.abName, build);

    /// <summary>
    /// The sound component is added inside the builder, so each newly built dialog gets its own.
    /// </summary>
    private static void AddDialog(GameAsset screen, Func<SceneObject> build) =>
        AddScreen(screen, () => build().With(UISoundCtrl.ForDialog()));
}
