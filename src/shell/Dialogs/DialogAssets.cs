namespace RummyGame.Common;

/// <summary>The templates and pictures of the shell's dialogs.</summary>
internal static class DialogAssets
{
    public static void Register()
    {
        Add(UITypeDefine.GameSetUI, SettingsTemplate.Build);
        Add(UITypeDefine.GameChargeUI, ShopTemplate.Build);
        Add(UITypeDefine.PlayerLevelUpUI, LevelUpTemplate.Build);
    }

    private static void Add(GameAsset screen, Func<SceneObject> build) =>
        Templates.Register(screen.abName, build);
}
