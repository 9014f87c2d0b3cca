/*
 * Gathers frame time until a tick is due, then adds it to the elapsed time, whose share of the
 * length sets the number shown.
 */
namespace CFramework;

/// <summary>Runs the number on a label from <see cref="start"/> to <see cref="end"/> in ticks.</summary>
public class LerpText : Component
{
    /// <summary>In seconds.</summary>
    public double timeLength;

    public double start;
    public double end;

    /// <summary>Seconds between two ticks.</summary>
    public float updateRate = 1;

    public Func<double, string>? formater;
    public Action? onFinish;

    private Label? text;
    private float flag;
    private double passTime;

    /// <summary>Counts the object's label down from <paramref name="timeLength"/> seconds to 0.</summary>
    public static void ShowTimer(
        SceneObject? obj, double timeLength, Func<double, string>? formater = null, Action? onFinish = null)
    {
        if (!obj.Exists())
            return;

        var timer = obj.GetOrAdd<LerpText>();
        (timer.start, timer.end, timer.timeLength, timer.passTime) = (timeLength, 0, timeLength, 0);
        (timer.formater, timer.onFinish) = (formater, onFinish);
        // Shows nothing while the label is still unset, as OnStart fetches it and draws the first
        // number; a reused timer is redrawn at once.
        timer.Show(timeLength);
    }

    public static double DoubleLerp(double a, double b, double n) => b * n + (1 - n) * a;

    protected override void OnStart()
    {
        text = SceneObject.Get<Label>();
        Show(start);
    }

    protected override void OnFrame()
    {
        // A length of zero stops here too, so it never reaches the division below.
        if (!text.Exists() || passTime >= timeLength)
            return;

        flag += Clock.Delta;
        if (flag < updateRate)
            return;

        (passTime, flag) = (Math.Min(passTime + flag, timeLength), 0);
        // Elapsed time is capped at the length, so the last tick lands on the end value: 2.5
        // seconds in ticks of 1 gives roughly 1, 2, then 2.5.
        Show(DoubleLerp(start, end, passTime / timeLength));
        if (passTime >= timeLength)
            onFinish?.Invoke();
    }

    private void Show(double value) => text?.Text = formater is null ? value.ToString() : formater(value);
}
