/*
 * Shows one card theme in a store and tracks whether it is bought and in use. LoadTheme sets the
 * look once from the theme's number, then hands over to UpdateCurrentTheme, which derives the
 * matching unlock, price, ownership and selection mark. UpdateCurrentTheme can be called again by
 * itself when a purchase or the chosen theme changes, as nothing here listens for either.
 */
using System.Globalization;

namespace RummyGame.Classic;

/// <summary>One card theme in the theme store: its look, its price until bought, and a mark while it is in use.</summary>
public sealed class ThemeMenuCard : MainMenuCard
{
    /// <summary>
    /// The distance between the two enums, measured at Fall. It holds for the other themes only
    /// while Fall to Spring run in the same order, without gaps, in both enums.
    /// </summary>
    private const int FirstThemeUnlock = (int)UnlockType.FallTheme - (int)ThemeType.Fall;

    public Image? baseImage;
    public Sprite[] baseSprites = [];
    public Image[] cardImages = [];
    public Sprite[] cardSprites = [];
    public Image? iconImage;
    public Sprite[] iconSprites = [];
    public Label? themeName;
    public Label? costLabel;
    public SceneObject? costTransform;
    public SceneObject? selectedTransform;
    public Button? BtnTapSurface;
    public ThemeType theme = ThemeType.None;
    public UnlockType unlock = UnlockType.HalloweenTheme;
    public bool isPurchased;

    public ThemeType Theme => theme;

    public UnlockType Unlock => unlock;

    public bool IsPurchased => isPurchased;

    protected override Button? TapSurface => BtnTapSurface;

    public void LoadTheme(ThemeType cardTheme)
    {
        theme = cardTheme;
        // The theme's number indexes the sprite arrays directly, so each array in use needs an
        // entry at that position.
        baseImage?.Sprite = baseSprites[(int)theme];
        foreach (var image in cardImages)
            image.Sprite = cardSprites[(int)theme];
        iconImage?.Sprite = iconSprites[(int)theme];
        // A theme without a name here leaves the template's text standing.
        if (NameOf(theme) is { } name)
            themeName?.Text = name;
        UpdateCurrentTheme();
    }

    public void UpdateCurrentTheme()
    {
        var current = SettingsAccessLayer.GetTheme();
        if (theme == ThemeType.Default)
        {
            costTransform?.Active = false;
            isPurchased = true;
        }
        else
        {
            // Fall itself maps to FallTheme, and a theme two above Fall maps to the unlock two
            // above FallTheme. Themes outside the range take the Halloween unlock.
            unlock = theme is >= ThemeType.Fall and <= ThemeType.Spring
                ? (UnlockType)((int)theme + FirstThemeUnlock)
                : UnlockType.HalloweenTheme;
            costLabel?.Text = CurrencyManager.CostForPurchase(unlock).ToString(CultureInfo.InvariantCulture);
            isPurchased = CurrencyManager.IsPurchaseUnlocked(unlock);
            costTransform?.Active = !isPurchased;
        }

        // The theme in use cannot be tapped, so a tap reaches the page only from a theme that is
        // not the current one.
        BtnTapSurface?.Interactable = theme != current;
        selectedTransform?.Active = theme == current;
    }

    private static string? NameOf(ThemeType theme) => theme switch
    {
        ThemeType.Default => "Rummy 500",
        ThemeType.Halloween => "Halloween",
        ThemeType.Fall => "Fall",
        ThemeType.Christmas => "Christmas",
        ThemeType.Winter => "Winter",
        ThemeType.Summer => "Summer",
        ThemeType.Spring => "Spring",
        _ => null,
    };
}
