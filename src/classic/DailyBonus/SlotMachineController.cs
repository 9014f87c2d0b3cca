using System.Globalization;

namespace RummyGame.Classic;

/// <summary>
/// The bonus slot machine: a few reels that stop left to right on their targets, and the winnings of the loaded
/// configuration. It offers the free daily spin while the daily bonus is due, and otherwise a paid spin, which doubles
/// the payout, and a spin for watching a video. Its host supplies the configuration and pays.
/// </summary>
public sealed class SlotMachineController : Component
{
    public const int PaidSpinCost = 10;
    public const int PaidSpinMultiplier = 2;

    /// <summary>Left to right.</summary>
    public SlotReelController[] reels = [];

    public Button? dailySpinButton;
    public Button? paidSpinButton;
    public Button? freeSpinButton;

    /// <summary>Units a second.</summary>
    public int spinSpeed = 2400;

    /// <summary>The least number of moves of the first reel.</summary>
    public int spinTotal = 12;

    public int spinStagger = 3;

    /// <summary>Says whether the spin won anything: a paid spin may land on blanks only.</summary>
    public Label? winningsHeading;
    public SceneObject? winningsTransform;
    public SceneObject? coinTransform;
    public Label? coinLabel;
    public SceneObject? chipsTransform;
    public Label? chipsLabel;
    public SceneObject? xpTransform;
    public Label? xpLabel;

    /// <summary>Symbol templates by <see cref="SlotItemType"/>.</summary>
    public Template?[] itemPrefabs = [];

    public int SlotSpinId;
    public SlotConfiguration? config;

    /// <summary>
    /// Whether the daily spin is on offer. The dialog that hosts the machine answers for itself, so that one dialog never
    /// offers a second daily spin.
    /// </summary>
    public Func<bool> DailyBonusDue = CurrencyManager.ShouldDisplayDailyBonus;

    public event Action? SlotSpinStarting;
    public event Action? SlotSpinDone;
    public event Action? DisplayNoVideosAlert;
    public event Action? DisplayCoinStore;

    public SlotConfiguration? Config { get => config; set => config = value; }

    private IEnumerable<Button> Buttons => new[] { dailySpinButton, paidSpinButton, freeSpinButton }.OfType<Button>();

    public void LoadConfiguration(SlotConfiguration configuration)
    {
        config = configuration;
        foreach (var (place, reel) in reels.Index())
        {
            var views = configuration.reels[place].items.Select(NewItemView).ToList();
            reel.LoadSlotReel(configuration.reels[place], views, false);
        }

        winningsTransform?.Active = false;
        ShowWinnings();
        ApplyDailyRule();
        SetButtonsInteractable(true);
    }

    public void SpinWheels()
    {
        SlotSpinId = AudioManager.I.PlayAudio(AudioName.SlotSpin, 1, true);
        SlotSpinStarting?.Invoke();
        SetButtonsInteractable(false);

        // Each reel makes more moves than the one to its left, so they stop from left to right.
        var moves = spinTotal;
        foreach (var reel in reels)
            moves = reel.PrepSpin(moves + spinStagger + Chance.Range(0, spinStagger), spinSpeed);
    }

    public void DailySpinButtonTapped()
    {
        Click();
        SpinWheels();
    }

    public void PaidSpinButtonTapped()
    {
        Click();
        if (!CurrencyManager.HasSufficientFunds(PaidSpinCost))
        {
            DisplayCoinStore?.Invoke();
            return;
        }

        CurrencyManager.SpendCurrency(PaidSpinCost, true);
        if (config is not null)
        {
            config.multiplier = PaidSpinMultiplier;
            config.PreparePaidSpin();
            foreach (var (place, reel) in reels.Index())
                reel.winTarget = config.reels[place].targetIndex;
        }

        ShowWinnings();
        SpinWheels();
    }

    public void FreeSpinButtonTapped()
    {
        Click();
        if (!AdsSuperManager.I.VideoAdIsLoadOk())
        {
            DisplayNoVideosAlert?.Invoke();
            return;
        }

        SetButtonsInteractable(false);
        AdsSuperManager.I.PlayVideoAD(VideoEnded);
    }

    public void PlayPresentSound() => AudioManager.I.PlayAudio(AudioName.SlotPresent);

    protected override void OnCreate()
    {
        winningsTransform?.Active = false;
        ApplyDailyRule();
    }

    protected override void OnStart()
    {
        dailySpinButton?.Clicked += DailySpinButtonTapped;
        paidSpinButton?.Clicked += PaidSpinButtonTapped;
        freeSpinButton?.Clicked += FreeSpinButtonTapped;
        if (reels.Length > 0)
            reels[^1].ReelSpinDone += SpinEnded;
    }

    private void VideoEnded(bool rewarded)
    {
        if (!IsLive)
            return;

        if (rewarded)
            SpinWheels();
        else
            SetButtonsInteractable(true);
    }

    private void SpinEnded()
    {
        SlotSpinDone?.Invoke();
        AudioManager.I.StopAudio(SlotSpinId);
        winningsTransform?.Active = true;
        AudioManager.I.PlayAudio(AudioName.CoinShower);
        AudioManager.I.PlayAudio(AudioName.SlotAlert);
    }

    private SlotItemController NewItemView(SlotItem item)
    {
        var view = itemPrefabs.ElementAtOrDefault((int)item.Type)?.Instantiate(SceneObject).Get<SlotItemController>()
            ?? throw new InvalidOperationException($"The slot machine has no symbol for {item.Type}.");
        view.LoadItem(item);
        return view;
    }

    private void ShowWinnings()
    {
        foreach (var part in new[] { coinTransform, chipsTransform, xpTransform })
            part?.Active = false;
        if (config is null)
            return;

        winningsHeading?.Text = config.rewards.Count > 0 ? "You win" : "No prize this time";

        foreach (var reward in config.rewards)
        {
            var value = (reward.quantity * config.multiplier).ToString("N0", CultureInfo.InvariantCulture);
            var (part, label) = reward.Type switch
            {
                SlotItemType.Coins => (coinTransform, coinLabel),
                SlotItemType.Chips => (chipsTransform, chipsLabel),
                SlotItemType.Experience => (xpTransform, xpLabel),
                _ => (null, null),
            };
            label?.Text = value;
            part?.Active = true;
        }
    }

    private void ApplyDailyRule()
    {
        var isDaily = DailyBonusDue();
        dailySpinButton?.SceneObject.Active = isDaily;
        paidSpinButton?.SceneObject.Active = !isDaily;
        freeSpinButton?.SceneObject.Active = !isDaily;
    }

    private void SetButtonsInteractable(bool interactable)
    {
        foreach (var button in Buttons)
            button.Interactable = interactable;
    }

    private static void Click() => AudioManager.I.PlayAudio(AudioName.ButtonTap);
}
