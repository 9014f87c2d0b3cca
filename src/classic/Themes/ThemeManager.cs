namespace RummyGame.Classic;

/// <summary>
/// Knows a colour per card theme and dresses a background image in the current one. The first manager created is the
/// one in use, and it survives scene loads; later ones change nothing.
/// </summary>
public sealed class ThemeManager : Component
{
    public static ThemeManager? sharedManager;

    /// <summary>By <see cref="ThemeType"/>.</summary>
    public Color[] themeColor = [];

    static ThemeManager() => ProcessState.OnReset(() => sharedManager = null);

    public enum ComponentType
    {
        Sprite = 0,
        Color = 1,
    }

    /// <summary>Gives the image the current theme's colour, or its backdrop laid out as that backdrop wants.</summary>
    public static void UpdateImage(Image? img, ComponentType type)
    {
        if (img is null || sharedManager is null)
            return;

        var theme = SettingsAccessLayer.GetTheme();
        if (type == ComponentType.Color)
        {
            if (sharedManager.themeColor.ElementAtOrDefault((int)theme) is { } colour && theme >= 0)
                img.Color = colour;
            return;
        }

        img.Sprite = ThemeArt.Themes.Contains(theme) ? Resources.Load<Sprite>(ThemeArt.BackdropPath(theme)) : null;
        LayOut(img.Transform, theme);
    }

    protected override void OnCreate()
    {
        if (sharedManager is not null)
            return;

        themeColor =
        [
            Color.Bytes(61, 77, 38), Color.Bytes(77, 57, 72), Color.Bytes(89, 45, 0), Color.Bytes(89, 22, 0),
            Color.Bytes(102, 99, 82), Color.Bytes(89, 45, 0), Color.Bytes(0, 89, 82),
        ];
        sharedManager = this;
        SceneObject.Persistent = true;
    }

    protected override void OnDestroy()
    {
        if (sharedManager == this)
            sharedManager = null;
    }

    // Spring's square is centred and Summer's hangs from the top, both at their own size; the others fill the parent.
    private static void LayOut(Transform image, ThemeType theme)
    {
        image.LocalPosition = Vector3.Zero;
        var square = new Vector2(ThemeArt.SquareSide);
        switch (theme)
        {
            case ThemeType.Spring:
                Place(image, new Vector2(0.5f), new Vector2(0.5f), square);
                break;
            case ThemeType.Summer:
                Place(image, new Vector2(0.5f, 1), new Vector2(0.5f, 1), square);
                break;
            default:
                image.Pivot = new Vector2(0.5f);
                image.Stretch();
                break;
        }
    }

    private static void Place(Transform image, Vector2 pivot, Vector2 anchor, Vector2 size)
    {
        image.Pivot = pivot;
        (image.AnchorMin, image.AnchorMax) = (anchor, anchor);
        image.Size = size;
        image.AnchoredPosition = Vector2.Zero;
    }
}
