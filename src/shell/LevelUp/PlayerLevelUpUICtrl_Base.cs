namespace RummyGame.Common;

/// <summary>The widgets of the level-up popup.</summary>
public class PlayerLevelUpUICtrl_Base : DialogBinding
{
    protected SceneObject _level = null!;

    /// <summary>Its first child is the row of the coin reward.</summary>
    protected SceneObject _rewardItems = null!;

    protected Button _ok = null!;

    public virtual void OnOkClick() { }

    public override void FindObjs()
    {
        base.FindObjs();
        _level = _content.Child("LevelPart/Level");
        _rewardItems = _content.Child("RewardItems");
        _ok = _content.Child<Button>("Ok");
    }

    public override void InitUIEvent() => _ok.Clicked += OnOkClick;
}
