namespace RummyGame.Corvane;

/// <summary>Lets one tap both press a guide's button and act on the table below.</summary>
public sealed class RummyNeedSendEventGuide : Component
{
    public Button button = null!;
    public SceneObject raycaster = null!;

    protected override void OnStart() => raycaster.AddEventTrigger(PointerAction.Click, pointer =>
    {
        button.Click();
        GameView.I?.OnClick(pointer);
    });
}
