/*
 * Run builds the picture of BareFrame a second time out of scene objects, then has Timings.Compare
 * alternate between the two. Both use the same faces, texts and places and the same canvas, so the
 * difference is the platform's own work. The still frames are measured last, on the scene left
 * behind.
 */
using Corvane.Theme;

namespace Corvane.Bench;

/// <summary>
/// What the platform adds to a frame of a backdrop, 54 moving cards and 20 labels, and what a still frame costs.
/// </summary>
internal sealed class FrameCost : IMeasurement
{
    private const int Cards = 54;
    private const int Labels = 20;
    private const int Frames = 600;

    public string Name => "frame";

    public void Run()
    {
        using var host = new HeadlessHost();
        using var bare = new BareFrame(Cards, Labels);
        // The array matters: a lazy query would make new pictures each time it is read, and the
        // loop below would move cards that are not in the scene.
        var cards = Enumerable.Range(0, Cards).Select(card => Ui.Picture("Card", BareFrame.Face(card))).ToArray();
        var labels = Enumerable.Range(0, Labels)
            .Select(label => Ui.Text("Label", BareFrame.Text(label)).At(ToWorld(BareFrame.LabelPlace(label))));
        Scene.Add(Ui.Layer("Table", [Ui.Backdrop(Backdrops.Felt), .. cards, .. labels]));

        var (baseline, ours) = Timings.Compare(Frames, bare.Draw, frame =>
        {
            // CardPlace gives a top left corner, while the position set here is the card's centre,
            // hence half a card's size.
            foreach (var (index, card) in cards.Index())
                card.Transform.AnchoredPosition = ToWorld(BareFrame.CardPlace(index, frame) + CardArt.Back.Size / 2);
            Runtime.RunFrame(Clock.StepTime);
            HeadlessHost.Renderer.Draw(bare.Canvas);
        });
        Summary.Add($"frame of {Cards} moving cards, {Labels} labels (ms)", ours, baseline, "F2", "ratio <= 2");
        MeasureStillFrames();
    }

    private static void MeasureStillFrames()
    {
        // Counts this thread's allocations only. Nothing moves the cards in this loop.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
            Runtime.RunFrame(Clock.StepTime);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"  {Frames} still frames: {allocated} bytes allocated, drawing needed: {Display.NeedsDrawing}");
    }

    private static Vector2 ToWorld(Vector2 pixel) => Display.PixelToWorld(pixel);
}
