namespace Corvane.Platform;

/// <summary>
/// An orthographic view for code that converts between the screen and a world of its own. It does not change what is
/// drawn. Screen points are stage units from the middle of the window, as the pointer reports them.
/// </summary>
public sealed class Camera : Component
{
    public static Camera? Main => Scene.Find<Camera>();

    public static List<Camera> All => Scene.FindAll<Camera>();

    /// <summary>
    /// False marks a view that is fitted by its <see cref="Viewport"/> and not by its size. It converts the same.
    /// </summary>
    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize { get; set; } = Display.StageSize.Y / 2;

    /// <summary>The share of the stage that the view fills.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    private Rect OnScreen => Rect.Between(Display.StageArea.PointAt(Viewport.Min), Display.StageArea.PointAt(Viewport.Max));

    private float UnitsPerScreenUnit => 2 * OrthographicSize / OnScreen.Height;

    public Vector2 ScreenToWorld(Vector2 point) => Transform.Position.Flat() + (point - OnScreen.Center) * UnitsPerScreenUnit;
}
