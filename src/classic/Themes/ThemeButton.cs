namespace RummyGame.Classic;

/// <summary>A button whose surface is the current theme's.</summary>
public sealed class ThemeButton : Component
{
    public Image? themeBtnBg;

    /// <summary>By <see cref="ThemeType"/>.</summary>
    public Sprite?[] themeSprites = [];

    public void UpdateCurrentTheme(Notification notification) => ShowTheme();

    protected override void OnStart()
    {
        themeBtnBg = SceneObject.Get<Image>();
        Follow();
    }

    // A button shown again after it was hidden missed the changes in between.
    protected override void OnEnable()
    {
        if (themeBtnBg is not null)
            Follow();
    }

    protected override void OnDisable() => NotificationManager.RemoveObserver(this);

    private void Follow()
    {
        ShowTheme();
        NotificationManager.RemoveObserver(this);
        NotificationManager.AddObserver(SettingsAccessLayer.THEME_NOTIFICATION, UpdateCurrentTheme);
    }

    private void ShowTheme()
    {
        if (themeBtnBg is not null && themeSprites.ElementAtOrDefault((int)SettingsAccessLayer.GetTheme()) is { } sprite)
            themeBtnBg.Sprite = sprite;
    }
}
