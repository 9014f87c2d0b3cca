namespace RummyGame.Classic;

/// <summary>Dresses the main menu's backdrop and particle layer in the current theme, each time the menu asks.</summary>
public static class MenuThemes
{
    public static void Connect() => MainMenuScript.ThemeRefresh = Refresh;

    private static void Refresh(MainMenuScript menu)
    {
        if (menu.Theme_Particles is not { } layer)
            return;

        var backdrop = layer.Get<ThemeBackdrop>() ?? layer.Add(new ThemeBackdrop
        {
            OnEnabel = false,
            backgroundImage = menu.Theme_BackGround?.Get<Image>(),
            themeParticles = ThemeTemplates.Particles(layer),
        });
        backdrop.UpdateCurrentTheme();
    }
}
