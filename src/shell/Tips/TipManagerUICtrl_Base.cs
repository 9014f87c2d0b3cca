/*
 * Ties the tip layer's objects to fields by looking them up under the names that TipLayerTemplate
 * gives them. FindObjs has to run before any field is used, since they hold null until then. The
 * two nested classes do the same for the question window and the hands, each from the root passed
 * to it.
 */
namespace RummyGame.Common;

/// <summary>The widgets of the tip layer.</summary>
public class TipManagerUICtrl_Base : ScreenBinding
{
    protected SceneObject _errorTip = null!;
    protected SceneObject _waitTip = null!;
    protected SceneObject _loading = null!;
    protected SceneObject _mulitpFlyObjs = null!;
    protected SceneObject _flyIconText = null!;
    protected SceneObject _flyTipText = null!;
    protected SceneObject _handTip = null!;
    protected SceneObject _tempObj = null!;
    protected SceneObject _cloudEffect = null!;
    protected SceneObject _notice = null!;

    /// <summary>
    /// Every name is a direct child of the layer. The odd spellings are part of the contract with
    /// the template, so correct them in both places or in neither.
    /// </summary>
    public override void FindObjs()
    {
        _errorTip = SceneObject.Child("ErrorTip");
        _waitTip = SceneObject.Child("WaitTip");
        _loading = SceneObject.Child("Loading");
        _mulitpFlyObjs = SceneObject.Child("MulitpFlyObjs");
        _flyIconText = SceneObject.Child("FlyIconText");
        _flyTipText = SceneObject.Child("FlyTipText");
        _handTip = SceneObject.Child("HandTip");
        _tempObj = SceneObject.Child("TempObj");
        _cloudEffect = SceneObject.Child("CloudEffect");
        _notice = SceneObject.Child("Notice");
    }

    /// <summary>The question and error window.</summary>
    public sealed class ErrorTip_IC(SceneObject root)
    {
        /// <summary>
        /// The lookups run as the object is constructed, so the window must be complete by then,
        /// including the renamed button labels.
        /// </summary>
        public readonly SceneObject self = root;
        public readonly SceneObject content = root.Child("Content");
        public readonly Label title = root.Child<Label>("Content/Title");
        public readonly Label tipInfo = root.Child<Label>("Content/TipInfo");
        public readonly Button close = root.Child<Button>("Content/Close");
        public readonly Button yes = root.Child<Button>("Content/Buttons/Yes");
        public readonly Label yesText = root.Child<Label>("Content/Buttons/Yes/YesText");
        public readonly Button no = root.Child<Button>("Content/Buttons/No");
        public readonly Label noText = root.Child<Label>("Content/Buttons/No/NoText");
    }

    /// <summary>
    /// Its root is the HandTip group; both hands are direct children, so either can be shown alone.
    /// </summary>
    public sealed class HandTip_IC(SceneObject root)
    {
        public readonly SceneObject self = root;
        public readonly SceneObject lefetHand = root.Child("LefetHand");
        public readonly SceneObject rightHand = root.Child("RightHand");
    }
}
