using System.Diagnostics.CodeAnalysis;

namespace CFramework;

// Positions, turns, scales and rectangles. An axis is 0 for x, 1 for y and 2 for z; any other throws.
public static partial class LumoExtention
{
    /// <summary>The starting speed of an accelerating move, as a share of its mean speed.</summary>
    private const float StartSpeedShare = 0.66666f;

    public static float[] ToArray(this Vector3 vector) => [vector.X, vector.Y, vector.Z];

    /// <summary>The first three values as a vector; missing ones are 0.</summary>
    public static Vector3 ArrayToVector3(this IReadOnlyList<float>? values) =>
        values is null ? default : new(values.ElementAtOrDefault(0), values.ElementAtOrDefault(1), values.ElementAtOrDefault(2));

    [return: NotNullIfNotNull(nameof(obj))]
    public static SceneObject? SetPositionAxis(this SceneObject? obj, int axis, float value) =>
        Change(obj, place => place.Position = place.Position.WithElement(axis, value));

    [return: NotNullIfNotNull(nameof(obj))]
    public static SceneObject? SetLocalPositionAxis(this SceneObject? obj, int axis, float value) =>
        Change(obj, place => place.LocalPosition = place.LocalPosition.WithElement(axis, value));

    [return: NotNullIfNotNull(nameof(obj))]
    public static SceneObject? SetRotationAxis(this SceneObject? obj, int axis, float value) =>
        Change(obj, place => place.Angles = place.Angles.WithElement(axis, value));

    [return: NotNullIfNotNull(nameof(obj))]
    public static SceneObject? SetLocalRotationAxis(this SceneObject? obj, int axis, float value) =>
        Change(obj, place => place.LocalAngles = place.LocalAngles.WithElement(axis, value));

    [return: NotNullIfNotNull(nameof(obj))]
    public static SceneObject? SetScaleAxis(this SceneObject? obj, int axis, float value) =>
        Change(obj, place => place.LocalScale = place.LocalScale.WithElement(axis, value));

    /// <summary>Whether two rectangles, which may be turned, overlap or touch. Each is taken as centred on its pivot.</summary>
    public static bool IsIntersect(this SceneObject? a, SceneObject? b)
    {
        if (!a.Exists() || !b.Exists())
            return false;

        var reach = (a.Transform.Size.Length() + b.Transform.Size.Length()) / 2;
        return a.Transform.ToLocal(b.Transform.Position).Length() <= reach && a.RectIsIntersect(b) && b.RectIsIntersect(a);
    }

    /// <summary>
    /// Whether <paramref name="a"/> touches the box, upright in its own coordinates, around <paramref name="b"/>.
    /// </summary>
    public static bool RectIsIntersect(this SceneObject? a, SceneObject? b)
    {
        if (!a.Exists() || !b.Exists())
            return false;

        var corners = Array.ConvertAll(b.Transform.WorldCorners, a.Transform.ToLocal);
        var half = a.Transform.Size / 2;
        return Vector2.GreaterThanOrEqualAll(corners.Aggregate(Vector2.Max), -half)
            && Vector2.LessThanOrEqualAll(corners.Aggregate(Vector2.Min), half);
    }

    /// <summary>The place at time <paramref name="now"/> on a move that speeds up evenly.</summary>
    public static Vector3 AccelerateMoveLerp(this Vector3 start, Vector3 end, float useTime, float now)
    {
        if (now >= useTime)
            return end;

        var share = Math.Max(now, 0) / useTime;
        return now <= 0 ? start : start + (end - start) * StartSpeedShare * (share + share * share / 2);
    }

    private static SceneObject? Change(SceneObject? obj, Action<Transform> change)
    {
        if (obj.Exists())
            change(obj.Transform);
        return obj;
    }
}
