/*
 * Opens the challenge dialog on a headless level map, clicks through its pages and checks labels,
 * balance and the running challenge. RunChallenge puts a challenge in place and a test may change
 * its state before opening the dialog, as that state decides which page shows. The challenge and
 * the coins live in static managers, which the dialog, the menu card and the tests all read.
 */
namespace Corvane.Classic.Tests.Challenges;

/// <summary>The challenge dialog, opened over the level map and used by click.</summary>
public sealed class ChallengeAlertTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.ReadyToPlay();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The card is made detached; under the UI root it belongs to the scene and is updated by the
    /// steps that follow.
    /// </summary>
    private static SceneObject Placed(SceneObject card)
    {
        card.SetParent(Scene.Find("UIRoot"));
        return card;
    }

    [Fact]
    public void AClaimPaysOnceAndTheNextFrameShowsTheWait()
    {
        HeadlessGame.RunChallenge(ChallengeType.WinGames, 2).State = ChallengeState.Completed;
        var coins = CurrencyManager.CurrentBalance;
        var alert = game.OpenChallengeAlert();
        Assert.True(alert.completedTransform.Active);

        game.Click("Completed/btnClaim");
        // The claim is only complete on screen after a frame, in which the dialog turns from the
        // completed page to the wait.
        game.Step();

        Assert.Equal(coins + ChallengeManager.Prize, CurrencyManager.CurrentBalance);
        Assert.True(alert.loadingTransform.Active && alert.showerEffect.Active);
        // One frame into the wait, the countdown has just dropped below 22 hours.
        Assert.Equal("21:59:59", alert.loadingTimerLabel.Text);
        Assert.Contains("Your next challenge starts in", game.Texts());
    }

    [Theory]
    [InlineData(2, 5, ChallengeAlert.LargeProgressSize)]
    [InlineData(10, 20, ChallengeAlert.SmallProgressSize)]
    public void ShortProgressShowsLarger(int count, int target, float size)
    {
        ((CountingChallenge)HeadlessGame.RunChallenge(ChallengeType.PlayGames, target)).Count = count;
        var alert = game.OpenChallengeAlert();

        Assert.Equal(($"{count} / {target}", size), (alert.progresLabel.Text, alert.progresLabel.FontSize));
    }

    [Theory]
    [InlineData(ChallengeState.Active, "Progress/btnGetNew", "to get a different challenge")]
    [InlineData(ChallengeState.Loading, "Loading/btnStartNow", "to get a new challenge")]
    public void TheNewChallengePageSaysWhatTheCoinsBuyAndNoThanksGoesBack(ChallengeState state, string button, string text)
    {
        HeadlessGame.RunChallenge(ChallengeType.PlayGames, 3).State = state;
        var alert = game.OpenChallengeAlert();
        // Both states lead to the same purchase page, so the test remembers which page it must
        // hide and later bring back.
        var page = state == ChallengeState.Active ? alert.progressTransform : alert.loadingTransform;

        game.Click(button);
        Assert.Equal((text, false), (alert.getNewLabel.Text, page.Active));
        game.Click("GetNew/btnNoThanks");
        Assert.True(page.Active && !alert.getNewTransform.Active);
    }

    [Theory]
    [InlineData(ChallengeState.Active, "Progress/btnGetNew")]
    [InlineData(ChallengeState.Loading, "Loading/btnStartNow")]
    public void ThreeCoinsBuyANewChallengeAtOnce(ChallengeState state, string button)
    {
        var old = HeadlessGame.RunChallenge(ChallengeType.PlayGames, 3);
        old.State = state;
        // Ten coins less the price of three leave the seven checked below.
        CurrencyManager.SetCurrency(10);
        var alert = game.OpenChallengeAlert();

        game.Click(button);
        game.Click("GetNew/btnCoins");

        Assert.Equal(7, CurrencyManager.CurrentBalance);
        // The new challenge runs at once with its full day on the timer, without the wait that
        // follows a claim.
        Assert.Equal((ChallengeState.Active, "24:00:00"), (ChallengeManager.ActiveChallenge!.State, alert.timerLabel.Text));
        Assert.True(alert.progressTransform.Active);
        // A running challenge is exchanged for another object, while one that is still loading is
        // kept and merely becomes active.
        Assert.Equal(state == ChallengeState.Loading, ReferenceEquals(old, ChallengeManager.ActiveChallenge));
    }

    [Fact]
    public void ContinueClosesTheDialog()
    {
        HeadlessGame.RunChallenge(ChallengeType.PlayGames, 3);
        game.OpenChallengeAlert();

        game.Click("Progress/btnContinue");
        game.RunUntil(() => game.TryFind("ChallengeAlert") is null, seconds: 1);
    }

    [Fact]
    public void TheMenuCardFollowsAClaimOnTheNextFrame()
    {
        var challenge = HeadlessGame.RunChallenge(ChallengeType.WinHands, 4);
        var card = Placed(ChallengeTemplates.Card()).Require<ChallengeButton>();
        // The card fills its labels in a frame, so they can be read only after this step.
        game.Step();
        Assert.Equal(("0 / 4", true), (card.progressLabel.Text, card.progressTransform.Active));

        challenge.State = ChallengeState.Completed;
        // A state set directly needs this call to reach the card, whereas the claim below shows
        // after a plain step.
        card.UpdateChallenge();
        Assert.True(card.completedTransform.Active && !card.progressTransform.Active);

        ChallengeManager.ClaimChallengePrize();
        game.Step();
        Assert.True(card.loadingTransform.Active && !card.completedTransform.Active);
        Assert.Equal("21:59:59", card.loadingTimerLabel.Text);
    }

    [Fact]
    public void TheNoVideosAlertOpensOverTheDialogAndGoesWhenDone()
    {
        HeadlessGame.RunChallenge(ChallengeType.PlayGames, 3);
        var alert = game.OpenChallengeAlert();

        // The alert is opened by a direct call, since no button of the dialog is used to reach it
        // here.
        alert.DisplayNoVideos();
        game.Run(0.5f);
        game.Click("NoVideosAlert/Content/btnOk");
        game.RunUntil(() => game.TryFind("NoVideosAlert") is null, seconds: 1);

        // The page beneath must still be there, so closing the alert did not close the dialog.
        Assert.True(alert.progressTransform.Active);
    }

    [Fact]
    public void WithoutThreeCoinsTheSkipOpensTheCoinStoreAndChangesNothing()
    {
        var challenge = HeadlessGame.RunChallenge(ChallengeType.PlayGames, 3);
        // Two coins are one short of the price, the nearest balance that must be refused.
        CurrencyManager.SetCurrency(2);
        var alert = game.OpenChallengeAlert();

        game.Click("Progress/btnGetNew");
        game.Click("GetNew/btnCoins");
        game.Run(0.5f);

        // The store is looked for among the dialog's own children, so it has to open within the
        // dialog and not elsewhere in the scene.
        var store = Assert.Single(alert.SceneObject.GetAllInChildren<CurrencyStoreDialog>());
        Assert.Equal((alert.Source, 2L), (store.source, CurrencyManager.CurrentBalance));
        Assert.Same(challenge, ChallengeManager.ActiveChallenge);
        game.Click("CurrencyStore/Content/Close");
        game.RunUntil(() => game.TryFind("CurrencyStore") is null, seconds: 1);

        // The coin display is a second way into the store. Finding a single one again shows that
        // the closed store was removed and a new one opened.
        game.Click("PlayerCoins/Coins");
        game.Run(0.5f);
        Assert.Single(alert.SceneObject.GetAllInChildren<CurrencyStoreDialog>());
    }
}
