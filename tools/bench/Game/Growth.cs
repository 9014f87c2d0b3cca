using Rummy500;

namespace Corvane.Bench;

/// <summary>Whether memory or the scene grows over 50 games, with every mode in turn and a frame drawn each second.</summary>
internal sealed class Growth : IMeasurement
{
    private const int Games = 50;
    private const int FramesPerDrawing = 50;

    public string Name => "growth";

    public void Run()
    {
        using var game = HeadlessGame.ReadyToPlay();
        game.RunFrame = seconds =>
        {
            Runtime.RunFrame(seconds);
            if (Clock.Frame % FramesPerDrawing == 0)
                HeadlessHost.Renderer.Snapshot().Dispose();
        };

        var modes = Enum.GetValues<GameMode>();
        var afterTen = 0.0;
        var beyondCacheAfterTen = 0.0;
        for (var played = 1; played <= Games; played++)
        {
            game.StartGame(modes[played % modes.Length]);
            game.FinishGameAndGoHome();
            game.Sounds.Clear();
            if (played % 10 == 0)
            {
                // As the window does once it is left alone: what is off screen goes, then the heaps give back what is free.
                HeadlessHost.Renderer.DropUnshown();
                Runtime.ReturnUnusedMemory();
                var objects = Scene.Roots.Sum(root => root.Descendants().Count() + 1);
                var managed = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
                var all = Environment.WorkingSet / 1e6;
                var back = HeadlessHost.Renderer.BackBytes / 1e6;
                var rasters = (HeadlessHost.Renderer.RasterBytes / 1e6) + back;
                Console.WriteLine(
                    $"  after {played} games: {objects} objects, {managed:F1} MB managed, {rasters:F0} MB of rasters ({back:F0} of them the back's), {all:F0} MB in all");
                if (played == 10)
                    (afterTen, beyondCacheAfterTen) = (all, all - rasters);
                if (played == Games)
                {
                    Summary.Add($"memory after {Games} games, no window (MB)", all, bare: null, "F0", "flat");
                    Summary.Add($"growth from 10 to {Games} games (MB)", all - afterTen, bare: null, "F0", "");
                    Summary.Add(
                        $"growth from 10 to {Games} games, beside the rasters and the back (MB)",
                        all - rasters - beyondCacheAfterTen, bare: null, "F0", "about 0");
                }
            }
        }
    }
}
