namespace SlotsGame;

/// <summary>The widgets of a slot screen. The derived screen calls both steps, in this order, when it is created.</summary>
public abstract class SlotsScreenBinding : Component
{
    protected abstract void FindObjs();

    /// <summary>Connects the widgets to their handlers.</summary>
    protected virtual void InitUIEvent() { }
}
