namespace Corvane.Platform;

/// <summary>
/// Draws its object and everything below it above all of a lower order and below all of a higher one, wherever they are
/// in the tree. Objects without one have their parent's order; roots have 0.
/// </summary>
public sealed class DrawOrder : Component
{
    public int Order
    {
        get;
        set
        {
            field = value;
            Display.Changed();
        }
    }
}
