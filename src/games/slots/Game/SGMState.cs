namespace SlotsGame.Commom;

/// <summary>Where a slot game is in its round.</summary>
public enum SGMState
{
    StartInit = 0,

    /// <summary>Ready for a spin.</summary>
    ReadingSpin = 1,
    Spining = 2,

    /// <summary>The derived game enters this state when its reels stop.</summary>
    Stoping = 3,

    /// <summary>The steps after a spin are running.</summary>
    SpinTask = 4,
}

/// <summary>The keys of a slot game's task queue.</summary>
public enum SGMTask
{
    SpinStart = 0,
    Spining = 1,
    SpinFnish = 2,
}

/// <summary>Commands for a derived game's own use.</summary>
public enum SGMCommand
{
    SpinActionStart = 1,
    SpinActionStop = 2,
}
