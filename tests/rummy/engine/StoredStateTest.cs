/*
 * Gives storage tests a headless host and a way to imitate closing and reopening the application.
 * The constructor starts the host and then the managers, and Restart repeats both steps on the
 * same host, so what a test reads afterwards comes from stored data. Dispose ends the host after
 * each test.
 */
using CFramework;

namespace Corvane.Rummy.Engine.Tests;

/// <summary>Runs each test on a fresh data folder, with the managers that the application starts.</summary>
public abstract class StoredStateTest : IDisposable
{
    protected StoredStateTest()
    {
        Host = new HeadlessHost(RegisterAssets);
        CreateManagers();
    }

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected static void CreateManagers()
    {
        AccountDataManager.Init("Guest");
        _ = StorageManager.I;
        _ = PlayerManager.I;
        Scene.Create("Store").Add<StorePurchaser>().InitializePurchasing();
    }

    /// <summary>
    /// The factory gives a one-by-one sprite with an empty action, enough for code that only needs
    /// the path to resolve.
    /// </summary>
    protected static void RegisterSprite(string path) =>
        Resources.Register(path, () => new Sprite(Path.GetFileName(path), Vector2.One, _ => { }));

    /// <summary>
    /// A test that needs the state before loading calls Host.Restart alone, since this method
    /// creates the managers as well.
    /// </summary>
    protected void Restart()
    {
        Host.Restart();
        CreateManagers();
    }

    /// <summary>Moves the calendar on without running any frame.</summary>
    protected void Pass(TimeSpan time) => Host.Time.Advance(time);

    private static void RegisterAssets()
    {
        EngineAssets.Register();
        RegisterSprite("shared/Player/DefaultCameo");
        RegisterSprite("shared/Player/LoadingCameo");
    }
}
