/*
 * Run plays the games in one process and takes a reading at rest before the first, after each
 * tenth and once more at the end. AtRest drops what can be dropped, then reads the scene, the
 * managed heap and the working set into a Memory. The summary subtracts early readings from the
 * last.
 */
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
            // Snapshots make the renderer do its drawing work, so that its rasters count; the
            // picture itself is not needed.
            if (Clock.Frame % FramesPerDrawing == 0)
                HeadlessHost.Renderer.Snapshot().Dispose();
        };

        var modes = Enum.GetValues<GameMode>();
        var beforeFirst = AtRest(played: 0);
        var afterTen = beforeFirst;
        for (var played = 1; played <= Games; played++)
        {
            // The first game takes modes[1]; modes[0] has its turn when played is a multiple of
            // the number of modes.
            game.StartGame(modes[played % modes.Length]);
            game.FinishGameAndGoHome();
            // Emptied so that sounds piling up over the games do not pass for growth.
            game.Sounds.Clear();
            if (played % 10 != 0)
                continue;

            var now = AtRest(played);
            // A baseline after ten games leaves out what is loaded only once.
            if (played == 10)
                afterTen = now;
        }

        // Quiet, because the loop has already printed a line for game 50.
        var last = AtRest(Games, quiet: true);
        Summary.Add($"memory after {Games} games, no window (MB)", last.All, bare: null, "F0", "flat");
        Summary.Add($"growth from the first game to {Games} (MB)", last.All - beforeFirst.All, bare: null, "F0", "");
        Summary.Add($"growth from 10 to {Games} games (MB)", last.All - afterTen.All, bare: null, "F0", "");
        Summary.Add(
            $"growth from 10 to {Games} games, beside the rasters and the back (MB)",
            last.BesidePictures - afterTen.BesidePictures, bare: null, "F0", "about 0");
    }

    /// <summary>Does what the window does once it is left alone, then counts.</summary>
    private static Memory AtRest(int played, bool quiet = false)
    {
        // What is off screen goes, then the heaps give back what is free.
        HeadlessHost.Renderer.DropUnshown();
        Runtime.ReturnUnusedMemory();
        var objects = Scene.Roots.Sum(root => root.Descendants().Count() + 1);
        // The forced collection comes before the working set is read, so garbage weighs less on
        // that figure.
        var managed = GC.GetTotalMemory(forceFullCollection: true) / 1e6;
        var all = Environment.WorkingSet / 1e6;
        var back = HeadlessHost.Renderer.BackBytes / 1e6;
        var pictures = (HeadlessHost.Renderer.RasterBytes / 1e6) + back;
        if (!quiet)
        {
            Console.WriteLine(
                $"  after {played} games: {objects} objects, {managed:F1} MB managed, {pictures:F0} MB of rasters " +
                $"({back:F0} of them the back's), {all:F0} MB in all");
        }

        // Taking the pictures away shows growth that cached rasters would otherwise hide.
        return new Memory(all, all - pictures);
    }

    private sealed record Memory(double All, double BesidePictures);
}
