namespace Corvane.Bench;

/// <summary>Whether the published game's memory on the level map grows over games played in its window.</summary>
internal sealed class GamesInWindow : IMeasurement
{
    public string Name => "window-games";

    public void Run() => RealWindow.MeasureGames();
}
