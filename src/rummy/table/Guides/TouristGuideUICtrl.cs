/// <summary>The root of a guide's screen. <see cref="TouristGuideManager"/> sets its fields before it starts.</summary>
public class TouristGuideUICtrl : Component
{
    public ITouristGuide? touristGuideUI;
    public GameAsset? myToutistUIAsset;
    public int nowTouristGuideIndex;

    protected void MarkFinished() =>
        TouristGuideManager.SetTouristGuideState(nowTouristGuideIndex, TouristGuideCode.FinishTorist);

    protected void CloseScreen() => UIManager.I.Close(myToutistUIAsset);

    protected override void OnStart() => touristGuideUI?.StartGuide(nowTouristGuideIndex, this);

    // A guide is a screen of its own, so it would outlive its host.
    protected override void OnFrame()
    {
        if (touristGuideUI is SceneItem { IsAlive: false })
            CloseScreen();
    }
}
