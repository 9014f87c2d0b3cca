namespace Rummy500;

/// <summary>The card themes. The numbers are stored in the settings.</summary>
public enum ThemeType
{
    None = -1,
    Default = 0,
    Halloween = 1,
    Fall = 2,
    Christmas = 3,
    Winter = 4,
    Summer = 5,
    Spring = 6,
}
