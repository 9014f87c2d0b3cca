namespace RummyGame.Classic;

/// <summary>A background image and one particle object per theme, which follow the current theme.</summary>
public sealed class ThemeBackdrop : Component
{
    /// <summary>Whether the backdrop dresses itself when it starts.</summary>
    public bool OnEnabel = true;

    public ThemeType currentTheme = ThemeType.None;
    public Image? backgroundImage;
    public ThemeManager.ComponentType mComponentType;

    /// <summary>Entry i belongs to theme i; entries may be empty.</summary>
    public SceneObject?[] themeParticles = [];

    /// <summary>Does nothing while the theme is the one already shown.</summary>
    public void UpdateCurrentTheme()
    {
        var theme = SettingsAccessLayer.GetTheme();
        if (theme == currentTheme)
            return;

        currentTheme = theme;
        if (backgroundImage is not null)
            ThemeManager.UpdateImage(backgroundImage, mComponentType);
        foreach (var (index, particles) in themeParticles.Index())
        {
            if (particles is not null)
                particles.Active = index == (int)theme;
        }
    }

    protected override void OnStart()
    {
        if (OnEnabel)
            UpdateCurrentTheme();
    }
}
