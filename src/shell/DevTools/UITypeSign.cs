namespace MyUITools;

public enum UIType
{
    UIRoot = 0,
    Transform = 1,
    Image = 2,
    Button = 3,
    Text = 4,
    Toggle = 5,
    Slider = 6,
    InputField = 7,
    ScrollRect = 8,
    RawImage = 9,
    Scrollbar = 10,
    Dropdown = 11,
    MultiItem = 12,
}

/// <summary>Tells a generator of screen bindings what to make of its object. It does nothing while the game runs.</summary>
public sealed class UITypeSign : Component
{
    public UIType Type = UIType.Transform;

    /// <summary>Whether the binding gets a handler for the widget.</summary>
    public bool IsAddFunction = true;

    public string BaseClass = "";
    public string NameSpace = "";
    public string ClassName = "";
    public bool IsPublic;
    public string FindObjsName = "";
    public string InitUIEventName = "";
}
