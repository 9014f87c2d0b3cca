namespace Rummy500;

/// <summary>How fast the table animates. The numbers are stored in the settings.</summary>
public enum GameSpeed
{
    Normal = 0,
    Fast = 1,
    Zippy = 2,
}
