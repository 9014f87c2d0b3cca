/*
 * Run plays two games in the same HeadlessGame, replacing its RunFrame so that each frame it steps
 * is timed. The second round shows the cost once code and caches are warm.
 */
using Rummy500;
using SkiaSharp;

namespace Corvane.Bench;

/// <summary>The main thread's time for every frame from the map through a game and back, drawing on the processor.</summary>
internal sealed class WholeGame : IMeasurement
{
    /// <summary>
    /// In milliseconds: a longer frame means fewer than about 30 a second.
    /// </summary>
    private const double Limit = 33;

    public string Name => "whole-game";

    public void Run()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Display.StageSize.X, (int)Display.StageSize.Y));
        using var game = HeadlessGame.ReadyToPlay();
        foreach (var round in (string[])["first game", "second game, warm"])
        {
            var frames = new Timings(round);
            game.RunFrame = seconds => frames.Measure(() =>
            {
                Runtime.RunFrame(seconds);
                // Frames with nothing to draw are still counted, with only their update time,
                // which pulls the median down.
                if (Display.NeedsDrawing)
                    HeadlessHost.Renderer.Draw(surface.Canvas);
            });
            game.StartGame(GameMode.Regular);
            game.FinishGameAndGoHome();
            frames.Print();
            Console.WriteLine($"    frames over {Limit} ms: {frames.CountOver(Limit)}");
        }
    }
}
