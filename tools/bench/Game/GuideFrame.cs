namespace Corvane.Bench;

/// <summary>
/// The guided first turn, its dimming mask over the table and every card moving, beside a bare frame with as many cards
/// and labels.
/// </summary>
internal sealed class GuideFrame : IMeasurement
{
    private const int Frames = 300;

    public string Name => "guide-frame";

    public void Run()
    {
        using var game = HeadlessGame.AtTable(guides: true);
        game.RunUntil(() => game.OpenGuide is not null, seconds: 120);
        game.Run(1);
        var moving = new MovingCards();
        var cards = moving.Count;
        var labels = game.Texts().Count;
        using var bare = new BareFrame(cards, labels);
        Console.WriteLine($"  guide {game.OpenGuide}: {cards} cards, {labels} labels");

        var (baseline, ours) = Timings.Compare(Frames, bare.Draw, frame =>
        {
            moving.Move(frame);
            Runtime.RunFrame(Clock.StepTime);
            HeadlessHost.Renderer.Draw(bare.Canvas);
        });
        Summary.Add("guided first turn frame (ms)", ours, baseline, "F2", "ratio <= 2");
    }
}
