namespace RummyGame.Classic;

/// <summary>
/// The daily challenge dialog of the classic menu: the progress and the time left, the claim of a completed challenge,
/// the wait for the next one, and a new challenge for coins. Its opener destroys it on <see cref="AlertDone"/>.
/// </summary>
public sealed class ChallengeAlert : Component
{
    /// <summary>Under 6 characters, the progress shows large.</summary>
    public const float LargeProgressSize = 75;

    public const float SmallProgressSize = 55;

    public Template storePrefab = null!;
    public Template noVideosPrefab = null!;

    /// <summary>The coin balance, whose tap opens the coin store.</summary>
    public PlayerInfoNode playerInfoCoin = null!;

    public Button notificationButton = null!;
    public Button btnGetNewChallenege = null!;
    public Button videoButton = null!;
    public Button coinButton = null!;
    public Button NoThanksButton = null!;

    /// <summary>The toggle's picture while notifications are on, and while they are off.</summary>
    public Sprite[] notificationSprites = [];

    /// <summary>The toggle's text while notifications are off, and while they are on.</summary>
    public SceneObject[] notificationTexts = [];

    public SceneObject progressTransform = null!;
    public SceneObject loadingTransform = null!;
    public SceneObject completedTransform = null!;
    public SceneObject getNewTransform = null!;
    public Label progresLabel = null!;
    public Label progressTypeLabel = null!;
    public Label descriptionLabel = null!;
    public Label timerLabel = null!;
    public Label loadingTimerLabel = null!;
    public Label completedDescriptionLabel = null!;
    public Label getNewLabel = null!;
    public SceneObject showerEffect = null!;

    private readonly string source = "ChallengeAlert";
    private Challenge? active;
    private bool isLoading;

    public event Action? AlertDone;

    /// <summary>The occasion that a store opened from here names.</summary>
    public string Source => source;

    public void UpdateNotificationsButton()
    {
        var isOn = ChallengeManager.NotificationsEnabled;
        notificationTexts[0].Active = !isOn;
        notificationTexts[1].Active = isOn;
        notificationButton.SceneObject.Require<Image>().Sprite = notificationSprites[isOn ? 0 : 1];
    }

    public void UpdateChallenge()
    {
        active = ChallengeManager.ActiveChallenge;
        getNewTransform.Active = false;
        if (active is null)
            return;

        descriptionLabel.Text = completedDescriptionLabel.Text = active.description;
        progressTypeLabel.Text = active.ProgressTypeText;
        switch (active.State)
        {
            case ChallengeState.Completed:
                isLoading = false;
                ShowPage(completedTransform);
                break;
            case ChallengeState.Loading:
                isLoading = true;
                ShowPage(loadingTransform);
                loadingTimerLabel.Text = active.TimeLeftForChallengeProgress();
                break;
            default:
                isLoading = false;
                ShowPage(progressTransform);
                progresLabel.Text = active.ProgressText;
                progresLabel.FontSize = progresLabel.Text.Length < 6 ? LargeProgressSize : SmallProgressSize;
                timerLabel.Text = active.TimeLeftForChallengeProgress();
                break;
        }
    }

    public void ClaimButtonTapped()
    {
        Click();
        if (!ChallengeManager.ClaimChallengePrize())
            return;

        showerEffect.Active = true;
        showerEffect.GetInChildren<ParticleBurst>()?.Play();
    }

    /// <summary>Spends 3 coins on a new challenge, or opens the coin store when there are fewer.</summary>
    public void CoinButtonTapped()
    {
        Click();
        if (!CurrencyManager.HasSufficientFunds(ChallengeManager.SkipCost))
        {
            DisplayStore();
            return;
        }

        if (active?.State == ChallengeState.Loading)
            ChallengeManager.SkipLoadingChallenge(true);
        else if (active?.State == ChallengeState.Active)
            ChallengeManager.SkipActiveChallenge(true);
        UpdateChallenge();
    }

    public void GetNewChallengeButtonTapped()
    {
        Click();
        progressTransform.Active = loadingTransform.Active = completedTransform.Active = false;
        getNewTransform.Active = true;
        active = ChallengeManager.ActiveChallenge;
        getNewLabel.Text = active?.State == ChallengeState.Loading
            ? "to get a new challenge"
            : "to get a different challenge";
    }

    public void NoThanksButtonTapped()
    {
        Click();
        UpdateChallenge();
    }

    public void VideoButtonTapped() => Click();

    public void ToggleNotifications()
    {
        Click();
        ChallengeManager.NotificationsEnabled = !ChallengeManager.NotificationsEnabled;
        UpdateNotificationsButton();
    }

    public void ContinueSelected()
    {
        Click();
        var pop = SceneObject.GetInChildren<Pop>(includeInactive: true)!;
        pop.SceneObject.Require<FadeGroup>().Interactable = false;
        pop.BumpOut();
    }

    public void DismissAnimationDone() => AlertDone?.Invoke();

    /// <summary>Opens the coin store over the dialog, for this dialog's occasion.</summary>
    public void DisplayStore() => ClassicStoreDialog.DisplayStore(this, storePrefab, source);

    /// <summary>Tells that there is no video to watch. No control of the dialog offers one.</summary>
    public void DisplayNoVideos()
    {
        var alert = noVideosPrefab.Instantiate(SceneObject).Require<NoVideosAlert>();
        alert.AlertDone += () => alert.SceneObject.Destroy();
    }

    protected override void OnCreate() => notificationButton.SceneObject.Active = false;

    protected override void OnStart()
    {
        UpdateNotificationsButton();
        UpdateChallenge();
        playerInfoCoin.PlayerInfoStoreSelected += DisplayStore;
        notificationButton.Clicked += ToggleNotifications;
        btnGetNewChallenege.Clicked += GetNewChallengeButtonTapped;
        videoButton.Clicked += VideoButtonTapped;
        coinButton.Clicked += CoinButtonTapped;
        NoThanksButton.Clicked += NoThanksButtonTapped;
    }

    protected override void OnFrame()
    {
        if (active is null)
            return;

        if (active.NeedsUpdate(isLoading))
            UpdateChallenge();
        active.ShowTimeLeft(timerLabel, loadingTimerLabel);
    }

    private static void Click() => AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);

    private void ShowPage(SceneObject page)
    {
        foreach (var each in (SceneObject[])[progressTransform, loadingTransform, completedTransform])
            each.Active = each == page;
    }
}
