/*
 * Keeps a player panel or a balance counter in step with the player and currency managers.
 * OnCreate finds the buttons, OnStart connects taps and notifications and does the first refresh,
 * and OnDestroy disconnects again. Later changes arrive through UpdatePlayerInfo, which compares
 * them with currentLevel and currentFill and either sets the bar at once or starts a routine, and
 * through UpdateCurrency, which rewrites the balances. OnFrame runs the special-offer countdown
 * while specialOfferDisplayed is set.
 */
using System.Collections;
using System.Globalization;

namespace RummyGame.Classic;

/// <summary>
/// The classic player header. One component serves as the player panel (picture, name, level and experience bar) and, on
/// other instances, as a bare coin or chips counter: it touches only the elements its template gave it. It keeps itself up
/// to date from the player manager and the balance notifications and reports taps through its four events.
/// </summary>
public sealed class PlayerInfoNode : Component
{
    public const string OfflineCameoTimer = "shared/Player/OfflineCameoTimer";
    public const string ConnectionLost = "shared/Player/ConnectionLost";

    private const float FillSeconds = 1;
    private const float EmptyBar = 0.01f;

    public Button? playerInfoButton;
    public Button? currencyButton;
    public Button? chipsButton;

    /// <summary>The joker counter's button, on <see cref="jokersElement"/>.</summary>
    public Button? jokersButton;
    public Image? playerImage;
    public Label? nameLabel;
    public Label? levelLabel;
    public Image? fillImage;
    public Image? overlayImage;
    public SceneObject? currencyElement;
    public Label? currencyLabel;
    public SceneObject? chipsElement;
    public Label? chipsLabel;
    public SceneObject? jokersElement;
    public Label? jokersLabel;
    public SceneObject? specialOfferTag;
    public Label? specialOfferExpiry;
    public bool animatedUpdates;
    /// <summary>
    /// When false, the node neither refreshes at start nor follows player updates, so its owner
    /// must call UpdatePlayerInfo. Balance notifications still reach it.
    /// </summary>
    public bool applyUpdatesAutomatically = true;
    /// <summary>
    /// Starts at -1 so that the first real level counts as a change and gets drawn.
    /// </summary>
    public int currentLevel = -1;
    public float currentFill;
    public bool specialOfferDisplayed;

    private bool joinedPlayerInfo;

    public event Action? PlayerInfoSelected;
    public event Action? PlayerInfoLevelUp;
    public event Action? PlayerInfoStoreSelected;
    public event Action? PlayerInfoChipsStoreSelected;

    /// <summary>A tap on the joker counter, which opens the joker store as the other counters open theirs.</summary>
    public event Action? PlayerInfoJokersStoreSelected;

    public void UpdatePlayerInfo(bool animated)
    {
        // A bare counter has no name label and stops here, before it can start the player manager.
        if (nameLabel is null)
            return;

        var state = PlayerManager.GetCurrentState();
        if (state == PlayerManager.State.Started)
        {
            nameLabel.Text = "Loading...";
            ShowPicture();
            ShowOverlay(OfflineCameoTimer);
            // The callback runs the update again only once the player is signed in, when the state
            // is no longer Started, so it cannot loop through this branch. After any other outcome
            // the loading text stays until the next update.
            PlayerManager.Initialize(() =>
            {
                if (PlayerManager.GetCurrentState() == PlayerManager.State.SignedIn)
                    UpdatePlayerInfo(animated);
            });
            return;
        }

        if (PlayerManager.GetAccountType() == PlayerManager.AccountType.None)
            return;

        nameLabel.Text = PlayerManager.GetPlayerName() ?? "";
        ShowPicture();
        ShowOverlay(state switch
        {
            PlayerManager.State.Loading => OfflineCameoTimer,
            PlayerManager.State.Offline => ConnectionLost,
            _ => null,
        });

        var level = PlayerManager.GetCurrentLevel();
        var fill = PlayerManager.GetLevelCompletionPercent();
        // An exact comparison is enough, as currentFill holds a value taken unchanged from the
        // same source. It keeps repeated notifications from restarting the animation.
        if (level == currentLevel && fill == currentFill)
            return;

        if (animated)
        {
            // Going from level 3 at 0.8 to level 4 at 0.2, the bar runs to 1, drops to 0.01 and
            // grows to 0.2. Within one level it moves straight to the new share.
            StartRoutine(level == currentLevel ? AnimateToFill(fill) : AnimateLevelUp());
            return;
        }

        ShowLevel(level);
        SetBar(fill);
        (currentFill, currentLevel) = (fill, level);
    }

    /// <summary>
    /// Serves both as a notification observer and as a direct call; the notification itself is not
    /// read.
    /// </summary>
    public void UpdateCurrency(Notification? notification = null)
    {
        if (currencyElement is not null)
        {
            currencyElement.Active = CurrencyManager.IsCurrencyUnlocked;
            currencyLabel?.Text = CurrencyManager.CurrentBalance.ToString(CultureInfo.InvariantCulture);
        }

        chipsLabel?.Text = CurrencyManager.CurrentChipsBalance.ToString(CultureInfo.InvariantCulture);
        jokersLabel?.Text = CurrencyManager.CurrentJokerBalance.ToString(CultureInfo.InvariantCulture);
        specialOfferTag?.Active = CurrencyManager.IsSpecialOfferAvailable();
    }

