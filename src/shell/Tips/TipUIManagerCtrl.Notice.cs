namespace RummyGame.Common;

// A line that the player reads without having to answer it: it fades in, stays a while and fades out.
public sealed partial class TipUIManagerCtrl
{
    public const float NoticeSeconds = 6;

    /// <summary>Shows the line; a newer one takes the place of one still showing.</summary>
    public void ShowNotice(string text)
    {
        Tween.StopAll(_notice);
        _notice.Child<Label>("Text").Text = text;
        _notice.Active = true;
        var group = _notice.Require<FadeGroup>();
        group.Alpha = 0;
        group.FadeTo(1, FadeTime).Unscaled();
        group.FadeTo(0, FadeTime).Delayed(NoticeSeconds - FadeTime).Unscaled().Then(HideNotice);
    }

    /// <summary>The line showing, or null.</summary>
    public string? Notice => _notice.Active ? _notice.Child<Label>("Text").Text : null;

    private void HideNotice() => _notice.Active = false;
}
