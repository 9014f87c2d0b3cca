using System.Globalization;

namespace Corvane.Platform;

/// <summary>One line of typed text. A click begins editing; Enter, the back key or a press elsewhere ends it.</summary>
public class InputField : Control
{
    private const string Caret = "|";

    static InputField() => ProcessState.OnReset(() => Focused = null);

    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    /// <summary>The field that takes the keyboard, if any.</summary>
    public static InputField? Focused { get; private set; }

    /// <summary>Shows the text.</summary>
    public Label? Label { get; set; }

    /// <summary>Shown while there is no text and no caret.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>The most characters that can be typed; 0 sets no limit.</summary>
    public int Limit { get; set; }

    public string Text
    {
        get;
        set
        {
            var changed = field != (value ??= "");
            field = value;
            Show();
            if (changed)
                Changed?.Invoke(value);
        }
    } = "";

    public void BeginEditing()
    {
        if (Focused == this)
            return;

        Focused?.EndEditing();
        Focused = this;
        Show();
    }

    public void EndEditing()
    {
        if (Focused != this)
            return;

        Focused = null;
        Show();
        EditingEnded?.Invoke(Text);
    }

    internal void Type(string typed)
    {
        var text = new StringInfo(Text + string.Concat(typed.Where(character => !char.IsControl(character))));
        Text = Limit > 0 && text.LengthInTextElements > Limit ? text.SubstringByTextElements(0, Limit) : text.String;
    }

    internal void Erase() => Text = StringInfo.ParseCombiningCharacters(Text) is [.., var last] ? Text[..last] : "";

    protected override void OnCreate() => Show();

    protected override void OnDisable() => EndEditing();

    protected override void OnUse(PointerAction action, PointerEvent pointer)
    {
        if (action == PointerAction.Click)
            BeginEditing();
    }

    private void Show()
    {
        Label?.RichText = false;
        Label?.Text = Focused == this ? Text + Caret : Text;
        Placeholder?.Active = Text.Length == 0 && Focused != this;
    }
}
