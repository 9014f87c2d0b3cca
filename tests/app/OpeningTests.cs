using SkiaSharp;

namespace Corvane.App.Tests;

public class OpeningTests
{
    // The window shows the opening picture while the game starts; the loading screen must then open over it without a jump.
    [Fact]
    public void TheLoadingScreenOpensOverTheOpeningPictureAndTakesItsPlace()
    {
        using var host = new HeadlessHost(boot: CorvaneApp.ShowOpening);
        host.Step();
        using var opening = HeadlessHost.Renderer.Snapshot();

        CorvaneApp.Start();
        host.Step();
        using var loading = HeadlessHost.Renderer.Snapshot();

        Assert.Null(host.TryFind("Opening"));
        Assert.NotNull(host.TryFind("LoadingUI"));
        using var before = SKBitmap.FromImage(opening);
        using var after = SKBitmap.FromImage(loading);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(4, 4), (before.Width - 4, before.Height / 2), (before.Width / 3, 40)])
            Assert.Equal(before.GetPixel(x, y), after.GetPixel(x, y));
    }
}
