/*
 * Checks how the backdrop, the shared theme manager and themed buttons react to a stored theme.
 * Each test runs on its own headless host, which is disposed afterwards. The backdrop tests go
 * through ShowBackdrop, which stores the theme before the backdrop enters the scene, and then read
 * the sprite and particles back through ResourcePathOf and ShownParticles. Whether a manager
 * exists in the scene decides what the backdrop can show, so each test sets that up first.
 */
using Corvane.App;

namespace Corvane.Classic.Tests;

public sealed class ThemeBackdropTests : IDisposable
{
    private readonly HeadlessHost host = new(CorvaneApp.RegisterAssets);

    public void Dispose() => host.Dispose();

    [Fact]
    public void SwitchingFromSummerToDefaultStretchesTheBackdropAgain()
    {
        var themes = ClassicServices.Ensure().Themes;
        Assert.Same(ThemeManager.sharedManager, themes);
        var backdrop = ShowBackdrop(ThemeType.Summer);
        var image = backdrop.backgroundImage!;

        // Summer's art is a 1920-unit square hung by its top centre, so the test checks the size,
        // the single anchor point and the top edge, but not the full bounds.
        Assert.Equal(new Vector2(1920), image.Transform.Size);
        Assert.Equal((new Vector2(0.5f, 1), new Vector2(0.5f, 1)), (image.Transform.AnchorMin, image.Transform.AnchorMax));
        Assert.Equal(Display.StageArea.Top, image.Transform.WorldBounds.Top, 0.01f);
        Assert.Equal(ThemeArt.BackdropPath(ThemeType.Summer), ResourcePathOf(image.Sprite));
        Assert.Equal([ThemeType.Summer], ShownParticles(backdrop));

        SettingsAccessLayer.UpdateTheme(ThemeType.Default);
        backdrop.UpdateCurrentTheme();
        host.Step();

        // Anchors from zero to one tie the image to its parent's edges. The fixed summer size must
        // be gone too, or the bounds would differ from the stage.
        Assert.Equal((Vector2.Zero, Vector2.One), (image.Transform.AnchorMin, image.Transform.AnchorMax));
        Assert.Equal(Display.StageArea, image.Transform.WorldBounds);
        Assert.Equal(ThemeArt.BackdropPath(ThemeType.Default), ResourcePathOf(image.Sprite));
        Assert.Equal([ThemeType.Default], ShownParticles(backdrop));
    }

    [Fact]
    public void ASecondUpdateForTheSameThemeTouchesNothing()
    {
        Scene.Add(new SceneObject("Services", new ThemeManager()));
        var backdrop = ShowBackdrop(ThemeType.Spring);
        var image = backdrop.backgroundImage!;
        // The sprite and the particles are cleared by hand, so an update that did its work again
        // would bring them back and be noticed.
        image.Sprite = null;
        backdrop.themeParticles[(int)ThemeType.Spring]!.Active = false;

        backdrop.UpdateCurrentTheme();

        Assert.Null(image.Sprite);
        Assert.Empty(ShownParticles(backdrop));
    }

    [Fact]
    public void WithoutAManagerOnlyTheParticlesFollowTheTheme()
    {
        // No manager was added here, so the image never gets a sprite, while the backdrop switches
        // its own particles.
        var backdrop = ShowBackdrop(ThemeType.Winter);

        Assert.Null(backdrop.backgroundImage!.Sprite);
        Assert.Equal([ThemeType.Winter], ShownParticles(backdrop));
    }

    [Fact]
    public void TheFirstManagerKeepsItsColoursAndOutlivesTheScene()
    {
        var first = new ThemeManager();
        Scene.Add(new SceneObject("Services", first));
        first.themeColor[(int)ThemeType.Fall] = Color.White;
        // A later manager must not replace the shared one, or the colour changed on the first
        // would be lost to UpdateImage.
        Scene.Add(new SceneObject("Second", new ThemeManager()));
        var tinted = Scene.Add(new SceneObject("Panel", new Image())).Get<Image>()!;

        SettingsAccessLayer.UpdateTheme(ThemeType.Fall);
        ThemeManager.UpdateImage(tinted, ThemeManager.ComponentType.Color);
        // The next scene is empty, so the first manager can only still be live if it survives the
        // scene change.
        Scene.Register("Next", () => []);
        Scene.Load("Next");
        host.Step();

        Assert.Same(first, ThemeManager.sharedManager);
        Assert.True(first.IsLive);
        Assert.Equal(Color.White, tinted.Color);
    }

    [Fact]
    public void AThemedButtonFollowsEveryChangeEvenAfterItWasHidden()
    {
        var button = Scene.Add(ThemeTemplates.Button("Play", "PLAY"));
        host.Step();
        var surface = button.Get<Image>()!;

        SettingsAccessLayer.UpdateTheme(ThemeType.Halloween);
        Assert.Same(ThemeArt.ButtonSprite(ThemeType.Halloween), surface.Sprite);

        // The theme changes while the button is inactive. The sprite is checked right after it is
        // shown again, with no frame in between, and one more change proves that it still listens.
        button.Active = false;
        SettingsAccessLayer.UpdateTheme(ThemeType.Christmas);
        button.Active = true;
        Assert.Same(ThemeArt.ButtonSprite(ThemeType.Christmas), surface.Sprite);

        SettingsAccessLayer.UpdateTheme(ThemeType.Spring);
        Assert.Same(ThemeArt.ButtonSprite(ThemeType.Spring), surface.Sprite);
    }

    private ThemeBackdrop ShowBackdrop(ThemeType theme)
    {
        SettingsAccessLayer.UpdateTheme(theme);
        var backdrop = Scene.Add(ThemeTemplates.Backdrop()).Get<ThemeBackdrop>()!;
        host.Step(2);
        return backdrop;
    }

    /// <summary>
    /// A particle's index is cast to its theme, so the list must follow the order of the enum and
    /// hold no null entry.
    /// </summary>
    private static ThemeType[] ShownParticles(ThemeBackdrop backdrop) =>
        [.. backdrop.themeParticles.Index().Where(entry => entry.Item!.Active).Select(entry => (ThemeType)entry.Index)];

    /// <summary>
    /// Finds the theme whose loaded backdrop is this very instance, which relies on repeated loads
    /// returning the same sprite.
    /// </summary>
    private static string? ResourcePathOf(Sprite? sprite) =>
        ThemeArt.Themes.Select(ThemeArt.BackdropPath).FirstOrDefault(path => ReferenceEquals(Resources.Load<Sprite>(path), sprite));
}
