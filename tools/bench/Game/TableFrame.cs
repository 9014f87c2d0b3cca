using Rummy500;

namespace Corvane.Bench;

/// <summary>
/// The most crowded table, drawn whole every frame with every card moving, beside a bare frame with as many cards and
/// labels.
/// </summary>
internal sealed class TableFrame : IMeasurement
{
    private const int Frames = 500;

    public string Name => "table-frame";

    public void Run()
    {
        using var game = HeadlessGame.AtTable(TablePosition.Crowded(GameMode.Regular));
        var moving = new MovingCards();
        var cards = moving.Count;
        var labels = game.Texts().Count;
        using var bare = new BareFrame(cards, labels);
        Console.WriteLine($"  {cards} cards, {labels} labels");

        var (baseline, ours) = Timings.Compare(Frames, bare.Draw, frame =>
        {
            moving.Move(frame);
            Runtime.RunFrame(Clock.StepTime);
            HeadlessHost.Renderer.Draw(bare.Canvas);
        });
        Summary.Add("busiest table frame (ms)", ours, baseline, "F2", "ratio <= 1.5");
    }
}
