namespace RummyGame.Corvane;

// The rewards are safe in the stored settings from the moment the screen is loaded. The result sequence only brings them to
// the top bar, and whatever it has not brought there when the screen goes is handed over then.
public sealed partial class GameOverScene
{
    private const int PayoutFactor = 2;
    private const float BeatSeconds = 0.2f;
    private const float CoinSeconds = 0.5f;
    private const float ExperienceSeconds = 1;

    private int winCount;

    /// <summary>In a chips game, the chips it was played for, and those it won, which its host pays.</summary>
    private int chipsStake;

    private int chipsWon;
    private int previousLevel;
    private int xpEarned;

    /// <summary>Coins that the stored balance has and the player record has yet to get.</summary>
    private long coinsNotShown;

    private bool isSequenceOver;
    private bool isPopupOpen;
    private bool isVideoRewarded;

    /// <summary>Runs the result sequence. The template calls it when the score card has come in.</summary>
    public void RecordExperience()
    {
        xpLabel.Text = $"{xpEarned}";
        var sequence = Tween.Sequence(this);
        if (winCount > 0)
        {
            chipsEarnedTransform?.Active = true;
            chipsEarnedLabel.Text = winCount.ToKMBStr(isToMoneyStr: true, "f2");
            sequence.Pause(BeatSeconds).Call(FlyCoins).Pause(CoinSeconds);
        }
        else if (chipsWon > 0)
        {
            chipsEarnedTransform?.Active = true;
            (rewardCaption.Text, chipsEarnedLabel.Text) = ("Chips won", chipsWon.ToKMBStr(isToMoneyStr: true, "f2"));
            rewardIcon.Sprite = ChipsIcon ?? rewardIcon.Sprite;
        }

        sequence.Pause(BeatSeconds);
        if (xpEarned > 0)
            sequence.Call(FlyExperience).Pause(ExperienceSeconds).Call(CreditExperience);

        sequence.Then(() =>
        {
            isSequenceOver = true;
            AnnounceLevel();
        });
    }

    public void VideoButtonTapped()
    {
        TableSound.Click();
        AdsSuperManager.I.PlayVideoAD(isEarned =>
        {
            if (isEarned && !isVideoRewarded)
                DoubleExperience();
        });

        // A video that is skipped is used up all the same, and the offer stands.
        AdsSuperManager.I.LoadVideoAD();
    }

    protected override void OnFrame()
    {
        if (mVideoButton.IsLive)
            mVideoButton.Interactable = AdsSuperManager.I.VideoAdIsLoadOk();
    }

    protected override void OnQuit() => Settle();

    protected override void OnDestroy()
    {
        Settle();
        if (isPopupOpen)
            UIManager.I.Close(UITypeDefine.PlayerLevelUpUI);
    }

    private void SecureRewards(RummyBoard board)
    {
        if (board.Config.Type == GameType.Single_Chips)
        {
            var level = SettingsAccessLayer.GetOnlineBetLevel();
            chipsStake = CurrencyManager.ChipsBetForLevel(level);
            chipsWon = board.Winner == board.Config.PlayerId ? CurrencyManager.ChipsWinningsForLevel(level) : 0;
        }
        else if (board.Winner == PlayerId.One)
        {
            coinsNotShown = winCount = PayoutFactor * board.BetCount;
            CurrencyManager.StoredOnly(() => CurrencyManager.AddCurrency(winCount));
        }

        previousLevel = PlayerManager.GetCurrentLevel();
        xpEarned = board.RecordExperience();
        OwedExperience.Add(xpEarned);
    }

    private void FlyCoins()
    {
        TopBarCtrl.FlyCoin(chipsEarnedLabel.Transform.Position, winCount);
        ShowCoins(winCount);
    }

    private void FlyExperience() => RummyTopBarCtrl.FlyXp(xpEarned, xpLabel.Transform.Position);

    private void ShowCoins(long coins)
    {
        coinsNotShown -= coins;
        PDM.ChangeCoin(coins, changeSrc: false);
    }

    private void CreditExperience() => coinsNotShown += OwedExperience.Credit();

    private void DoubleExperience()
    {
        isVideoRewarded = true;
        OwedExperience.Add(xpEarned);
        if (!IsAlive)
        {
            Settle();
            return;
        }

        videoButton.Active = false;
        xpLabel.Text = $"{2 * xpEarned}";
        doubleXpLabel.Text = $"+{xpEarned}";
        CreditExperience();
        if (isSequenceOver && !isPopupOpen)
            AnnounceLevel();
    }

    /// <summary>Shows the level-up popup if a level has been gained since the last one, and then lets the player go on.</summary>
    private void AnnounceLevel()
    {
        var level = PlayerManager.GetCurrentLevel();
        isPopupOpen = level != previousLevel;
        if (!isPopupOpen)
        {
            ShowCoins(coinsNotShown);
            continueButton.Active = true;
            backButton?.Interactable = true;
            return;
        }

        // The popup pays this level's coins into the player record.
        var reward = PlayerManager.GetCoinsForLevel(level);
        coinsNotShown -= reward;
        previousLevel = level;
        MessageManger.SendMessage(ProjectMessage.PlayerLevelUp);
        PlayerLevelUpUICtrl.ShowPlayerLevelUpUI(level, reward, () =>
        {
            if (IsLive)
                AnnounceLevel();
        });
    }

    private void Settle()
    {
        CreditExperience();
        ShowCoins(coinsNotShown);
    }
}
