namespace RummyGame.Common;

/// <summary>What the player is told when the disk refuses to keep their progress, and when it keeps it again.</summary>
public static class SaveNotice
{
    public const string Refused = "Your progress cannot be saved: the disk refused the write. The game keeps trying.";

    public const string Resumed = "Your progress is being saved again.";

    public static void Tell(bool isRefused) => TipUIManagerCtrl.I.ShowNotice(isRefused ? Refused : Resumed);
}
