namespace Rummy500;

// The numbers behind these names are written into saved games and settings: never reorder them.

/// <summary>The rummy variant.</summary>
public enum GameMode { Regular, ThreePlayers, Partnership, Persian, DealerGambit, Speed }

/// <summary>What a game is played for: a coin stake, as a lesson, or for chips.</summary>
public enum GameType { None = -1, Single_Coins, Tutorial, Single_Chips }

/// <summary>What the board waits for.</summary>
public enum GameStage
{
    Deal,
    UpTurn,
    Draw,

    /// <summary>The card picked from deep in the discard pile has yet to be melded.</summary>
    MeldDiscard,

    /// <summary>Melds and lay-offs, or the discard that ends the turn.</summary>
    Meld,
    HandOver,
    GameOver,

    /// <summary>The dealer's choice of joker rule in Dealer's Gambit.</summary>
    DealerSelect,
}

public enum Difficulty { Easy, Medium, Hard, Expert }

/// <summary>A seat, and its index in every per-seat array.</summary>
public enum PlayerId { None = -1, One, Two, Three, Four }

public enum PlayerType { None = -1, User, Computer, Remote }

public enum MoveType { Deal, Upturn, Draw, Meld, Discard, HandScore, Powerup, DealerJoker, JokerBlock }

public enum DrawType
{
    Deck,

    /// <summary>The top card of the discard pile.</summary>
    Discard,

    /// <summary>A deeper card of the discard pile, with every card above it.</summary>
    MeldDiscard,
}

/// <summary>The joker rule of a hand. Only a Dealer's Gambit dealer can choose anything but <see cref="Wild"/>.</summary>
public enum JokerType
{
    Wild,

    /// <summary>One joker may join a complete meld, which then counts double and is closed.</summary>
    Double,

    /// <summary>Jokers cannot be melded; one can be given up on a pick-up to remove the cards below the picked one.</summary>
    DiscardSplit,
}

public enum MeldType
{
    Unknown,

    /// <summary>A set of one rank.</summary>
    Rank,

    /// <summary>A run in one suit.</summary>
    Series,

    /// <summary>Cards offered to a meld on the table.</summary>
    Layoff,

    /// <summary>Nothing but jokers, in Persian.</summary>
    Jokers,
}

public enum PowerupType { None, Joker }
