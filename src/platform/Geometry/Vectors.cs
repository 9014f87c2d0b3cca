namespace Corvane.Platform;

public static class Vectors
{
    public static Vector2 Flat(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>Goes straight toward <paramref name="goal"/> by at most <paramref name="distance"/>.</summary>
    public static Vector3 Toward(this Vector3 from, Vector3 goal, float distance)
    {
        var way = goal - from;
        var length = way.Length();
        return length <= distance || length == 0 ? goal : from + way / length * distance;
    }

    /// <summary>Divides axis by axis; an axis divided by zero is 0.</summary>
    internal static Vector3 Over(this Vector3 vector, Vector3 divisor) => new(
        divisor.X == 0 ? 0 : vector.X / divisor.X,
        divisor.Y == 0 ? 0 : vector.Y / divisor.Y,
        divisor.Z == 0 ? 0 : vector.Z / divisor.Z);
}
