namespace SlotsGame.Commom;

/// <summary>
/// The messages of a slot game. <see cref="SlotsGameMain{GM, RI}"/> sends those that are described here; the others are for
/// the games derived from it.
/// </summary>
public enum SGMEvent
{
    InitFinish = 1,

    /// <summary>Carries the request.</summary>
    SpinStart = 100,

    /// <summary>Carries the result.</summary>
    SpinFinish = 101,

    /// <summary>A spin was refused.</summary>
    SpinFail = 102,

    /// <summary>Carries an array of the old and the new <see cref="SlotSpinType"/>.</summary>
    SpinTypeChange = 103,

    /// <summary>Auto spins begin.</summary>
    AutoSpinGroupStart = 104,

    /// <summary>An auto spin was refused. The group stays on until a handler stops it.</summary>
    AutoSpinGroupSuspend = 105,

    /// <summary>The auto spins are used up. It is for a handler to stop the group.</summary>
    AutoSpinGroupFinish = 106,

    /// <summary>Free spins begin.</summary>
    FreeSpinGroupStart = 107,

    /// <summary>The free spins are used up. It is for a handler to go back to paid spins.</summary>
    FreeSpinGroupFinish = 108,
    ReSpinGroupStart = 109,

    /// <summary>The re-spins are used up.</summary>
    ReSpinGroupFinish = 110,
    SmallSpinStart = 111,
    SmallSpinFinish = 112,
    ForzenItems = 113,
    ReleaseItems = 114,
    WinJackpot = 115,
    JackpotValueUpdate = 116,

    /// <summary>The steps after a spin begin. Carries the result.</summary>
    UserSpinTaskStart = 120,

    /// <summary>The game is ready for the next spin.</summary>
    UserSpinTaskFinish = 121,

    /// <summary>Carries an array of the old and the new bet index. For the default bet the old one is -1.</summary>
    BetChange = 200,
    WinCountChange = 201,
    SmallGameStart = 250,
    SmallGameFinish = 251,
    SmallGameFixWild = 252,
    SmallGameReleaseWild = 253,
}
