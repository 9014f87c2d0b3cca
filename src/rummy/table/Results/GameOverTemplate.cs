/*
 * Builds the game-over screen and fills the fields of GameOverScene while doing so. The scene
 * hides the result and the score card on creation, shows the picture once a board is loaded, and
 * swaps it for the score card after a delay. When that card has popped in, its callback starts the
 * reward sequence, which in the end brings up the continue button.
 */
namespace RummyGame.Corvane;

/// <summary>The game-over screen: the result's picture, then the final scores beside the rewards.</summary>
public static class GameOverTemplate
{
    /// <summary>
    /// Shared by all the reward boxes and buttons, so that they form one column of equal width.
    /// </summary>
    private const float RewardsX = 326;
    private const float RewardWidth = 300;

    /// <summary>
    /// Grows from a fifth of full size in 0.45 seconds, slightly overshooting before it settles.
    /// </summary>
    private static readonly MotionClip Arrive = new MotionClip("Arrive").Scale("", (0, 0.2f), (0.45f, 1, Ease.OutBack));
    private static readonly MotionClip Turn = new MotionClip("Turn")
        .Angles("", (0, Vector3.Zero), (2, new Vector3(0, 0, -40), Ease.Linear));

    public static Template For(GameMode mode) => new("GameOver", () => Build(mode));

    private static SceneObject Build(GameMode mode)
    {
        // The order must match the picture indices in GameOverScene: 0 for a loss to the second
        // seat, 1 for a win, 2 for a loss to a team or the third seat.
        Sprite[] pictures = [ResultArt.Silver, ResultArt.Cup, ResultArt.Bronze];
        var screen = new GameOverScene { isGameOver = true, gameOverImages = pictures };
        var root = Ui.Screen(screen,
            Ui.Dimmer(),
            Ui.Layer("Result",
                Ui.Picture("Rays", ResultArt.Rays).Playing(Turn).As(out var rays),
                Ui.Picture("Picture", ResultArt.Cup).At(0, 40).Playing(Arrive).As(out screen.wonImage)
                    .Holding(Ui.Title("", "Verdict").Font(76).Sized(760, 100).At(0, -215).As(out Label verdict)))
                .As(out screen.gameOverTransform),
            Scores(screen, mode).At(0, -36).As(out screen.elementTransform),
            Confetti().At(0, 160).As(out var confetti),
            TopBarTemplate.Build().Set<Image>(band => band.Color = Palette.NightDeep));

        // ShowResult writes the same verdict to both labels. The dialog's title is built empty for
        // that reason, and is looked up by name once Scores has stored the card.
        screen.verdictLabels = [verdict, screen.elementTransform.Child<Label>("Title")];
        // ShowResult turns these on for a win and off for a loss.
        screen.celebrations = [rays, confetti];
        return root;
    }

    /// <summary>
    /// CoinsPlace and Coins have the same size and position. The scene hides Coins at first and
    /// RecordExperience shows it only when coins or chips were won, so otherwise the consolation in
    /// CoinsPlace stays in view.
    /// </summary>
    private static SceneObject Scores(GameOverScene screen, GameMode mode)
    {
        var scores = Ui.PopDialog("imgFader", "", new Vector2(1020, 540), screen.DismissAnimationDone,
            ScoreCardTemplate.Sheet(screen, mode).At(-174, -32),
            Ui.Box("CoinsPlace", Shapes.Well, RewardWidth, 150,
                Ui.Body("", "Consolation").Sized(270, 90).Tinted(Palette.Muted).As(out screen.consolationLabel))
                .At(RewardsX, 90),
            Ui.Box("Coins", Shapes.Tile with { Border = Palette.Gold, Glow = 10 }, RewardWidth, 150,
                    Ui.Picture("Icon", Icons.CoinsLarge, 130, 104).At(-74, 0).As(out screen.rewardIcon),
                    Ui.Caption("Coins won").Sized(140, 24).At(66, 28).As(out screen.rewardCaption),
                    Ui.Amount("Amount", "", 40, 144).At(66, -12).As(out screen.chipsEarnedLabel))
                .At(RewardsX, 90).Playing(Clips.Swell).As(out screen.chipsEarnedTransform),
            Ui.Box("Experience", Shapes.Tile, RewardWidth, 88,
                Ui.Icon("Icon", Icons.Experience, 58).At(-100, 0),
                Ui.Caption("Experience").Sized(120, 24).At(4, 22),
                Ui.Amount("Amount", "", TypeSize.Title, 110).At(4, -12).As(out screen.xpLabel),
                Ui.Amount("Bonus", "", TypeSize.Body, 76).Tinted(Palette.ThirdSeat).At(102, -12).As(out screen.doubleXpLabel))
                .At(RewardsX, -41),
            Ui.TextButton("btnVideo", "DOUBLE XP", Shapes.GreenButton, RewardWidth, 50)
                .Holding(Ui.Icon("Icon", Icons.Video, 30).At(-100, 0)).At(RewardsX, -122).As(out screen.videoButton),
            Ui.PrimaryButton("btnContinue", "PLAY AGAIN", RewardWidth)
                .At(RewardsX, -192).Playing(Clips.Beckon).As(out screen.continueButton));

        // The screen has a dimmer of its own, which leaves the top bar within reach.
        scores.Child("Dimmer").Active = false;
        // Without this callback the rewards would not play, and the continue and back buttons
        // would stay out of use, as the end of that sequence enables them.
        return scores.Set<Pop>(pop => pop.bumpInComplete = screen.RecordExperience);
    }

    /// <summary>
    /// Built hidden because the burst plays on being enabled: it goes off when ShowResult activates
    /// it for a winner, and not at all after a loss.
    /// </summary>
    private static SceneObject Confetti() => Ui.Group("Confetti").Hidden().With(new ParticleBurst
    {
        Sprites = [Icons.Coin, .. ResultArt.Confetti],
        Count = 110,
        Seconds = 2.6f,
        Reach = new Vector2(720, 420),
        Fall = 420,
        ParticleSize = 36,
        PlayOnEnable = true,
    });
}
