namespace RummyGame.Classic;

/// <summary>The templates, pictures and tables of the classic menus, stores and daily features.</summary>
public static class ClassicAssets
{
    public static void Register()
    {
        KitAssets.Register();
        ChallengeAssets.Register();
        HostAssets.Register();

        // The theme store's cards show ThemeArt.ThumbnailPath(theme), "shared/themes/<Theme>-Thumb" (240 x 135), and its large
        // card ThemeArt.TallThumbnailPath(theme), "shared/themes/<Theme>-Tall".
        ThemeArt.Register();
        DailyBonusAssets.Register();
        GameOverScene.ChipsIcon = KitArt.Chip();
    }
}
