using System.Collections;
using System.Globalization;

namespace RummyGame.Classic;

/// <summary>
/// Hosts the bonus slot machine: shows what each symbol pays, pays what lands, starts the wait for the next daily bonus,
/// and loads a fresh machine for paid and video spins. Opens the stores and the small alerts that its parts ask for.
/// </summary>
public sealed class DailyBonusAlert : TableDialog
{
    public const float ReloadSeconds = 3;

    /// <summary>The occasion that the coin store names when the daily bonus opens it.</summary>
    public const string StoreSource = "DailyBonus";

    public SlotMachineController? slotMachine;
    public SceneObject? rainCoins;
    public SceneObject? rainChips;
    public SceneObject? rainXp;
    public Label? smallChipLabel;
    public Label? mediumChipLabel;
    public Label? largeChipLabel;
    public Label? smallCoinLabel;
    public Label? mediumCoinLabel;
    public Label? largeCoinLabel;
    public Label? smallXpLabel;
    public Label? mediumXpLabel;
    public Label? largeXpLabel;
    public PlayerInfoNode? playerInfo;
    public PlayerInfoNode? playerChips;
    public PlayerInfoNode? playerCoins;
    public Button? doneButton;
    public Button? fadeButton;
    public Template? noVideoPrefab;
    public Template? coinStorePrefab;
    public Template? chipStorePrefab;
    public Template? levelUpPrefab;
    public SceneObject? freeSpinTransform;
    public Label? timerLabel;
    public bool isTutorial;

    public bool isDailyBonus;
    public SlotConfiguration? config;

    private SlotSelector? selector;
    private bool isClosing;

    public event Action? AlertDone;

    /// <summary>Whether this dialog still offers its one daily spin.</summary>
    public bool IsDailyBonus() => isDailyBonus;

    /// <summary>Shows each symbol's quantity in the label of its type and size. A later symbol wins.</summary>
    public void LoadConfigPayouts(SlotConfiguration configuration)
    {
        foreach (var item in configuration.reels.SelectMany(reel => reel.items))
        {
            var label = (item.Type, item.size) switch
            {
                (SlotItemType.Chips, 0) => smallChipLabel,
                (SlotItemType.Chips, 1) => mediumChipLabel,
                (SlotItemType.Chips, 2) => largeChipLabel,
                (SlotItemType.Coins, 0) => smallCoinLabel,
                (SlotItemType.Coins, 1) => mediumCoinLabel,
                (SlotItemType.Coins, 2) => largeCoinLabel,
                (SlotItemType.Experience, 0) => smallXpLabel,
                (SlotItemType.Experience, 1) => mediumXpLabel,
                (SlotItemType.Experience, 2) => largeXpLabel,
                _ => null,
            };
            label?.Text = item.quantity.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void ContinueButtonTapped()
    {
        if (isClosing)
            return;

        isClosing = true;
        AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);
        PopOut();
    }

    public void DismissAnimationDone() => AlertDone?.Invoke();

    public void DisplayNoVideoAlert() => Open<NoVideosAlert>(noVideoPrefab, (alert, done) => alert.AlertDone += done);

    public void DisplayLevelUp() => Open<LevelUpAlert>(levelUpPrefab, (alert, done) => alert.AlertDone += done);

    public void DisplayCoinStore()
    {
        if (coinStorePrefab is not null)
            ClassicStoreDialog.DisplayStore(this, coinStorePrefab, StoreSource);
    }

    public void DisplayChipStore() => Open<ChipsStoreDialog>(chipStorePrefab, (store, done) => store.DialogDone += done);

    public IEnumerator ReloadSlotMachine()
    {
        yield return Wait.Seconds(ReloadSeconds);
        foreach (var rain in new[] { rainCoins, rainChips, rainXp })
            rain?.Active = false;
        freeSpinTransform?.Active = !isDailyBonus;
        config = NewConfiguration();
        slotMachine?.LoadConfiguration(config);
        LoadConfigPayouts(config);
    }

    protected override void OnCreate()
    {
        isDailyBonus = CurrencyManager.ShouldDisplayDailyBonus();
        if (!CurrencyManager.IsChipsCurrencyUnlocked)
            CurrencyManager.IsChipsCurrencyUnlocked = true;
    }

    protected override void OnStart()
    {
        config = NewConfiguration();
        foreach (var part in new[] { freeSpinTransform, doneButton?.SceneObject, fadeButton?.SceneObject })
            part?.Active = !isDailyBonus;
        LoadConfigPayouts(config);
        slotMachine?.LoadConfiguration(config);
        slotMachine?.PlayPresentSound();

        doneButton?.Clicked += ContinueButtonTapped;
        fadeButton?.Clicked += ContinueButtonTapped;
        if (slotMachine is not null)
        {
            slotMachine.SlotSpinDone += SpinEnded;
            slotMachine.SlotSpinStarting += SpinStarting;
            slotMachine.DisplayNoVideosAlert += DisplayNoVideoAlert;
            slotMachine.DisplayCoinStore += DisplayCoinStore;
        }

        playerChips?.PlayerInfoChipsStoreSelected += DisplayChipStore;
        playerCoins?.PlayerInfoStoreSelected += DisplayCoinStore;
        playerInfo?.PlayerInfoLevelUp += DisplayLevelUp;
    }

    protected override void OnFrame()
    {
        if (!isDailyBonus)
            timerLabel?.Text = CurrencyManager.TimeLeftForDailyBonus();
    }

    private void SpinStarting()
    {
        foreach (var button in new[] { doneButton, fadeButton })
            button?.Interactable = false;
    }

    private void SpinEnded()
    {
        foreach (var button in new[] { doneButton, fadeButton })
        {
            button?.Interactable = true;
            button?.SceneObject.Active = true;
        }

        if (isTutorial)
            (CurrencyManager.IsCurrencyUnlocked, CurrencyManager.IsChipsCurrencyUnlocked) = (true, true);

        // The wait is stored before the prize, so that no ending of the game between the two pays a second daily spin.
        if (isDailyBonus)
        {
            CurrencyManager.StartDailyBonusCountDown();
            isDailyBonus = false;
        }

        var paid = slotMachine?.config ?? config;
        paid?.ApplyRewards();
        foreach (var reward in paid?.rewards ?? [])
        {
            var rain = reward.Type switch
            {
                SlotItemType.Chips => rainChips,
                SlotItemType.Coins => rainCoins,
                SlotItemType.Experience => rainXp,
                _ => null,
            };
            rain?.Active = true;
        }

        StartRoutine(ReloadSlotMachine());
    }

    /// <summary>A fresh machine with every reel's target drawn, whose rewards are the symbols that will land.</summary>
    private SlotConfiguration NewConfiguration()
    {
        selector ??= SlotSelector.Load();
        var configuration = selector.GetConfiguration(isTutorial ? "tutorial" : "daily", PlayerManager.GetCurrentLevel())!;
        configuration.PrepareSpin();
        return configuration;
    }

    /// <summary>Opens a dialog over this one, and destroys it when it says it is done.</summary>
    private void Open<T>(Template? prefab, Action<T, Action> subscribe) where T : Component
    {
        if (prefab?.Instantiate(SceneObject) is not { } opened)
            return;

        if (opened.GetInChildren<T>(includeInactive: true) is { } dialog)
            subscribe(dialog, () => opened.Destroy());
    }
}
