/*
 * Checks the player's statistics screen and the choice of a head picture. Tests that need figures
 * record them through StatisticsAccessLayer before OpenFromTheMap, then turn the ring of six game
 * modes with Meuns/Change and read labels, pie shares and page positions. The device is a fake
 * whose Photo decides what a click on the head brings back.
 */
namespace Corvane.Shell.Tests;

public sealed class PlayerInfoTests : IDisposable
{
    private readonly FakeDevice device = new();
    private readonly HeadlessGame game;

    /// <summary>
    /// The device is put in place while the game is being configured, so the game never starts with
    /// another one.
    /// </summary>
    public PlayerInfoTests() => game = HeadlessGame.AtLevelMap(configure: _ => Plugins.Device = device);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AModeAddsUpItsDifficultiesAndEachRowShowsItsOwn()
    {
        // Easy gives one win, Hard two wins and a defeat, so the mode shows 3 to 1, or shares of
        // 0.75 and 0.25, while the Hard row shows only its own 2 to 1.
        StatisticsAccessLayer.RecordGameStatistics(GameMode.ThreePlayers, Difficulty.Easy, won: true, 505);
        foreach (var won in new[] { true, true, false })
            StatisticsAccessLayer.RecordGameStatistics(GameMode.ThreePlayers, Difficulty.Hard, won, 510);
        StatisticsAccessLayer.RecordHandStatistics(GameMode.ThreePlayers, Difficulty.Hard, won: false, 85);
        OpenFromTheMap();
        // The first page is another mode without any games, for which the pie is split in half.
        Assert.Equal([0.5f, 0.5f], Shares("Current/Page/PieGraph"));

        game.ClickAndWait("Meuns/Change");

        Assert.Equal(["THREE\r\nPLAYERS", "3", "1"], Read("Current/Page", "Title", "Victories", "Defeats"));
        Assert.Equal([0.75f, 0.25f], Shares("Current/Page/PieGraph"));
        Assert.Equal(["3", "2", "1", "510"], Read("Hard", "GamesPlayed", "Victories", "Defeats", "HighScore"));
        Assert.Equal(["1", "0", "1", "85"], Read("Hard", "HandsPlayed", "HandsWon", "HandsLost", "BestHand"));
        Assert.Equal([0, 1], Shares("Hard/HandPieGraph"));
    }

    [Fact]
    public void QuickClicksGoRoundAllModesAndSettleInTheSlots()
    {
        OpenFromTheMap();

        // Six clicks make one full round of the six modes, and no time passes between them for a
        // turn to finish.
        for (var click = 0; click < 6; click++)
            game.Click("Meuns/Change");
        game.Run(0.5f);

        // Only pages resting at the origin of their slot are listed, so a page left halfway or a
        // slot with two pages would show up here. Current comes last in the tree, with full size
        // and opacity.
        Assert.Equal(
            [("Previous", "PERSIAN", 0.8f, 0.25f), ("Next", "THREE\r\nPLAYERS", 0.8f, 0.25f), ("Current", "RUMMY", 1, 1)],
            from fade in game.Find("Meuns").GetAllInChildren<FadeGroup>()
            let page = fade.SceneObject
            where page.Transform.LocalPosition == Vector3.Zero
            select (page.Parent!.Name, page.Child<Label>("Title").Text, page.Transform.LocalScale.X, fade.Alpha));
    }

    [Fact]
    public void EachModeGoesByTheNameThatTheMapGivesIt()
    {
        OpenFromTheMap();
        List<string> names = [];
        for (var page = 0; page < 6; page++)
        {
            names.Add(game.Find("Current/Page").Child<Label>("Title").Text.ReplaceLineEndings(" "));
            game.Click("Meuns/Change");
            game.Run(0.5f);
        }

        Assert.Equal(["RUMMY", "THREE PLAYERS", "SPEED RUMMY", "DEALER'S GAMBIT", "TEAM PLAY", "PERSIAN"], names);
    }

    [Fact]
    public void APieReusesItsSegmentsAndTurnsEachToTheEndOfTheLast()
    {
        OpenFromTheMap();
        var pie = game.Find("Current/Page/PieGraph").Require<PieGraphCtrl>();

        pie.ShowValues([0.25f, 0.5f, 0.25f]);
        var segments = pie.SceneObject.GetAllInChildren<Image>();
        // A segment is turned back by the sum of the shares before it: a quarter is 90 degrees,
        // and a quarter and a half are 270.
        Assert.Equal([0, -90, -270], segments.Select(segment => segment.Transform.LocalAngles.Z));
        Assert.Same(segments[0].Sprite, segments[2].Sprite);

        // Fewer values switch the spare segments off instead of removing them, and null switches
        // off the rest.
        pie.ShowValues([1]);
        Assert.Equal([true, false, false], segments.Select(segment => segment.Enabled));
        pie.ShowValues(null);
        Assert.False(segments[0].Enabled);
    }

    [Fact]
    public void OnlyAPickedPictureReplacesTheHead()
    {
        OpenFromTheMap();
        var (before, mapHead) = (PlayerData.r.HeadPic, Scene.FindAll<PlayerHeadPicCtrl>()[0].HeadImage!);

        // No photo is set yet, so this click stands for a choice that was called off and must
        // leave the stored picture alone.
        game.ClickAndWait("PlayerInfoUI/Content/PlayerHeadPic/Head");
        Assert.Equal(before, PlayerData.r.HeadPic);

        // The width of 7 marks the picture, so that it can be recognised when it arrives at the
        // head found before the click.
        device.Photo = FakeDevice.Picture(width: 7).EncodePng();
        game.Click("PlayerInfoUI/Content/PlayerHeadPic/Head");
        game.RunUntilReal(() => mapHead.Sprite?.Size.X == 7);
        game.RestartToMap();

        // The stored name, a 1 followed by 32 hex digits, must still be there after the restart.
        Assert.Matches("^1[0-9a-fA-F]{32}$", PlayerData.r.HeadPic);
    }

    private void OpenFromTheMap()
    {
        // The dialog has a head of its own, so this lookup relies on the dialog not being open
        // yet.
        game.Click(Scene.Find<PlayerHeadPicCtrl>()!.HeadButton!.SceneObject);
        game.Run(0.6f);
    }

    private IEnumerable<string> Read(string parent, params string[] labels) =>
        labels.Select(label => game.Read($"{parent}/{label}"));

    private IEnumerable<float> Shares(string pie) =>
        game.Find(pie).GetAllInChildren<Image>().Select(segment => segment.FillAmount);
}
