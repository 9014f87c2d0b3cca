namespace SlotsGame.Commom;

/// <summary>How big a win is, for a derived game to choose its celebration.</summary>
public enum WinType
{
    None = 0,
    Normal = 1,
    Big = 2,
    Huge = 3,
    Epic = 4,
}
