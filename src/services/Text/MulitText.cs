namespace CFramework;

/// <summary>Shows the translation of a key in a label. A key without a translation shows as itself.</summary>
public sealed class MulitText : Component
{
    private static readonly Dictionary<string, string> keyToValueMap = [];

    private object?[] dynaValue = [];

    static MulitText() => ProcessState.OnReset(() =>
    {
        IsStrictMode = false;
        keyToValueMap.Clear();
    });

    /// <summary>Whether the letter case of keys counts. Set it before <see cref="Init"/>.</summary>
    public static bool IsStrictMode { get; set; }

    /// <summary>The label; by default the one on the same object.</summary>
    public Label? textComp { get => field ??= SceneObject.Get<Label>(); set; }

    public string key { get; set; } = "";

    /// <summary>
    /// Whether to translate <see cref="key"/>, or else the label's own text, as soon as the component is created.
    /// </summary>
    public bool AwakeSet { get; set; }

    /// <summary>Replaces the translations. Of keys that differ only in case, the first counts.</summary>
    public static void Init(IEnumerable<KeyValuePair<string, string>> kvMap)
    {
        keyToValueMap.Clear();
        foreach (var (name, text) in kvMap)
            keyToValueMap.TryAdd(Normalized(name), text);
    }

    public static string GetValue(string? key, bool notFindBackKey = true) =>
        string.IsNullOrEmpty(key) ? "" : keyToValueMap.GetValueOrDefault(Normalized(key), notFindBackKey ? key : "");

    /// <summary>Shows the key's translation, with the values in its placeholders.</summary>
    public void SetText(string? key, params object?[] value)
    {
        if (textComp is not { } label)
            return;

        (this.key, dynaValue) = (key ?? "", value);
        label.Text = value.Length == 0 ? GetValue(key) : string.Format(GetValue(key), value);
    }

    /// <summary>Shows the same key again, after the translations have changed.</summary>
    public void ReShow()
    {
        if (key != "")
            SetText(key, dynaValue);
    }

    protected override void OnCreate()
    {
        if (AwakeSet)
            SetText(key == "" ? textComp?.Text : key);
    }

    private static string Normalized(string key) => IsStrictMode ? key : key.ToLowerInvariant();
}

/// <summary>Lets any label show translations; it gets its <see cref="MulitText"/> on first use.</summary>
public static class MulitTextExtent
{
    public static void SetMulitText(this Label? textComp, string? key, params object?[] value) =>
        textComp?.SceneObject.GetOrAdd<MulitText>().SetText(key, value);

    public static void ReShowMulitText(this Label? textComp) => textComp?.SceneObject.GetOrAdd<MulitText>().ReShow();
}
