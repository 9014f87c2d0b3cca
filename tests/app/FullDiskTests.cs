using System.Diagnostics;
using CFramework;
using Rummy500;
using RummyGame.Common;

namespace Corvane.App.Tests;

/// <summary>A player whose disk fills up mid-game is told once, told again once saving works, and loses nothing.</summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtTable();
    private volatile bool isFull;
    private int refusedWrites;

    public FullDiskTests() => SafeFile.Fault = (path, call) =>
    {
        if (!isFull)
            return null;
        if (call == "open" && Path.GetFileName(path) == Settings.FileName)
            Interlocked.Increment(ref refusedWrites);
        return new IOException("No space left on device", 28);
    };

    public void Dispose()
    {
        SafeFile.Fault = null;
        game.Dispose();
    }

    [Fact]
    public void ThePlayerIsToldOnceThatSavingStoppedAndOnceThatItWorksAgain()
    {
        isFull = true;
        game.PlayMove();

        // The settings are written on another thread, which a busy machine may leave waiting: watched until the first write
        // and two retries have been refused, and for long enough for a notice to have faded and come back, were it repeated.
        Assert.Equal([SaveNotice.Refused], NoticesWithin(20, until: _ => Volatile.Read(ref refusedWrites) >= 3));
        Assert.True(Saving.IsRefused);

        // The line fades as it always does, and then the disk has room again.
        game.RunUntil(() => TipUIManagerCtrl.I.Notice is null, TipUIManagerCtrl.NoticeSeconds);
        isFull = false;
        Assert.Equal([SaveNotice.Resumed], NoticesWithin(20, until: shown => shown.Count > 0));

        // Killed rather than closed, so that only what the retries wrote counts.
        var before = (PlayerGD.r.CoinCount, Game());
        game.Kill();
        game.Start();
        game.ReachLevelMap();
        Assert.Equal(before, (PlayerGD.r.CoinCount, Game()));
    }

    /// <summary>
    /// A file that no write of this run may replace is never tried again: the line that shows says so, names the file and
    /// what the player can do, and nothing says that the disk refused or that saving works again.
    /// </summary>
    [Theory]
    [InlineData("settings", "a link to nothing", "Your progress is not saved in this run: the link at settings.json leads nowhere. Mend or remove it, then start again.")]
    [InlineData("settings", "a folder", SaveNotice.Refused)]
    [InlineData("settings", "unreadable", "Your progress is not saved in this run: the game could not read settings.json. Allow it to be read, then start again.")]
    [InlineData("account", "a link to nothing", "Your progress is not saved in this run: the link at gameData.gb leads nowhere. Mend or remove it, then start again.")]
    [InlineData("account", "unreadable", "Your progress is not saved in this run: the game could not read gameData.gb. Allow it to be read, then start again.")]
    [InlineData("account", "too large, and the folder refuses a rename", "Your progress is not saved in this run: gameData.gb is damaged and could not be kept aside. Start again once the disk takes writes.")]
    public void AFileThatCannotBeSavedInThisRunIsToldOfAsSuch(string store, string cause, string line)
    {
        game.Quit();
        var path = store == "settings"
            ? Path.Combine(game.DataFolder, Settings.FileName)
            : Directory.GetFiles(game.DataFolder, "gameData.gb", SearchOption.AllDirectories).Single();
        switch (cause)
        {
            case "unreadable":
                DiskFault.Current = (at, call) => call == "read" && at == path ? new UnauthorizedAccessException("Permission denied") : null;
                break;
            case "a folder":
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
            case "a link to nothing":
                File.Delete(path);
                File.CreateSymbolicLink(path, Path.Combine(game.DataFolder, "nowhere"));
                break;
            default:
                using (var huge = File.OpenWrite(path))
                    huge.SetLength(StoredFile.MaxBytes + 1);
                DiskFault.Current = (at, call) => call == "rename" && at.StartsWith(path + ".damaged", StringComparison.Ordinal)
                    ? new UnauthorizedAccessException("Permission denied") : null;
                break;
        }

        List<string> shown = [];
        string? last = null;
        game.RunFrame = time =>
        {
            Runtime.RunFrame(time);
            var notice = Scene.FindAll<TipUIManagerCtrl>().Select(tips => tips.Notice).FirstOrDefault(line => line is not null);
            if (notice is not null && notice != last)
                shown.Add(notice);
            last = notice;
        };

        try
        {
            game.Start();
            game.ReachLevelMap();
            SettingsAccessLayer.UpdateGameSpeed(GameSpeed.Zippy);
            TouristGuideManager.JumpTouristGuide();
            game.StartGame(GameMode.Regular);
            game.PlayMove();
            game.Run(2 * TipUIManagerCtrl.NoticeSeconds);
        }
        finally
        {
            DiskFault.Current = null;
        }

        Assert.Equal([line], shown);
        Assert.True(Saving.IsRefused);
    }

    /// <summary>
    /// Each line that shows in the window, or takes the place of another, for that many seconds of game time and,
    /// waiting at about real speed, until the condition holds of what was shown; and that each stays only as long as one
    /// showing lasts, which a line shown again at each retry would outstay.
    /// </summary>
    private List<string> NoticesWithin(float seconds, Func<List<string>, bool> until)
    {
        List<string> shown = [];
        var (last, frames, watch) = ((string?)null, 0, Stopwatch.StartNew());
        for (var frame = 1; frame <= seconds / game.FrameTime || !until(shown); frame++)
        {
            if (frame > seconds / game.FrameTime)
            {
                Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), "The writes did not come within 30 s.");
                Thread.Sleep(TimeSpan.FromSeconds(game.FrameTime / 2));
            }

            game.Step();
            var notice = TipUIManagerCtrl.I.Notice;
            if (notice is not null && notice != last)
                shown.Add(notice);
            frames = notice is null ? 0 : notice == last ? frames + 1 : 1;
            Assert.True(frames * game.FrameTime <= TipUIManagerCtrl.NoticeSeconds + 0.1f, $"\"{notice}\" stays too long.");
            last = notice;
        }

        return shown;
    }

    private static string Game() => StorageManager.SavedGame is { } board
        ? $"bet {board.BetCount}, deck {board.Deck.CardsCount}, discards {board.DiscardPile.CardsCount}, hands {string.Join(" ", board.PlayerHands.Select(hand => hand.CardsCount))}"
        : "none";
}