    public void SpecialOfferStarted(Notification? notification = null)
    {
        specialOfferTag?.Active = true;
        // This flag is what makes OnFrame start writing the countdown.
        specialOfferDisplayed = true;
    }

    /// <summary>Fills the bar, names the new level, then fills the bar again from empty to the progress in it.</summary>
    public IEnumerator AnimateLevelUp()
    {
        yield return StartRoutine(AnimateToFill(1));

        // Level and progress are read after the first fill has finished, so they reflect the
        // player at that moment rather than when the routine began.
        var level = PlayerManager.GetCurrentLevel();
        ShowLevel(level);
        PlayerInfoLevelUp?.Invoke();
        SetBar(EmptyBar);
        yield return StartRoutine(AnimateToFill(PlayerManager.GetLevelCompletionPercent()));

        currentLevel = level;
    }

    public IEnumerator AnimateToFill(float fill)
    {
        if (fillImage is not null)
        {
            Tween.StopAll(fillImage.SceneObject);
            fillImage.Transform.ScaleAxisTo(0, fill, FillSeconds);
        }

        // The wait lasts as long as the tween, so currentFill changes only when the bar has
        // arrived. It also runs without a bar, which keeps the timing of a level-up the same.
        yield return Wait.Seconds(FillSeconds);

        currentFill = fill;
    }

    public void PlayerInfoTapped() => Tapped(PlayerInfoSelected);

    public void CurrencyButtonTapped() => Tapped(PlayerInfoStoreSelected);

    public void ChipsButtonTapped() => Tapped(PlayerInfoChipsStoreSelected);

    public void JokersButtonTapped() => Tapped(PlayerInfoJokersStoreSelected);

    protected override void OnCreate()
    {
        // The panel's button sits on the node's own object, the others on their elements. Whatever
        // the template lacks stays null and is skipped when OnStart connects the taps.
        playerInfoButton = SceneObject.Get<Button>();
        currencyButton = currencyElement?.Get<Button>();
        chipsButton = chipsElement?.Get<Button>();
        jokersButton = jokersElement?.Get<Button>();
        SetBar(currentFill);
    }

    protected override void OnStart()
    {
        playerInfoButton?.Clicked += PlayerInfoTapped;
        currencyButton?.Clicked += CurrencyButtonTapped;
        chipsButton?.Clicked += ChipsButtonTapped;
        jokersButton?.Clicked += JokersButtonTapped;

        if (specialOfferTag is not null)
        {
            // Tag and flag start out equal: a running offer counts down from the first frame,
            // otherwise the notification turns both on.
            specialOfferDisplayed = CurrencyManager.IsSpecialOfferAvailable();
            specialOfferTag.Active = specialOfferDisplayed;
            if (!specialOfferDisplayed)
                NotificationManager.AddObserver(CurrencyManager.SpecialOfferStartedNotification, SpecialOfferStarted);
        }

        if (applyUpdatesAutomatically)
        {
            UpdatePlayerInfo(false);
            UpdateCurrency();
            PlayerManager.PlayerInfoUpdated += OnPlayerInfoUpdated;
            // Remembered separately because applyUpdatesAutomatically is public and may have
            // changed by the time OnDestroy runs.
            joinedPlayerInfo = true;
        }

        NotificationManager.AddObserver(CurrencyManager.BalanceUpdatedNotification, UpdateCurrency);
        if (jokersElement is not null)
            NotificationManager.AddObserver(CurrencyManager.PowerupBalanceUpdatedNotification, UpdateCurrency);
    }

    protected override void OnFrame()
    {
        if (!specialOfferDisplayed)
            return;

        if (CurrencyManager.IsSpecialOfferAvailable())
        {
            specialOfferExpiry?.Text = CurrencyManager.TimeLeftForSpecialOffer();
            return;
        }

        // Reached once when the offer ends: clearing the flag stops the checks in the following
        // frames.
        specialOfferTag?.Active = false;
        specialOfferDisplayed = false;
    }

    protected override void OnDestroy()
    {
        // The event belongs to the player manager, not to this node, so a handler left on it would
        // still be called after the node is destroyed.
        if (joinedPlayerInfo)
            PlayerManager.PlayerInfoUpdated -= OnPlayerInfoUpdated;
        NotificationManager.RemoveObserver(this);
    }

    private void OnPlayerInfoUpdated() => UpdatePlayerInfo(animatedUpdates);

    private static void Tapped(Action? selected)
    {
        AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);
        // The click sounds even when nobody listens to the event.
        selected?.Invoke();
    }

    private void ShowPicture()
    {
        // Without a picture from the manager, the template's or the last one stays.
        if (playerImage is not null && PlayerManager.GetPlayerImage() is { } picture)
            playerImage.Sprite = picture;
    }

    private void ShowOverlay(string? picture)
    {
        if (overlayImage is null)
            return;

        // Null hides the overlay and leaves its sprite alone; a path shows it and loads the
        // sprite.
        overlayImage.SceneObject.Active = picture is not null;
        if (picture is not null)
            overlayImage.Sprite = Resources.Load<Sprite>(picture);
    }

    private void ShowLevel(int level) => levelLabel?.Text = $"Level {level}";

    private void SetBar(float fill)
    {
        if (fillImage is null)
            return;

        // A fill that is still running would overwrite it.
        Tween.StopAll(fillImage.SceneObject);
        // The fill is a share of the full width used as horizontal scale, so 0.25 draws a quarter
        // of the bar.
        fillImage.Transform.LocalScale = new Vector3(fill, 1, 1);
    }
}
