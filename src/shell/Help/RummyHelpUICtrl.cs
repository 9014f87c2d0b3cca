/*
 * Shows one help page at a time by pairing tabs and pages by place: OnStart gives each tab a click
 * handler that calls ShowSelect with its place, then opens page 0.
 */
using RummyGame.Common;

namespace RummyGame.Corvane;

/// <summary>The rules, one page at a time.</summary>
public sealed class RummyHelpUICtrl : HelpUICtrl_Base
{
    private const float CloseTime = 0.5f;

    /// <summary>Shows that page from its top.</summary>
    public void ShowSelect(int index)
    {
        foreach (var (place, tab) in _buttons.Children.Index())
            ColorGroup.SetColorGroup(tab, place == index ? Color.White : Color.Gray);
        foreach (var (place, page) in _details.Content.Children.Index())
            page.Active = place == index;

        // Clearing the speed too keeps a scroll still running on the old page from moving the new
        // one.
        _details.Velocity = _details.Content.Transform.AnchoredPosition = Vector2.Zero;
    }

    public override void OnCloseClick() => Dismiss(UITypeDefine.HelpUI, CloseTime);

    protected override void OnStart()
    {
        foreach (var (place, tab) in _buttons.Children.Index())
            tab.Require<Button>().Clicked += () => ShowSelect(place);
        ShowSelect(0);
    }
}
