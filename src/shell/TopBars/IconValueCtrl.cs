/*
 * Writes one text or sprite to the labels or images of a row that bear a given name, and shows or
 * hides them. The static methods take the row's object, have GetValueButtonCtrl add and bind the
 * component, then call its instance method; for a null object they do nothing. The instance
 * methods act on the two lists that Init fills, either from OnCreate or from the first static
 * call.
 */
using System.Diagnostics.CodeAnalysis;

namespace RummyGame.Common;

/// <summary>Fills the texts and icons of a reward row. It binds them by name, once; later children are not seen.</summary>
public sealed class IconValueCtrl : Component
{
    /// <summary>Whether an icon takes the size of the sprite that it is given.</summary>
    public bool SetNativeSize = true;

    /// <summary>
    /// Init compares these names exactly, case included. Changing one after binding has no effect.
    /// </summary>
    public string ValueName = "Value";
    public string IconName = "Icon";
    public List<Label> ValueTexts = [];
    public List<Image> IconImages = [];
    public bool IsInit;

    /// <summary>The row's component, added and bound when need be.</summary>
    [return: NotNullIfNotNull(nameof(transform))]
    public static IconValueCtrl? GetValueButtonCtrl(SceneObject? transform)
    {
        var row = transform?.GetOrAdd<IconValueCtrl>();
        row?.Init();
        return row;
    }

    public static void SetValue(SceneObject? transform, string text) => GetValueButtonCtrl(transform)?.SetValue(text);

    public static void SetIcon(SceneObject? transform, Sprite? sprite) => GetValueButtonCtrl(transform)?.SetIcon(sprite);

    public static void SetActiveValue(SceneObject? transform, bool active) =>
        GetValueButtonCtrl(transform)?.SetActiveValue(active);

    public static void SetActiveIcon(SceneObject? transform, bool active) => GetValueButtonCtrl(transform)?.SetActiveIcon(active);

    /// <summary>
    /// Hands out the component's own list, not a copy, so a change to it also changes which images
    /// SetIcon reaches.
    /// </summary>
    [return: NotNullIfNotNull(nameof(transform))]
    public static List<Image>? GetIcons(SceneObject? transform) => GetValueButtonCtrl(transform)?.IconImages;

    public void Init()
    {
        if (IsInit)
            return;

        // A list that already has entries is kept, and the search by name is skipped for it.
        if (ValueTexts.Count == 0)
            ValueTexts = Named<Label>(ValueName);
        if (IconImages.Count == 0)
            IconImages = Named<Image>(IconName);
        // Set even when nothing was found, so a row without matching children is not searched
        // again.
        IsInit = true;
    }

    public void SetValue(string text) => ValueTexts.ForEach(label => label.Text = text);

    public void SetActiveValue(bool active) => ValueTexts.ForEach(label => label.SceneObject.Active = active);

    public void SetIcon(Sprite? sprite)
    {
        foreach (var image in IconImages)
        {
            image.Sprite = sprite;
            if (SetNativeSize)
                image.TakeSpriteSize();
        }
    }

    public void SetActiveIcon(bool active) => IconImages.ForEach(image => image.SceneObject.Active = active);

    protected override void OnCreate() => Init();

    /// <summary>
    /// Inactive children count too, so a widget that is hidden at binding can still be filled and
    /// shown later.
    /// </summary>
    private List<T> Named<T>(string name) where T : Graphic =>
        SceneObject.GetAllInChildren<T>(includeInactive: true).FindAll(graphic => graphic.SceneObject.Name == name);
}
