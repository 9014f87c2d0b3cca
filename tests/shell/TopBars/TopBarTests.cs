/*
 * Checks how the top bar follows balances, the window's shape, its corner button and the player's
 * picture and level. The tests change player data or send a message, let frames pass, and read the
 * labels. Bar looks up TopBarCtrl.I at each use, so it can name a different bar once one is added
 * or destroyed.
 */
using ClientServerLib;

namespace Corvane.Shell.Tests;

public sealed class TopBarTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtLevelMap();

    private static TopBarCtrl Bar => TopBarCtrl.I!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The balance starts at 3,000. Adding 22,000 makes 25,000, which the bar shortens to 25K, and
    /// the tip shortens in the same way.
    /// </summary>
    [Theory]
    [InlineData(500, "3,500", "+500")]
    [InlineData(-1000, "2,000", "-1,000")]
    [InlineData(22_000, "25K", "+22K")]
    public void AChangedBalanceCountsAndThenShowsItsTip(long change, string total, string tip)
    {
        PDM.ChangeCoin(change);
        game.Run(0.25f);
        // Midway the label must show neither the old nor the new total, which proves that it
        // counts through values between them.
        Assert.DoesNotContain(Bar.CoinText!.Text, (string[])["3,000", total]);

        game.Run(0.5f);
        Assert.Equal(total, Bar.CoinText.Text);
        Assert.Single(game.Texts(), tip);
    }

    [Theory]
    [InlineData(1334, 750)]
    [InlineData(800, 1000)]
    [InlineData(1000, 1000)]
    [InlineData(2560, 1080)]
    public void TheBarKeepsToTheWindowsTopWhateverItsShape(int width, int height)
    {
        var stageTop = Bar.Transform.WorldBounds.Max.Y;
        Display.PixelSize = new Vector2(width, height);
        game.Step();
        Assert.Equal(Display.VisibleArea.Max.Y, Bar.Transform.WorldBounds.Max.Y, 0.01f);

        Display.PixelSize = Display.StageSize;
        game.Step();
        Assert.Equal(stageTop, Bar.Transform.WorldBounds.Max.Y, 0.01f);
    }

    [Fact]
    public void OnlyTheNewestBarCountsAndTheOlderOneTakesOverAgain()
    {
        // The older bar has to be kept in a local, because Bar yields the newer one as soon as
        // that exists.
        var older = Bar;
        var newer = Scene.Add(TopBarTemplate.Build());
        game.Step();

        PDM.ChangeDiamon(100);
        game.Step(2);
        // After two frames the older bar already shows the final 300, while the newest is still
        // counting towards it.
        Assert.Equal("300", older.DiammonText!.Text);
        Assert.NotEqual("300", Bar.DiammonText!.Text);

        newer.DestroyNow();
        Assert.Same(older, Bar);
    }

    [Fact]
    public void ABareChangeIsUnderstoodAndOtherPayloadsAreIgnored()
    {
        // Setting the count sends no message, so the label stays at 5 until a payload is
        // understood. The tuple is ignored; the bare long 4 brings the label to 9 with a +4 tip.
        PlayerGD.r.JokerCount = 9;

        MessageManger.SendMessage(ProjectMessage.PowerDataChange, CTuple.Create(1, 2L, 3L));
        game.Run(0.7f);
        Assert.Equal("5", Bar.PowerText!.Text);

        MessageManger.SendMessage(ProjectMessage.PowerDataChange, 4L);
        game.Run(0.7f);
        Assert.Equal("9", Bar.PowerText.Text);
        Assert.Contains("+4", game.Texts());
    }

    [Fact]
    public void ACornerButtonCallsItsLatestActionOnce()
    {
        List<string> calls = [];
        Bar.InitShowToBack(() => calls.Add("old"));
        Bar.InitShowToBack(() => calls.Add("new"));

        game.Click("TopBar/Home");

        Assert.Equal(["new"], calls);
        Assert.Null(game.TryFind("TopBar/Set"));
    }

    [Fact]
    public void TheHeadPictureFollowsTheLocalPlayerOnly()
    {
        var head = game.Find("TopBar/PlayerHeadPic").Require<PlayerHeadPicCtrl>();

        StatisticsAccessLayer.RecordExperience(105);
        game.Run(0.6f);
        Assert.Equal(("Lv. 2", 0.5f), (head.LevelText!.Text, head.LevelSlider!.FillAmount));

        PlayerData.w.HeadPic = "07";
        MessageManger.SendMessage(ProjectMessage.HeadPicChange);
        game.Step();
        Assert.Same(HeadArt.Get(7), head.HeadImage!.Sprite);

        // Once the head shows somebody else, the local player's level-up message must leave level
        // 40 and picture 3 alone.
        head.InitAndLevel("somebody", "03", "40");
        MessageManger.SendMessage(ProjectMessage.PlayerLevelUp);
        game.Step();
        Assert.Equal(("Lv. 40", HeadArt.Get(3)), (head.LevelText.Text, head.HeadImage.Sprite));
    }
}
