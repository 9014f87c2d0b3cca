namespace RummyGame.Common;

/// <summary>
/// An account's picture, name, level and way to the next level. It follows the local player's changes by itself. A
/// template may leave out any of its widgets.
/// </summary>
public sealed class PlayerHeadPicCtrl : Component
{
    private const float ProgressTime = 0.5f;

    public Image? HeadImage;
    public Button? HeadButton;
    public Label? LevelText;
    public Label? NameText;
    public Image? LevelSlider;
    public string NamePrefix = "";
    public string LevelPrefix = "";
    public bool IsAutoInitSelf;

    /// <summary>The local player's name, where a front end names the player otherwise than the player record does.</summary>
    public Func<string?>? OwnName;

    private Action<PlayerHeadPicCtrl>? clickHeadButton;

    /// <summary>The account shown; empty until there is one.</summary>
    public string GameId { get; set; } = "";

    private static int OwnLevel => PlayerManager.GetCurrentLevel();

    private static float OwnProgress => PlayerManager.GetPercentLevelCompletion(OwnLevel, PlayerManager.GetExperience());

    public void InitSelf() =>
        Init(PlayerData.r.GameId, PlayerData.r.HeadPic, OwnName?.Invoke() ?? PlayerData.r.Name, $"{OwnLevel}", OwnProgress);

    public void Init(string gameId, string headPic, string name, string level, float progress)
    {
        GameId = gameId;
        UpdateHeadPic(headPic);
        NameText?.Text = NamePrefix + name;
        LevelText?.Text = LevelPrefix + level;
        LevelSlider?.FillAmount = progress;
    }

    /// <summary>Shows another account, without its name.</summary>
    public void InitAndLevel(string gameId, string headPic, string level, float progress = 0) =>
        Init(gameId, headPic, "", level, progress);

    /// <summary>The picture may come later. It is dropped when the widget shows another account by then.</summary>
    public void UpdateHeadPic(string headPicPath)
    {
        if (HeadImage is null)
            return;

        var requestedFor = GameId;
        PCF.LoadHeadPic(Show, headPicPath);

        void Show(Sprite? picture)
        {
            if (GameId == requestedFor && picture is not null && HeadImage.Exists())
                HeadImage.Sprite = picture;
        }
    }

    public void SetClickHeadButton(Action<PlayerHeadPicCtrl>? action)
    {
        if (HeadButton is null)
            return;

        clickHeadButton = action;
        HeadButton.ShowsState = action is not null;
        HeadButton.Clicked -= OnClickHeadButton;
        HeadButton.Clicked += OnClickHeadButton;
    }

    public void OnClickHeadButton() => clickHeadButton?.Invoke(this);

    [LocalMsgHander(
        ProjectMessage.HeadPicChange, ProjectMessage.NameChange,
        ProjectMessage.PlayerLevelUp, ProjectMessage.PlayerXpCountChange)]
    public void ReciveLocalMessasge(int id, object? message)
    {
        if (!GameId.IsEmpty() && GameId != PlayerData.r.GameId)
            return;

        if (id == ProjectMessage.PlayerXpCountChange)
            LevelSlider?.FillTo(OwnProgress, ProgressTime).Then(() => LevelText?.Text = LevelPrefix + OwnLevel);
        else
            InitSelf();
    }

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        if (IsAutoInitSelf)
            InitSelf();
    }

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);
}
