namespace RummyGame.Classic;

/// <summary>The screens of the classic front end's host and menu.</summary>
internal static class HostAssets
{
    public static void Register()
    {
        Templates.Register(ClassicScreens.Loading.abName, ClassicLoadingTemplate.Build);
        Templates.Register(ClassicScreens.MainMenu.abName, MainMenuTemplate.Build);
    }
}
