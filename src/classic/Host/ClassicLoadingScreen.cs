using CSFramework;

namespace RummyGame.Classic;

/// <summary>The classic start: it waits for <see cref="LoadingUI"/> to make the player ready, then opens the menu.</summary>
public sealed class ClassicLoadingScreen : Component
{
    public LoadingUI loading = null!;

    public Slider? progress;

    private const float ExpectedTime = 1.4f;

    private float shown;

    private bool done;

    protected override void OnCreate() => loading.Loaded += Finish;

    protected override void OnFrame()
    {
        // The bar only reassures: the loading itself takes a second or so.
        shown = Math.Min(shown + Clock.Delta / ExpectedTime, done ? 1 : 0.9f);
        progress?.Value = shown;
    }

    protected override void OnDestroy() => loading.Loaded -= Finish;

    private void Finish()
    {
        if (done)
            return;

        done = true;
        ClassicHost.ShowMenu();
    }
}
