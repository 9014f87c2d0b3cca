/*
 * Finds the step's DisCard button when created, and hands its clicks to the OnDisCardClick that
 * the subclass supplies.
 */
namespace RummyGame.Corvane;

/// <summary>The parts of the guide to discarding.</summary>
public abstract class RummyDisCardGuideCtrl_Base : TableGuideCtrl_Base
{
    protected Button _disCard = null!;

    public abstract void OnDisCardClick();

    protected override void OnCreate()
    {
        base.OnCreate();
        _disCard = SceneObject.Child<Button>("DisCard");
        _disCard.Clicked += OnDisCardClick;
    }
}
