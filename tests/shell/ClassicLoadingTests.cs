/*
 * Runs the loading scene through a first and a later start and checks which balances, account and
 * game it leaves behind. The constructor hands HeadlessHost a callback that builds the scene, with
 * the managers added before the LoadingUI that relies on the start. Each test then lets the host
 * run for two seconds before it reads the results.
 */
using Corvane.App;

namespace Corvane.Shell.Tests;

public sealed class ClassicLoadingTests : IDisposable
{
    private readonly HeadlessHost host;
    private bool clearsCache;

    public ClassicLoadingTests() => host = new HeadlessHost(() =>
    {
        CorvaneApp.RegisterAssets();
        Scene.Add(new SceneObject("Managers", new StorageManager(), new PlayerManager()));
        // The field is read when the callback runs, so a value set before Restart counts for the
        // next start only.
        Scene.Add(new SceneObject("Loading", new CSFramework.LoadingUI { b_clearCache = clearsCache }));
    });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, GameType.Tutorial)]
    [InlineData(1, GameType.Single_Coins)]
    public void AFirstRunSeedsTheBalancesAndPicksTheFirstGame(int experience, GameType firstGame)
    {
        host.Step();
        // The experience must be on record before loading ends, because it decides between the
        // tutorial and Single_Coins.
        if (experience > 0)
            StatisticsAccessLayer.RecordExperience(experience);
        host.Run(2);

        Assert.Equal(PlayerManager.GetCoinsForLevel(1), CurrencyManager.CurrentBalance);
        Assert.Equal(200, CurrencyManager.CurrentChipsBalance);
        Assert.Equal(PlayerManager.AccountType.Guest, PlayerManager.GetAccountType());
        Assert.Equal(firstGame, GameAccessLayer.GetCurrentGame());
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 200)]
    public void ALaterRunKeepsEverythingUnlessTheCacheIsCleared(bool clears, long chips)
    {
        host.Run(2);
        // 7 differs from the seeded 200, so the final amount tells a kept balance from one that
        // was seeded again.
        CurrencyManager.SetChips(7);
        clearsCache = clears;

        host.Restart();
        host.Run(2);

        Assert.Equal((chips, clears), (CurrencyManager.CurrentChipsBalance, GameAccessLayer.IsFirstSession));
    }
}
