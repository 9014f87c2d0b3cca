namespace Bingo.Common;

/// <summary>The keys of the library's queues of steps.</summary>
public enum BingoGameTask
{
    /// <summary>The start-up of a game screen, on the shared queue of <see cref="PCF"/>.</summary>
    GameMainTask = 0,

    /// <summary>The showing of a right daub, on a queue of that daub's own.</summary>
    SelectNodeTask = 1,
}
