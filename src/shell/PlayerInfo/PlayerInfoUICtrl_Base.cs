/*
 * Binds the widgets of the player info screen to fields and routes their events to virtual
 * methods, which a controller overrides. FindObjs has to run before InitUIEvent, which uses the
 * fields it fills. The two nested classes do the same lookup for one carousel page and one
 * difficulty row, as these exist in several copies.
 */
namespace RummyGame.Common;

/// <summary>The widgets of the player info screen.</summary>
public class PlayerInfoUICtrl_Base : DialogBinding
{
    /// <summary>The children of its content are the rows, from the easiest difficulty to the hardest.</summary>
    protected ScrollView _details = null!;

    protected SceneObject _meuns = null!;
    protected Button _change = null!;
    protected Button _close = null!;
    protected SceneObject _playerHeadPic = null!;

    public virtual void OnDetailsValueChanged(Vector2 position) { }

    public virtual void OnChangeClick() { }

    public virtual void OnCloseClick() { }

    public override void FindObjs()
    {
        // Comes first because the lookups below start from _content, which this class does not set
        // itself.
        base.FindObjs();
        _details = _content.Child<ScrollView>("Details");
        _meuns = _content.Child("Meuns");
        // Sits inside the carousel group, not directly under the content.
        _change = _meuns.Child<Button>("Change");
        _close = _content.Child<Button>("Close");
        _playerHeadPic = _content.Child("PlayerHeadPic");
    }

    /// <summary>
    /// Subscribing to the virtual methods means that an override is called without further wiring.
    /// A second call would subscribe again and run each handler twice per event.
    /// </summary>
    public override void InitUIEvent()
    {
        _details.Scrolled += OnDetailsValueChanged;
        _change.Clicked += OnChangeClick;
        _close.Clicked += OnCloseClick;
    }

    /// <summary>The page of one game mode.</summary>
    public sealed class PageItem_IC(SceneObject root)
    {
        public readonly SceneObject self = root;
        public readonly Label title = root.Child<Label>("Title");
        public readonly PieGraphCtrl pieGraph = root.Child<PieGraphCtrl>("PieGraph");
        public readonly Label victories = root.Child<Label>("Victories");
        public readonly Label defeats = root.Child<Label>("Defeats");
    }

    /// <summary>The row of one difficulty.</summary>
    public sealed class DetailItem_IC(SceneObject root)
    {
        public readonly SceneObject self = root;
        /// <summary>
        /// Shows games won against lost; handPieGraph does the same for single hands.
        /// </summary>
        public readonly PieGraphCtrl allPieGraph = root.Child<PieGraphCtrl>("AllPieGraph");
        public readonly PieGraphCtrl handPieGraph = root.Child<PieGraphCtrl>("HandPieGraph");
        public readonly Label victories = root.Child<Label>("Victories");
        public readonly Label defeats = root.Child<Label>("Defeats");
        public readonly Label handsWon = root.Child<Label>("HandsWon");
        public readonly Label handsLost = root.Child<Label>("HandsLost");
        public readonly Label gamesPlayed = root.Child<Label>("GamesPlayed");
        public readonly Label highScore = root.Child<Label>("HighScore");
        public readonly Label handsPlayed = root.Child<Label>("HandsPlayed");
        public readonly Label bestHand = root.Child<Label>("BestHand");
    }
}
