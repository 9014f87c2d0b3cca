namespace Rummy500;

/// <summary>What follows from the variant alone.</summary>
public static class GameModeRules
{
    public static int SeatCount(this GameMode mode) => mode switch
    {
        GameMode.Regular or GameMode.DealerGambit or GameMode.Speed => 2,
        GameMode.ThreePlayers => 3,
        _ => 4,
    };

    public static int CardsPerHand(this GameMode mode) => mode == GameMode.ThreePlayers || mode.HasTeams() ? 7 : 13;

    /// <summary>Whether seats One and Three play together against Two and Four.</summary>
    public static bool HasTeams(this GameMode mode) => mode is GameMode.Partnership or GameMode.Persian;

    /// <summary>How many totals the score card keeps.</summary>
    public static int SideCount(this GameMode mode) => mode.HasTeams() ? 2 : mode.SeatCount();

    /// <summary>The index on the score card of the total that a seat plays for.</summary>
    public static int SideOf(this GameMode mode, PlayerId seat) => mode.HasTeams() ? (int)seat % 2 : (int)seat;

    /// <summary>Whether the dealer's choice keeps jokers from standing for other cards.</summary>
    public static bool RestrictsJokers(this GameMode mode, JokerType rule) =>
        mode == GameMode.DealerGambit && rule != JokerType.Wild;

    /// <summary>What a joker counts, on the table or left in a hand.</summary>
    public static int JokerPoints(this GameMode mode) => mode switch
    {
        GameMode.Persian => 20,
        GameMode.DealerGambit => 0,
        _ => 15,
    };
}
