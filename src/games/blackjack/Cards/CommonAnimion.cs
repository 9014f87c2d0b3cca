namespace ClientServerCodes;

/// <summary>Rolls the number in a label from one value to another.</summary>
public static class CommonAnimion
{
    private const int FromShownNumber = -1;

    /// <param name="startValue">-1 starts from the label's text, which must then be a plain number.</param>
    public static void UpdateIntText(
        Label? text, int value, bool isAnimation = true, float time = 0.5f, Func<int, string>? format = null,
        int startValue = FromShownNumber)
    {
        Update(text, value, isAnimation, format, (label, write) => SampleTweenVaule.IntTween(
            label, startValue == FromShownNumber ? int.Parse(label.Text) : startValue, value, time, write));
    }

    /// <summary>The roll starts from the label's text, which must be a plain number.</summary>
    public static void UpdateFloatText(
        Label? text, float value, bool isAnimation = true, float time = 0.5f, Func<float, string>? format = null)
    {
        Update(text, value, isAnimation, format, (label, write) =>
            SampleTweenVaule.FloatTween(label, float.Parse(label.Text), value, time, write));
    }

    internal static void ShowMoney(this Label label, int value) => UpdateIntText(label, value, false, format: Money);

    internal static void RollMoney(this Label label, int from, int to, float time) =>
        UpdateIntText(label, to, true, time, Money, from);

    private static string Money(int value) => value.ToMoneyStr();

    private static void Update<T>(Label? text, T value, bool isAnimation, Func<T, string>? format, Action<Label, Action<T>> roll)
    {
        if (!text.Exists())
            return;

        if (!isAnimation)
        {
            Write(value);
            return;
        }

        roll(text, Write);
        text.SceneObject.Get<ClipPlayer>().OrderPlay();

        void Write(T shown) => text.Text = format?.Invoke(shown) ?? $"{shown}";
    }
}
