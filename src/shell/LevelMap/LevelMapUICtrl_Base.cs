/*
 * Binds the level map's widgets to fields by the names the templates give them. FindObjs must run
 * before InitUIEvent, which subscribes to the button found there. The two nested classes do the
 * same for a single tile and for the difficulty page; they look up their children while being
 * constructed, so the root must be complete by then.
 */
namespace RummyGame.Common;

/// <summary>The widgets of the level map.</summary>
public class LevelMapUICtrl_Base : ScreenBinding
{
    protected SceneObject _content = null!;
    protected SceneObject _levelItemList = null!;
    protected SceneObject _bigItem = null!;
    protected SceneObject _smallItem = null!;
    protected SceneObject _gameTypeSelect = null!;
    protected Button _adEarn = null!;

    /// <summary>
    /// Empty here; as the method is virtual, the subscription in InitUIEvent reaches an override.
    /// </summary>
    public virtual void OnAdEarnClick() { }

    public override void FindObjs()
    {
        // These paths repeat the names in LevelMapTemplate, LevelListTemplate and
        // DifficultyPageTemplate, so a rename there has to be made here too.
        _content = SceneObject.Child("Content");
        _levelItemList = _content.Child("LevelItemList");
        _bigItem = _content.Child("LevelItemList/BigItem");
        _smallItem = _content.Child("LevelItemList/SmallItem");
        _gameTypeSelect = _content.Child("GameTypeSelect");
        _adEarn = _content.Child<Button>("Bottom/AdEarn");

    }

    public override void InitUIEvent() => _adEarn.Clicked += OnAdEarnClick;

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
