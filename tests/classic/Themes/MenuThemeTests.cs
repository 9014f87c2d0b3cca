/*
 * Restarts a headless classic game with a stored theme and checks that the menu shows that theme's
 * backdrop and no other theme's particles, then changes the theme while the menu stays open.
 */
namespace Corvane.Classic.Tests;

public sealed class MenuThemeTests
{
    [Fact]
    public void TheMenuShowsTheStoredThemeAndFollowsAChange()
    {
        using var game = HeadlessGame.Classic();
        SettingsAccessLayer.UpdateTheme(ThemeType.Halloween);
        // The theme is stored before the restart, so the new menu must read it at start instead of
        // hearing of a change.
        game.Restart();
        game.WaitForClassicMenu();
        var menu = game.ClassicMenu!;
        var background = menu.Theme_BackGround!.Require<Image>();

        Assert.Same(Resources.Load<Sprite>(ThemeArt.BackdropPath(ThemeType.Halloween)), background.Sprite);
        Assert.Equal(["Halloween"], Shown(menu));

        SettingsAccessLayer.UpdateTheme(ThemeType.Summer);
        game.Step();

        // One frame after the change, the image component taken earlier must already carry the new
        // sprite.
        Assert.Same(Resources.Load<Sprite>(ThemeArt.BackdropPath(ThemeType.Summer)), background.Sprite);
        Assert.Equal(["Summer"], Shown(menu));
    }

    private static string[] Shown(MainMenuScript menu) =>
        [.. menu.Theme_Particles!.Children.Where(particles => particles.Active).Select(particles => particles.Name)];
}
