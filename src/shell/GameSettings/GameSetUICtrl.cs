namespace RummyGame.Common;

/// <summary>Sound, music and speed, with help and support on the level map, or help, home and forfeit at a table.</summary>
public sealed class GameSetUICtrl : GameSetUICtrl_Base
{
    private const float CloseTime = 0.5f;
    private const string KeepOrForfeit = "Home keeps this game for later. Forfeit loses it, and your bet.";
    private const string NothingToForfeit = "This game is over. Home takes you back to the map.";

    private bool isOnMap;

    static GameSetUICtrl() => ProcessState.OnReset(() => (ForfeitGame, CanForfeitGame) = (null, null));

    /// <summary>Gives up the game at the open table. The table lies above this module, so it is connected from outside.</summary>
    public static Action? ForfeitGame { get; set; }

    /// <summary>Whether the open table still has a game to give up. Unset, it always has.</summary>
    public static Func<bool>? CanForfeitGame { get; set; }

    public static void Show() => UIManager.I.OpenUI(UITypeDefine.GameSetUI);

    /// <summary>Lights the speed buttons up to that one, like a meter.</summary>
    public void UpdateSpeed(int index)
    {
        foreach (var (speed, button) in _speedButtons.Children.Index())
            PCF.UpdateTogleButton(button, index >= speed);
    }

    public void OnClickSpeed(int index)
    {
        UpdateSpeed(index);
        SettingsAccessLayer.UpdateGameSpeed(index);
    }

    /// <summary>The callback runs once the dialog has gone. A dialog that is already closing drops it.</summary>
    public void CloseUI(Action? callback = null) => Dismiss(UITypeDefine.GameSetUI, CloseTime, callback);

    public override void OnSoundButtonClick()
    {
        SoundManager.I.SetCanPlaySound(!SoundManager.I.CanPlaySound());
        ShowSwitches();
    }

    public override void OnMusicButtonClick()
    {
        var isOn = !SoundManager.I.CanPlayMusic();
        SoundManager.I.SetCanPlayMusic(isOn);
        ShowSwitches();
        MessageManger.SendMessage(ProjectMessage.PlayMusicSetChange, isOn);
    }

    public override void OnCloseClick() => CloseUI();

    public override void OnHelpClick() => UIManager.I.OpenUI(UITypeDefine.HelpUI);

    public override void OnHelpGameInClick() => OnHelpClick();

    // The line under the switches is free on the map, where only the table's caption would go.
    public override void OnSupportClick()
    {
        if (!PCF.SendFeedback())
            LinkNotice.Show(_backgroundGameIn.Require<Label>(), LinkNotice.ForMail(ProjectDefine.SupportEmail));
    }

    public override void OnHomeClick()
    {
        UIManager.I.Close(UITypeDefine.GameSetUI);
        TableHome.Leave();
    }

    public override void OnForfeitClick() => CloseUI(() => TipUIManagerCtrl.I.ShowAskWindow("FORFEIT", "Current game?", answer =>
    {
        if (answer == TipUIManagerCtrl.Yes)
            ForfeitGame?.Invoke();
    }));

    protected override void OnStart()
    {
        ShowSwitches();

        isOnMap = UITypeDefine.LevelMapUICtrl.Equals(UIManager.I.NowMajorUI);
        _support.SceneObject.Active = _help.SceneObject.Active = isOnMap;
        _home.SceneObject.Active = _helpGameIn.SceneObject.Active = !isOnMap;
        _backgroundGameIn.Active = !isOnMap;
        ShowForfeit();

        foreach (var (speed, button) in _speedButtons.Children.Index())
            button.Require<Button>().Clicked += () => OnClickSpeed(speed);
        UpdateSpeed((int)SettingsAccessLayer.GetSpeed());
    }

    // The computer plays on behind this dialog, so the game may end while it is open.
    protected override void OnLateFrame()
    {
        if (!isOnMap)
            ShowForfeit();
    }

    private void ShowForfeit()
    {
        var canForfeit = !isOnMap && (CanForfeitGame?.Invoke() ?? true);
        _forfeit.SceneObject.Active = canForfeit;
        if (!isOnMap)
            _backgroundGameIn.Require<Label>().Text = canForfeit ? WhatLeavingDoes() : NothingToForfeit;
    }

    // Leaving a chips game forfeits it for the local seat, so Home keeps nothing there.
    private static string WhatLeavingDoes() => GameAccessLayer.GetCurrentGame() == GameType.Single_Chips
        ? $"Leaving this game counts as a loss, and your stake of {CurrencyManager.ChipsBetForLevel(SettingsAccessLayer.GetOnlineBetLevel()).ToMoneyStr()} chips is lost."
        : KeepOrForfeit;

    private void ShowSwitches()
    {
        PCF.UpdateButton(_soundButton.SceneObject, SoundManager.I.CanPlaySound());
        PCF.UpdateButton(_musicButton.SceneObject, SoundManager.I.CanPlayMusic());
    }
}
