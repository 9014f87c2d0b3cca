namespace Bingo;

/// <summary>The ids of the bingo messages on the bus. The library sends those that are described; a game may send any.</summary>
public enum BingoGameEvent
{
    StartCallNumber = 0,

    /// <summary>Carries the number.</summary>
    CallNumber = 1,

    /// <summary>The last number has been called.</summary>
    CallNumberFinish = 2,
    CallNumberSpeechChange = 3,
    CallNumberTimeUpate = 4,
    CallNumberTimeFinish = 5,

    /// <summary>Carries how many numbers were added to the calls.</summary>
    AddCallNumber = 6,

    /// <summary>A card view asks for a daub. Carries a tuple of the view, its cells and the daub kind.</summary>
    SelectNode = 7,

    /// <summary>Carries the <see cref="NodeSelectResult"/> of a right daub.</summary>
    SelectRightNode = 8,

    /// <summary>Carries the <see cref="NodeSelectResult"/> of a right daub that has been shown in full.</summary>
    SelectNodeTaskFinish = 9,

    /// <summary>Carries the <see cref="NodeSelectResult"/> of a wrong daub.</summary>
    SelectErrorNode = 10,
    UsePowers = 11,
    PowerChargeUpdate = 12,
    PowerStateChange = 13,
    GetBingo = 14,
    BingoFail = 15,

    /// <summary>Carries the previous <see cref="BingoGameState"/>.</summary>
    GameMainStateChange = 16,

    /// <summary>Carries the new setting.</summary>
    IsAutoSelectChange = 17,

    /// <summary>Carries one of the game-over kinds of <see cref="BCCDAF"/>.</summary>
    GameOver = 18,
    PageChange = 19,
}
