namespace MyUITools;

/// <summary>What a generator of screen bindings needs to know about the kinds of <see cref="UITypeSign"/>.</summary>
public static class MUTC
{
    /// <summary>The kinds for which a binding declares a handler.</summary>
    public static readonly IReadOnlyList<UIType> needAddFunTypes =
        [UIType.Button, UIType.Toggle, UIType.Slider, UIType.InputField, UIType.ScrollRect, UIType.Scrollbar, UIType.Dropdown];

    /// <summary>The kinds that become a class of their own.</summary>
    public static readonly IReadOnlyList<UIType> needSetBaseClassTypes = [UIType.UIRoot, UIType.MultiItem];

    public static bool CheckObjIsSignRootObj(IEnumerable<UITypeSign>? signs) =>
        signs?.Any(sign => sign.Type == UIType.UIRoot) == true;
}
