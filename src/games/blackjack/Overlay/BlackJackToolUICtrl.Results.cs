using static ClientServerCodes.BlackJackPukerDataManager;

namespace ClientServerCodes;

// The notices in the middle of the table, the effects, and the pause to shuffle.
public partial class BlackJackToolUICtrl
{
    internal const float WinEffectTime = 2;
    internal const float BustEffectTime = 0.5f;

    private const int WinSoundCount = 2;
    private const int DealsPerShuffle = 10;
    private const float LastResultTime = 2;
    private const float ShuffleTime = 1;

    private static readonly string[] _winTipString =
        ["You Win", "Dealer Win", "Dealer doesn’t have blackjack", "Insurance Pays You", "Shuffling", "PUSH"];

    private static readonly Dictionary<int, int> ResultTips = new()
    {
        [HandResult.Blackjack] = TableTip.PlayerWins,
        [HandResult.Win] = TableTip.PlayerWins,
        [HandResult.Push] = TableTip.Push,
        [HandResult.Loss] = TableTip.DealerWins,
        [HandResult.DealerBlackjack] = TableTip.DealerWins,
        [HandResult.Insured] = TableTip.InsurancePays,
    };

    private SceneObject resultTip = null!;
    private SceneObject _winParticleEffect = null!;
    private SceneObject _bustParticleEffect = null!;

    /// <summary>The wait before the notice starts or finishes leaving. A new notice cancels it.</summary>
    private Tween? tipLeaving;

    internal bool IsShuffling { get; private set; }

    /// <summary>Shows a <see cref="TableTip"/>, unless a split still waits for its second hand.</summary>
    public void GameOverTip(int index)
    {
        if (nowBreauIsWaitSwaping || _winTipString.ElementAtOrDefault(index - 1) is not { } text)
            return;

        tipLeaving?.Stop();
        var label = resultTip.Child<Label>("Text");
        label.Text = text;
        label.Color = index is TableTip.PlayerWins or TableTip.InsurancePays ? Palette.GoldLight : Palette.Cream;
        resultTip.Present();
    }

    public void HiddenGameOverTip()
    {
        if (!resultTip.Active)
            return;

        resultTip.Get<ClipPlayer>().ReserverPlay();
        LeaveTipAfter(CloseTime, () => resultTip.Active = false);
    }

    public void ShowWinEffect() => ShowEffect(_winParticleEffect, WinEffectTime);

    public void ShowBustEffect(Vector3 pos)
    {
        _bustParticleEffect.Transform.Position = pos with { Z = _bustParticleEffect.Transform.Position.Z };
        ShowEffect(_bustParticleEffect, BustEffectTime);
    }

    /// <summary>Clears the table and shuffles. It is only a show: every round is dealt from a fresh deck anyway.</summary>
    public void ShowShufflingTip()
    {
        (tempNowDealTimes, IsShuffling) = (0, true);
        this.After(LastResultTime, HiddenGameOverTip);
        this.After(LastResultTime + CloseTime, () =>
        {
            GameOverTip(TableTip.Shuffling);
            Table.PlayerRest();
            BlackJackCF.PlaySound(SoundType.blackJack_shuffle);
        });
        this.After(LastResultTime + CloseTime + ShuffleTime, () =>
        {
            IsShuffling = false;
            HiddenGameOverTip();
            Bar.ShowDealButton();
        });
    }

    /// <summary>Shows a notice that leaves by itself, unless another has taken its place by then.</summary>
    internal void ShowTipFor(int index, float seconds)
    {
        GameOverTip(index);
        LeaveTipAfter(seconds, HiddenGameOverTip);
    }

    private static void ShowEffect(SceneObject effect, float seconds)
    {
        Tween.StopAll(effect);
        effect.Active = true;
        effect.GetInChildren<ParticleBurst>()?.Play();
        Tween.Delay(effect, seconds).Then(() => effect.Active = false);
    }

    private void BindResults()
    {
        resultTip = SceneObject.Child("GameOverTip");
        _winParticleEffect = SceneObject.Child("ParticleEffect/win");
        _bustParticleEffect = SceneObject.Child("ParticleEffect/Bust");
    }

    private void LeaveTipAfter(float seconds, Action step)
    {
        tipLeaving?.Stop();
        tipLeaving = Tween.Delay(this, seconds).Then(step);
    }

    private void OnHandSettled(BlackJackPlayerCtrl hand, BlackJackPlayerCtrl dealer, int result)
    {
        if (ResultTips.TryGetValue(result, out var tip))
            GameOverTip(tip);

        if (result > HandResult.Push)
        {
            ShowWinEffect();
            BlackJackCF.PlaySound(SoundType.blackJack_win + Chance.Range(1, WinSoundCount + 1));
            _nowJackPotText.ShowMoney(blackJackJackpot);
        }

        // Once all is paid the label goes back to the stake that the next deal takes.
        if (Table.IsRoundPaid && Table.StakeInPlay != Stake)
            UpdateBetCount(Table.StakeInPlay, RollTime);

        if (!nowBreauHaveSplitPuker && tempNowDealTimes >= DealsPerShuffle)
        {
            ShowShufflingTip();
            Bar.HiddeAllOpration();
        }
    }
}
