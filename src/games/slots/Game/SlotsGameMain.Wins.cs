namespace SlotsGame.Commom;

// The win display, for the derived game's steps after a spin.
public partial class SlotsGameMain<GM, RI>
{
    private const string WinClip = "Win";

    /// <summary>By pay-line id, what shows a win on that line, such as a line from <see cref="SlotsCF.DrawWinLine"/>.</summary>
    public Dictionary<int, SceneObject> WinLineEffects { get; } = [];

    /// <summary>Acts on the effects of those pay lines, or of all for null.</summary>
    public virtual void OprationWinLines(Action<SceneObject> action, IEnumerable<int>? showLines = null)
    {
        foreach (var id in showLines ?? WinLineEffects.Keys)
        {
            if (WinLineEffects.GetValueOrDefault(id).IfAlive() is { } effect)
                action(effect);
        }
    }

    public virtual void StopWinAniAndHiddenLine()
    {
        OprationWinLines(effect => effect.Active = false);
        ForeachSpinnerItem((_, _, item) => item.GetInChildren<ClipPlayer>(includeInactive: true).MyStop(WinClip, isRest: true));
    }

    /// <summary>Plays the clip "Win" on every winning cell. The reels must be at rest.</summary>
    public virtual void SpinFinishShowIconWinAni(SpinResult<RI>? result)
    {
        foreach (var cell in result?.AllMatch.SelectMany(win => win.Items) ?? [])
            GetSpinnerItem(cell.ReelIndex, cell.RowIndex)?.GetInChildren<ClipPlayer>().OrderPlay(WinClip);
    }

    public virtual void SpinFinishShowLine(SpinResult<RI>? result)
    {
        if (result is null)
            return;

        var lineIds = result.AllMatch.OfType<LineMatchResult<RI>>().Select(win => win.PayLine?.Id).OfType<int>();
        OprationWinLines(effect => effect.Active = true, lineIds);
    }
}
