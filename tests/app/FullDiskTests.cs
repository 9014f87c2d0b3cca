using CFramework;
using Rummy500;
using RummyGame.Common;

namespace Corvane.App.Tests;

/// <summary>A player whose disk fills up mid-game is told once, told again once saving works, and loses nothing.</summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtTable();
    private bool isFull;

    public FullDiskTests() => SafeFile.Fault = (_, _) => isFull ? new IOException("No space left on device", 28) : null;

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

        // Long enough for several retries of each store, and for a notice to have faded and come back, were it repeated.
        Assert.Equal([SaveNotice.Refused], NoticesWithin(20));
        Assert.True(Saving.IsRefused);

        // The settings are written on another thread, which a busy machine may leave waiting.
        isFull = false;
        game.RunUntilReal(() => TipUIManagerCtrl.I.Notice is not null);
        Assert.Equal([SaveNotice.Resumed], NoticesWithin(20));

        // Killed rather than closed, so that only what the retries wrote counts.
        var before = (PlayerGD.r.CoinCount, Game());
        game.Kill();
        game.Start();
        game.ReachLevelMap();
        Assert.Equal(before, (PlayerGD.r.CoinCount, Game()));
    }

    /// <summary>
    /// Each line that appears in the window, or takes the place of another, over that many seconds; and that each stays
    /// only as long as one showing lasts, which a line shown again at each retry would outstay.
    /// </summary>
    private List<string> NoticesWithin(float seconds)
    {
        List<string> shown = [];
        var (last, frames) = ((string?)null, 0);
        for (var frame = 0; frame < seconds / game.FrameTime; frame++, game.Step())
        {
            var notice = TipUIManagerCtrl.I.Notice;
            if (notice is not null && notice != last)
                shown.Add(notice);
            frames = notice is null ? 0 : frames + 1;
            Assert.True(frames * game.FrameTime <= TipUIManagerCtrl.NoticeSeconds + 0.1f, $"\"{notice}\" stays too long.");
            last = notice;
        }

        return shown;
    }

    private static string Game() => StorageManager.SavedGame is { } board
        ? $"bet {board.BetCount}, deck {board.Deck.CardsCount}, discards {board.DiscardPile.CardsCount}, hands {string.Join(" ", board.PlayerHands.Select(hand => hand.CardsCount))}"
        : "none";
}
