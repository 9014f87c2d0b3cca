namespace CFramework;

/// <summary>Effects that several screens share.</summary>
public static class UICommonFunction
{
    /// <summary>
    /// Counts the label from one number to another. An inactive label shows the end at once and never calls back.
    /// </summary>
    public static void LerpNumberText(
        Label? text, long start, long end, float time, Func<long, string>? format = null, Action? callback = null)
    {
        if (!text.Exists())
            return;

        SampleTweenVaule.Float0To1Tween(text, time, share =>
        {
            var number = share <= 0 ? start : share >= 1 ? end : (long)(start + ((double)end - start) * share);
            text.Text = format is null ? number.ToString() : format(number);
        }, callback);
    }
}
