using System.Globalization;

namespace RummyGame.Classic;

/// <summary>Says which level the player has reached and what it brought.</summary>
public sealed class LevelUpAlert : TableDialog
{
    public Label? levelLabel;
    public Label? currencyLabel;

    public event Action? AlertDone;

    public void ContinueSelected()
    {
        AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);
        PopOut();
    }

    /// <summary>Sharing is not offered: the template has no such button, and this only clicks.</summary>
    public void ShareSelected() => AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);

    public void DismissAnimationDone() => AlertDone?.Invoke();

    protected override void OnStart()
    {
        AudioManager.I.PlayAudio(AudioName.LevelUp, 1, false);
        var level = PlayerManager.GetCurrentLevel();
        levelLabel?.Text = level.ToString(CultureInfo.InvariantCulture);
        currencyLabel?.Text = $"+{PlayerManager.GetCoinsForLevel(level).ToString(CultureInfo.InvariantCulture)}";
    }
}
