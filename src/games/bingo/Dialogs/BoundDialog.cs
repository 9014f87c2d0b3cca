namespace Bingo;

/// <summary>
/// The base of the dialog bindings that sibling games derive their controllers from. A controller calls
/// <see cref="FindObjs"/> and then <see cref="InitUIEvent"/> when its dialog is created, and overrides the handlers.
/// </summary>
public abstract class BoundDialog : Component
{
    protected SceneObject _content = null!;

    /// <summary>Finds the widgets by their paths.</summary>
    /// <exception cref="KeyNotFoundException">The dialog lacks one.</exception>
    public virtual void FindObjs() => _content = SceneObject.Child("Content");

    /// <summary>Wires the widgets to their handlers.</summary>
    public abstract void InitUIEvent();
}
