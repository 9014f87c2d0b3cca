namespace RummyGame.Corvane;

/// <summary>The parts of a guide that follows the player's actions on the table.</summary>
public abstract class TableGuideCtrl_Base : Component
{
    protected SceneObject _arrow = null!;
    protected SceneObject _hightLightMask = null!;
    protected SceneObject _textPart = null!;
    protected SceneObject _woMain = null!;
    protected SceneObject _tempContaner = null!;

    protected override void OnCreate()
    {
        _arrow = SceneObject.Child("Arrow");
        _hightLightMask = SceneObject.Child("HightLightMask");
        _textPart = SceneObject.Child("TextPart");
        _woMain = SceneObject.Child("WoMain");
        _tempContaner = SceneObject.Child("TempContaner");
    }

    /// <summary>Shows the guide's button over a control of the table, and moves the light there.</summary>
    protected static void PointAt(Button button, SceneObject control, HightLinghtMask mask)
    {
        GuideSpotlight.Cover(button.SceneObject, control.Transform.WorldBounds);
        mask.mask?.Active = false;
        mask.mask = button.SceneObject;
        mask.mask.Active = true;
    }

    /// <summary>The panel that the dealer speaks through.</summary>
    public sealed class TextPart_IC(SceneObject root)
    {
        public readonly Label _text = root.Child<Label>("Text");
    }

    /// <summary>The markers between which the dealer and her panel slide.</summary>
    public sealed class ShowHiidenPos_IC(SceneObject root)
    {
        public readonly SceneObject _textPartShowPos = root.Child("TextPartShowPos");
        public readonly SceneObject _textPartHiddenPos = root.Child("TextPartHiddenPos");
        public readonly SceneObject _woMainHiddenPos = root.Child("WoMainHiddenPos");
        public readonly SceneObject _woMainShowPos = root.Child("WoMainShowPos");
    }
}
