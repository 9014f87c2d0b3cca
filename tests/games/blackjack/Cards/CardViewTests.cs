/*
 * Checks what a card object displays and how number labels animate, each test in its own headless
 * host. Cards are built from the small Back and Face tree that Body returns, which is where the
 * controllers look for their images.
 */
using Corvane.App;
using Corvane.Theme;

namespace Corvane.Blackjack.Tests;

public class CardViewTests
{
    [Fact]
    public void ABlackjackCardShowsThePictureOfItsCode()
    {
        using var host = new HeadlessHost(CorvaneApp.RegisterAssets);
        var card = Scene.Add(Ui.Group("Card", Body())).Add<BlackJackPukerCtrl>();

        card.SetPuker(104);
        Assert.Same(CardArt.Face(10, DeckSuit.Clubs), card.Face!.Sprite);

        // 105 is rank 10 with a suit digit past the four suits: the picture is cleared, but the
        // card keeps its last valid number, 104.
        host.Expect("Poker/10_");
        card.ChangeFace(105);
        Assert.Equal((null, 104), (card.Face.Sprite, card.PukerNumber));
    }

    [Fact]
    public void AHoldemCardTurnsBothWaysWithItsOwnClip()
    {
        using var host = new HeadlessHost();
        var turn = new MotionClip("Turn").Active("Poker/Face", (0, false), (0.5f, true), (1, true));
        var card = Scene.Add(Ui.Group("Card", Body()).With(new ClipPlayer(turn))).Add<TexasPukerCtrl>();

        // The face key lies at 0.5 s, so the argument has to speed the clip up: 0.5 / 2 = 0.25 s,
        // just inside the 0.3 s run.
        card.ShowFace(2);
        host.Run(0.3f);
        Assert.True(card.Face!.IsLive);

        card.ShowBack(4);
        host.Run(0.2f);
        Assert.False(card.Face.IsLive);
    }

    [Fact]
    public void ANumberRollsOnFromWhatItsLabelShows()
    {
        using var host = new HeadlessHost();
        var label = Scene.Create("Number").Add(new Label { Text = "50" });

        CommonAnimion.UpdateIntText(label, 75);
        host.Run(0.2f);
        // Rolling from 50 gives about 60 here; a roll from zero would still be near 30.
        Assert.InRange(int.Parse(label.Text), 55, 65);
        host.Run(0.4f);
        Assert.Equal("75", label.Text);

        CommonAnimion.UpdateFloatText(label, 2.5f, format: value => $"{value:f2}");
        host.Run(0.6f);
        Assert.Equal("2.50", label.Text);
    }

    private static SceneObject Body() =>
        Ui.Group("Poker", new SceneObject("Back", new Image()), new SceneObject("Face", new Image()));
}
