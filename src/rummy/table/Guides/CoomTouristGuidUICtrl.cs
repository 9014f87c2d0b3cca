/// <summary>A step of the tutorial: it slides its parts in and out, and finishes once.</summary>
public class CoomTouristGuidUICtrl : TouristGuideUICtrl
{
    public Action? awakeEvent;
    public Action? startEvent;
    public Action? finishEvent;
    public HidenShowGroup[] ShowHidenObjes = [];

    private bool isClicked;

    /// <summary>Finishes the guide, and after the delay tells the host and closes.</summary>
    public void OnClickButton(float dealyClose)
    {
        if (!TakeEnd())
            return;

        SceneObject.Get<ToristAutoFinish>()?.Cancel();
        MarkFinished();
        finishEvent?.Invoke();
        After(dealyClose, () => Leave(nowTouristGuideIndex));
    }

    /// <summary>Finishes the guide, and after the delay closes without a word to the host.</summary>
    public void AutoClose(float dealyClose)
    {
        if (!TakeEnd())
            return;

        MarkFinished();
        After(dealyClose, CloseScreen);
    }

    /// <summary>Closes the guide unfinished, so that it comes again at the next occasion.</summary>
    public void Withdraw()
    {
        if (TakeEnd())
            Leave(GuideIndex.None);
    }

    public void ShowObjects() => Array.ForEach(ShowHidenObjes, group => group.MoveTo(group.ShowPos, group.ShowUseTime));

    public void HiddenObjects() => Array.ForEach(ShowHidenObjes, group => group.MoveTo(group.HiddenPos, group.HiddenUseTime));

    public void SetShowHidenObjects(bool isShow)
    {
        foreach (var group in ShowHidenObjes)
            group.Obj.Transform.Position = (isShow ? group.ShowPos : group.HiddenPos).Transform.Position;
    }

    public void OlderPlayAnimation(SceneObject? obj) => obj?.Get<ClipPlayer>().OrderPlay();

    public void ReserverAnimation(SceneObject? obj) => obj?.Get<ClipPlayer>().ReserverPlay();

    protected override void OnCreate() => awakeEvent?.Invoke();

    protected override void OnStart()
    {
        startEvent?.Invoke();
        base.OnStart();
    }

    /// <summary>True for the first of the ways to end that is tried.</summary>
    private bool TakeEnd() => !isClicked && (isClicked = true);

    private void After(float seconds, Action action)
    {
        if (seconds > 0)
            Tween.Delay(this, seconds).Then(action);
        else
            action();
    }

    private void Leave(int index)
    {
        touristGuideUI?.EndGuide(index, this);
        CloseScreen();
    }

    /// <summary>An object that slides between two markers.</summary>
    public sealed class HidenShowGroup
    {
        public required SceneObject Obj;
        public required SceneObject ShowPos;
        public required SceneObject HiddenPos;
        public float ShowUseTime = 0.5f;
        public float HiddenUseTime = 0.5f;

        internal void MoveTo(SceneObject marker, float seconds) => Obj.Transform.MoveTo(marker.Transform.Position, seconds);
    }
}
