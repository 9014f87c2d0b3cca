namespace CFramework;

/// <summary>Turns its object steadily.</summary>
public class RotationBack : Component
{
    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 rotatSpeed = new(0, 0, 30);

    protected override void OnFrame() => Transform.Turn(rotatSpeed * Clock.Delta);
}
