namespace RummyGame.Classic;

/// <summary>The themed pieces that screens are built from.</summary>
public static class ThemeTemplates
{
    /// <summary>
    /// A backdrop as large as its parent: the image "Background" and the particle objects "Particles/&lt;Theme&gt;", of
    /// which only the current theme's shows. With <see cref="ThemeManager.ComponentType.Color"/> the image is a plain
    /// surface in the theme's colour instead.
    /// </summary>
    public static SceneObject Backdrop(
        string name = "ThemeBackdrop", ThemeManager.ComponentType type = ThemeManager.ComponentType.Sprite)
    {
        var background = new Image { Fit = ImageFit.Cover, Bleed = Sides.All, TakesPointer = false };
        var layer = Ui.Layer("Particles");
        var particles = Particles(layer);
        return Ui.Layer(name, new SceneObject("Background", background).Stretched(), layer)
            .With(new ThemeBackdrop { backgroundImage = background, mComponentType = type, themeParticles = particles });
    }

    /// <summary>Fills the layer with one hidden particle object per theme, named after it, and gives them by theme.</summary>
    public static SceneObject?[] Particles(SceneObject layer)
    {
        var particles = ThemeArt.Themes
            .Select(theme => new SceneObject(theme.ToString(), ThemeArt.Particles(theme)).Stretched().Hidden())
            .ToArray();
        layer.Holding(particles);
        return particles;
    }

    /// <summary>A button whose surface takes the current theme's colour.</summary>
    public static SceneObject Button(string name, string text, float width = 210, float height = Ui.ButtonHeight) =>
        Ui.TextButton(name, text, ThemeArt.ButtonStyle(ThemeType.Default), width, height)
            .With(new ThemeButton { themeSprites = [.. ThemeArt.Themes.Select(ThemeArt.ButtonSprite)] });
}
