namespace RummyGame.Common;

/// <summary>The widgets of the level map.</summary>
public class LevelMapUICtrl_Base : Component
{
    protected SceneObject _content = null!;
    protected SceneObject _levelItemList = null!;
    protected SceneObject _bigItem = null!;
    protected SceneObject _smallItem = null!;
    protected SceneObject _gameTypeSelect = null!;
    protected Button _adEarn = null!;

    public virtual void OnAdEarnClick() { }

    protected override void OnCreate()
    {
        _content = SceneObject.Child("Content");
        _levelItemList = SceneObject.Child("Content/LevelItemList");
        _bigItem = SceneObject.Child("Content/LevelItemList/BigItem");
        _smallItem = SceneObject.Child("Content/LevelItemList/SmallItem");
        _gameTypeSelect = SceneObject.Child("Content/GameTypeSelect");
        _adEarn = SceneObject.Child<Button>("Content/Bottom/AdEarn");

        _adEarn.Clicked += OnAdEarnClick;
    }

    /// <summary>One table's tile.</summary>
    public sealed class LeveItem_IC(SceneObject root)
    {
        public readonly SceneObject self = root;
        public readonly SceneObject playNow = root.Child("PlayNow");
        public readonly Label unLock = root.Child<Label>("UnLock");

        /// <summary>Darkens the tile while it is locked.</summary>
        public readonly SceneObject shade = root.Child("Shade");
    }

    /// <summary>The difficulty page.</summary>
    public sealed class GameTypeSelect_IC(SceneObject root)
    {
        public readonly SceneObject self = root;
        public readonly Label levelName = root.Child<Label>("LevelName");
        public readonly Button backButton = root.Child<Button>("BackButton");

        /// <summary>Its children are the buttons, from the easiest up.</summary>
        public readonly SceneObject typeList = root.Child("TypeList");
    }
}
