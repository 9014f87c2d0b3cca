namespace RummyGame.Common;

/// <summary>The widgets of the bet selection.</summary>
public class BetSelectUICtrl_Base : ScreenBinding
{
    /// <summary>The badge. Its first child holds the text.</summary>
    protected SceneObject _selected = null!;

    protected SceneObject _mask = null!;
    protected SceneObject _betSelectItem = null!;

    public override void FindObjs()
    {
        _selected = SceneObject.Child("Selected");
        _mask = SceneObject.Child("Mask");
        _betSelectItem = SceneObject.Child("BetSelectItem");
    }

    /// <summary>The panel.</summary>
    public sealed class BetSelectItem_IC(SceneObject root)
    {
        public readonly SceneObject self = root;

        /// <summary>Confirms the bet that is shown.</summary>
        public readonly Button closeButton = root.Child<Button>("CloseButton");

        public readonly Button getMore = root.Child<Button>("GetMore");
        public readonly Button home = root.Child<Button>("Home");
        public readonly Label balance = root.Child<Label>("Balance");
        public readonly SceneObject betLists = root.Child("BetLists");

        /// <summary>The template of a bet's button. Its first child holds the text.</summary>
        public readonly SceneObject betButton = root.Child("BetButton");

        public readonly Label nowBetCount = root.Child<Label>("NowBetCount");
    }
}
