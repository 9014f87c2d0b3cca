/*
 * Drives the two pages of the home screen. OnCreate gathers the tiles, then OnStart subscribes to
 * messages and wires the buttons. A tap on an open tile goes to OnSelectLevelItem, which may lead
 * to ShowTypeSelect; the buttons of that page then call OnTypeSelect with their place. DoSwapUI
 * exchanges the pages, switching one on as it switches the other off. The lobby music follows the
 * messages and stops when the map is destroyed.
 */
namespace RummyGame.Common;

/// <summary>The home screen: the list of tables, the difficulty page and the lobby music.</summary>
public sealed partial class LevelMapUICtrl : LevelMapUICtrl_Base
{
    private const float SlideTime = 0.5f;

    /// <summary>By place in the list.</summary>
    private static readonly string[] titles =
        ["Rummy", "Three Players", "Speed Rummy", "Dealer's Gambit", "Team Play", "Persian"];

    public bool isCheckVideo = true;

    private List<SceneObject> levelItems = [];
    private GameTypeSelect_IC typeIc = null!;

    /// <summary>
    /// Adds handlers without removing any, so a second call would make each tap act twice.
    /// </summary>
    public void InitUI()
    {
        foreach (var (index, item) in levelItems.Index())
            InitLevelItem(index, item);
        foreach (var (index, button) in typeIc.typeList.Children.Index())
            button.Require<Button>().Clicked += () => OnTypeSelect(index);

        typeIc.backButton.Clicked += OnClickTypeBackButton;
        typeIc.self.Active = false;
        RummyTopBarCtrl.I?.SetOnClickHeadPic(() => UIManager.I.OpenUI(UITypeDefine.PlayerInfoUI));
    }

    public bool LevelIsOpen(RummyLevelConfig config) => AppConfigs.IsOpenLevel || IsEarned(config);

    public void ShowTypeSelect(RummyLevelConfig config)
    {
        // Works for places 0 to 5 only: blackjack, at 6, has no title and must not come here.
        typeIc.levelName.Text = titles[config.LevelIndex].ToUpperInvariant();
        DoSwapUI(_levelItemList, _gameTypeSelect);
    }

    public void OnClickTypeBackButton() => DoSwapUI(_gameTypeSelect, _levelItemList);

    /// <summary>Replaces one page by another, which slides in from the right.</summary>
    public void DoSwapUI(SceneObject nowShow, SceneObject nextUI)
    {
        (nextUI.Active, nowShow.Active) = (true, false);
        // The new page starts one content width to the right and slides to 0 in half a second. The
        // old one is already off, so nothing slides out, and the way back enters from the right as
        // well.
        nextUI.Transform.LocalPosition = new Vector3(_content.Transform.Size.X, 0, 0);
        nextUI.Transform.MoveLocalAxisTo(0, 0, SlideTime);
    }

    [LocalMsgHander(ProjectMessage.LoadingShowFinish, ProjectMessage.PlayMusicSetChange, ProjectMessage.LevelMapTaskFinish)]
    public void OnReceiveMessage(int id, object? message)
    {
        // Only an explicit false stops the music; the other two messages, and a setting change
        // with any other value, ask for it to play.
        if (id == ProjectMessage.PlayMusicSetChange && message is false)
            RummyCF.StopMusic(SoundNames.LobbyMusic);
        else
            RummyCF.PlayMusic(SoundNames.LobbyMusic);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        typeIc = new GameTypeSelect_IC(_gameTypeSelect);
        // The large tile goes first: these places become each table's LevelIndex and must match
        // the order of titles.
        levelItems = [.. _bigItem.Children, .. _smallItem.Children];
    }

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        InitUI();
    }

    protected override void OnDestroy()
    {
        RummyCF.StopMusic(SoundNames.LobbyMusic);
        MessageManger.I.RemoveEvent(this);
    }

    private static bool IsEarned(RummyLevelConfig config) => PlayerManager.GetCurrentLevel() >= config.UnlockLevel;

    // The look follows the player's level alone; the switch that opens every level acts on taps.
    private void InitLevelItem(int index, SceneObject item)
    {
        var config = item.Require<RummyLevelConfig>();
        config.LevelIndex = index;

        var button = item.Require<Button>();
        button.Clicked += () => OnSelectLevelItem(config);
        if (!LevelIsOpen(config))
        {
            button.ShowsState = false;
            SceneObject.Get<UISoundCtrl>()?.exceptObjs.Add(item);
        }

        var tile = item.GetItemCtrl(this, root => new LeveItem_IC(root))!;
        // With UnlockLevel 3 and a player at level 2, PlayNow is hidden while the shade and
        // "Unlock Lv.3" show; from level 3 on it is the reverse.
        tile.playNow.Active = IsEarned(config);
        tile.shade.Active = tile.unLock.SceneObject.Active = !IsEarned(config);
        tile.unLock.Text = $"Unlock Lv.{config.UnlockLevel}";
    }
}
