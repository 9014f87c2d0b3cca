/*
 * Drives the three-page intro dialog with swipes, drags and clicks, and checks the page shown and
 * the event raised on closing. The constructor opens it and lets 0.8 s pass, so input comes after
 * its opening.
 */
namespace Corvane.Classic.Tests.SideMenu;

public sealed class IntroDialogTests : IDisposable
{
    private readonly HeadlessHost host = ClassicDialogHost.Start();
    private readonly IntroDialog intro;
    private int done;

    public IntroDialogTests()
    {
        intro = SideMenuTemplates.Intro.Instantiate().Find("Content")!.Require<IntroDialog>();
        intro.DialogDone += () => done++;
        host.Run(0.8f);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Moving left by 150 turns to page 1, while 80 is too short. Moving right on the first page
    /// has nowhere to go and stays at 0.
    /// </summary>
    [Theory]
    [InlineData(-150, 1)]
    [InlineData(-80, 0)]
    [InlineData(150, 0)]
    public void ASwipeTurnsThePageOnlyWhenItIsLongEnough(float across, int page)
    {
        Swipe(across);
        Assert.Equal(page, intro.currentPage);
        Assert.Equal(Enumerable.Range(0, 3).Select(index => index == page), intro.pages.Select(shown => shown.Active));
    }

    [Fact]
    public void ASwipeBackReturnsAPage()
    {
        Swipe(-150);
        Swipe(150);
        Assert.Equal(0, intro.currentPage);
    }

    [Fact]
    public void AShortDragCountsAsAClick()
    {
        var middle = intro.Transform.WorldBounds.Center;
        // The pointer jitters between 0 and 5 units and is released where it was pressed: about 25
        // units of path, but hardly any distance.
        host.Press(middle);
        for (var step = 1; step <= 5; step++)
            host.Move(middle + new Vector2(step % 2 == 1 ? 5 : 0, 0));
        host.Release(middle);

        Assert.Equal(1, intro.currentPage);
    }

    [Fact]
    public void LeavingTheLastPageClosesItOnceWhateverIsTappedMeanwhile()
    {
        var middle = intro.Transform.WorldBounds.Center;
        host.Click(middle);
        host.Click(middle);
        Assert.Equal(2, intro.currentPage);

        // The first of these clicks starts the closing; the second falls while it runs and must
        // not raise DialogDone again.
        host.Click(middle);
        host.Click(middle);
        host.Run(0.8f);

        Assert.Equal((1, false), (done, intro.touchEnabled));
    }

    private void Swipe(float across)
    {
        var middle = intro.Transform.WorldBounds.Center;
        host.Drag(middle, middle + new Vector2(across, 0), frames: 10);
        host.Step();
    }
}
