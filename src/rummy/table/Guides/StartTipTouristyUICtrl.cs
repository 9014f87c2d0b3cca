/// <summary>Asks a new player whether to be taught. No skips every guide.</summary>
public sealed class StartTipTouristyUICtrl : TouristGuideUICtrl
{
    private const float CloseDelay = 0.5f;

    /// <summary>Its clip takes the prompt away.</summary>
    private ClipPlayer? Exit => SceneObject.Get<ClipPlayer>();

    protected override void OnStart()
    {
        SceneObject.Child<Button>("Yes").Clicked += () => Answer(nowTouristGuideIndex, MarkFinished);
        SceneObject.Child<Button>("No").Clicked += () => Answer(GuideIndex.None, TouristGuideManager.JumpTouristGuide);
        base.OnStart();
        Exit.ReserverPlay();
    }

    private void Answer(int index, Action store)
    {
        SceneObject.Require<FadeGroup>().Interactable = false;
        touristGuideUI?.EndGuide(index, this);
        Exit.OrderPlay();
        Tween.Delay(this, CloseDelay).Then(CloseScreen);
        store();
    }
}
