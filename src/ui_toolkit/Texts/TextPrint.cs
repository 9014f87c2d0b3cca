namespace CFramework;

/// <summary>Types a label's text out character by character, then removes itself.</summary>
public class TextPrint : Component
{
    private Action? m_Callback;
    private float m_UseTime = 2;
    private float m_StartTime;
    private string? m_String;
    private Label? m_Text;
    private bool isFinished;

    /// <summary>
    /// Types the text on the object's label, in place of any that is being typed. Without a label nothing happens.
    /// </summary>
    public static void TextLerp(SceneObject? obj, string text, float time, Action? callback = null)
    {
        if (!obj.Exists() || obj.Get<Label>() is null)
            return;

        var printer = obj.Components.OfType<TextPrint>().FirstOrDefault(printer => !printer.isFinished) ?? obj.Add<TextPrint>();
        printer.SetInfo(text, time, callback);
    }

    public void SetInfo(string text, float time, Action? callback = null)
    {
        // A finished printer is gone at the end of the frame, so a new one takes the text.
        if (isFinished)
            TextLerp(SceneObject, text, time, callback);
        else
            (m_String, m_UseTime, m_Callback, m_StartTime) = (text, time, callback, 0);
    }

    protected override void OnCreate()
    {
        m_Text = SceneObject.Get<Label>();
        m_String ??= m_Text?.Text;
    }

    protected override void OnFrame()
    {
        m_StartTime += Clock.Delta;
        isFinished = m_StartTime >= m_UseTime;
        var text = m_String ?? "";
        m_Text?.Text = isFinished ? text : text[..(int)(text.Length * (m_StartTime / m_UseTime))];
        if (!isFinished)
            return;

        RemoveFromObject();
        m_Callback?.Invoke();
    }
}
