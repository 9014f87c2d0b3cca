namespace RummyGame.Common;

/// <summary>What the player is told when their progress stops reaching the disk, and when it reaches it again.</summary>
public static class SaveNotice
{
    public const string Refused = "Your progress cannot be saved: the disk refused the write. The game keeps trying.";

    public const string Resumed = "Your progress is being saved again.";

    /// <summary>The line for a stop, or for saving that works again.</summary>
    public static string For(SaveStop? stop) => stop switch
    {
        null => Resumed,
        { Cause: SaveStopCause.Refused } => Refused,
        { Cause: SaveStopCause.LinkToNothing, FileName: var name } =>
            $"Your progress is not saved in this run: the link at {name} leads nowhere. Mend or remove it, then start again.",
        { Cause: SaveStopCause.Unreadable, FileName: var name } =>
            $"Your progress is not saved in this run: the game could not read {name}. Allow it to be read, then start again.",
        { FileName: var name } =>
            $"Your progress is not saved in this run: {name} is damaged and could not be kept aside. Start again once the disk takes writes.",
    };

    public static void Tell(SaveStop? stop) => TipUIManagerCtrl.I.ShowNotice(For(stop));
}
