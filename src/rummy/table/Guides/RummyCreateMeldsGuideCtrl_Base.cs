/*
 * Finds the button named TipAccept among the step's children on creation, and routes its clicks to
 * the handler that the subclass supplies.
 */
namespace RummyGame.Corvane;

/// <summary>The parts of the guide to melding.</summary>
public abstract class RummyCreateMeldsGuideCtrl_Base : TableGuideCtrl_Base
{
    protected Button _tipAccept = null!;

    public abstract void OnTipAcceptClick();

    protected override void OnCreate()
    {
        base.OnCreate();
        _tipAccept = SceneObject.Child<Button>("TipAccept");
        _tipAccept.Clicked += OnTipAcceptClick;
    }
}
