namespace RummyGame.Common;

/// <summary>The templates of the shell's screens, and its hooks into the services.</summary>
public static class ShellAssets
{
    public static void Register()
    {
        Templates.Register(UITypeDefine.GlobalTipUI.abName, TipLayerTemplate.Build);
        Templates.Register(UITypeDefine.LoadingUI.abName, LoadingTemplate.Build);
        Templates.Register(UITypeDefine.LevelMapUICtrl.abName, LevelMapTemplate.Build);
        Templates.Register(RummyUI.BetSelectUI.abName, BetSelectTemplate.Build);
        Templates.Register(WelcomeUICtrl.resPath, WelcomeTemplate.Build);
        DialogAssets.Register();

        LoginManager.ShowLoading = (isShow, seconds) => TipUIManagerCtrl.I.ShowLoading(isShow, null, seconds);
    }
}
