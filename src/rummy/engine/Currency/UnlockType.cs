namespace Rummy500;

/// <summary>What coins can buy. Unlocks are stored by member name, and the number is the row of the price list.</summary>
public enum UnlockType
{
    Expert = 0,
    ThreePlayers = 1,
    Partnership = 2,
    Persian = 3,
    DealerGambit = 4,
    Speed = 5,
    JokerPack1 = 6,
    JokerPack2 = 7,
    JokerPack3 = 8,
    HalloweenTheme = 9,
    FallTheme = 10,
    ChristmasTheme = 11,
    WinterTheme = 12,
    SummerTheme = 13,
    SpringTheme = 14,
}
