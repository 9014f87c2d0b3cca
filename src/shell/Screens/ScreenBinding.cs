namespace RummyGame.Common;

/// <summary>The widgets of a screen, or of a part of one. They are found and wired when its object is created.</summary>
public abstract class ScreenBinding : Component
{
    /// <summary>Finds the widgets by their paths.</summary>
    public abstract void FindObjs();

    /// <summary>Wires the widgets to their handlers.</summary>
    public virtual void InitUIEvent() { }

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
    }
}
