namespace Corvane.Platform;

/// <summary>
/// Where an object is: position, turn and scale in its parent, y up, and its rectangle. World coordinates are stage
/// units with the origin in the middle of the stage.
/// </summary>
public sealed partial class Transform
{
    private Vector3 offset;
    private Vector3 angles;
    private Vector3 scale = Vector3.One;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    /// <summary>The pivot's place, measured from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => offset + AnchorPoint.WithZ();
        set => Set(ref offset, value - AnchorPoint.WithZ());
    }

    /// <summary>Degrees about z (counter-clockwise), then x, then y. They read back as they were written.</summary>
    public Vector3 LocalAngles { get => angles; set => Set(ref angles, value); }

    public Vector3 LocalScale { get => scale; set => Set(ref scale, value); }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The angles of this object and its ancestors added up, which is exact for turns about one axis.</summary>
    public Vector3 Angles
    {
        get => angles + (Parent?.Angles ?? default);
        set => LocalAngles = value - (Parent?.Angles ?? default);
    }

    /// <summary>The scales of this object and its ancestors multiplied.</summary>
    public Vector3 WorldScale => scale * (Parent?.WorldScale ?? Vector3.One);

    public Quaternion LocalRotation { get => RotationOf(angles); set => LocalAngles = AnglesOf(value); }

    internal Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(scale);
            if (angles != default)
                matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    internal (Vector3 Position, Vector3 Angles, Vector3 Scale) WorldPlacement
    {
        get => (Position, Angles, WorldScale);
        set =>
            (Position, Angles, LocalScale) = (value.Position, value.Angles, value.Scale.Over(Parent?.WorldScale ?? Vector3.One));
    }

    private Transform? Parent => SceneObject.Parent?.Transform;

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var inParent = Vector3.Transform(localPoint, LocalMatrix);
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    /// <summary>A world point in this object's own coordinates. An axis that is scaled to zero gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var point = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return (angles == default ? point : Vector3.Transform(point, Quaternion.Conjugate(LocalRotation))).Over(scale);
    }

    public Vector2 ToWorld(Vector2 localPoint) => ToWorld(localPoint.WithZ()).Flat();

    public Vector2 ToLocal(Vector2 worldPoint) => ToLocal(worldPoint.WithZ()).Flat();

    /// <summary>Turns further by degrees about the object's own axes.</summary>
    public void Turn(Vector3 degrees)
    {
        if (degrees is { X: 0, Y: 0 })
            LocalAngles = angles with { Z = (angles.Z + degrees.Z) % 360 };
        else
            LocalRotation *= RotationOf(degrees);
    }

    internal void CopyFrom(Transform other)
    {
        (offset, angles, scale) = (other.offset, other.angles, other.scale);
        (anchorMin, anchorMax, pivot, extraSize) = (other.anchorMin, other.anchorMax, other.pivot, other.extraSize);
    }

    private static Quaternion RotationOf(Vector3 degrees) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(degrees.Y), float.DegreesToRadians(degrees.X), float.DegreesToRadians(degrees.Z));

    private static Vector3 AnglesOf(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var cosX = float.Hypot(m.M31, m.M33);
        var x = MathF.Atan2(-m.M32, cosX);

        // At a quarter turn about x the other two axes coincide, and y takes all of their turn.
        return Vector3.RadiansToDegrees(cosX > 1e-4f
            ? new Vector3(x, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(x, MathF.Atan2(-m.M13, m.M11), 0));
    }

    private void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        SceneObject.Invalidate();
    }
}
