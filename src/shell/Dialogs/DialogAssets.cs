/*
 * Register ties each dialog's asset name to a function that builds it, and then has SiblingApps
 * register its pictures.
 */
namespace RummyGame.Common;

/// <summary>The templates and pictures of the shell's dialogs.</summary>
internal static class DialogAssets
{
    public static void Register()
    {
        Add(UITypeDefine.GameSetUI, SettingsTemplate.Build);
        Add(UITypeDefine.GameChargeUI, ShopTemplate.Build);
        Add(UITypeDefine.PlayerLevelUpUI, LevelUpTemplate.Build);
        Add(UITypeDefine.HelpUI, HelpTemplate.Build);
        Add(UITypeDefine.PlayerInfoUI, PlayerInfoTemplate.Build);
        Add(UITypeDefine.GameRateUI, RateTemplate.Build);
        Add(UITypeDefine.QuitUI, QuitTemplate.Build);
        Add(UITypeDefine.MoreGameUI, PromotionTemplates.MoreGames);
        Add(UITypeDefine.AdEarnUI, PromotionTemplates.VideoEarn);
        Add(UITypeDefine.GameVipUI, PromotionTemplates.Vip);
        SiblingApps.RegisterPictures();
    }

    /// <summary>
    /// The build runs inside the stored function, not during Register, so each call of that
    /// function builds again and adds the dialog sounds to the result.
    /// </summary>
    private static void Add(GameAsset screen, Func<SceneObject> build) =>
        Templates.Register(screen.abName, () => build().With(UISoundCtrl.ForDialog()));
}
