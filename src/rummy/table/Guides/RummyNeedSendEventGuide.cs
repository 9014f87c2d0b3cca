namespace RummyGame.Corvane;

/// <summary>Lets one tap both press a guide's button and act on the table that the guide is open over.</summary>
public sealed class RummyNeedSendEventGuide : Component
{
    public Button button = null!;
    public SceneObject raycaster = null!;

    protected override void OnStart() => raycaster.AddEventTrigger(PointerAction.Click, pointer =>
    {
        // The button may close the guide, and the host with it.
        var table = SceneObject.Get<TouristGuideUICtrl>()?.touristGuideUI as GameView;
        button.Click();
        table?.OnClick(pointer);
    });
}
