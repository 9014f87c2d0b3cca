namespace Corvane.Platform;

/// <summary>A value at a time, reached with the given ease from the key before it.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.OutQuad)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// Named keyframe tracks. A track names its object by a path from the player's object ("" is that object itself).
/// A clip holds no state, so players may share it.
/// </summary>
public sealed class MotionClip(string name) : Asset(name)
{
    private readonly List<(string Path, Action<SceneObject, float> Apply)> tracks = [];

    /// <summary>The time of the last key, unless set longer.</summary>
    public float Length { get; set; }

    public bool Loops { get; init; }

    /// <summary>The position measured from the object's anchors.</summary>
    public MotionClip Position(string path, params Keyframe<Vector2>[] keys) =>
        Track(path, keys, Vector2.Lerp, (target, value) => target.Transform.AnchoredPosition = value);

    public MotionClip Scale(string path, params Keyframe<float>[] keys) =>
        Track(path, keys, float.Lerp, (target, value) => target.Transform.LocalScale = new Vector3(value, value, 1));

    public MotionClip Angles(string path, params Keyframe<Vector3>[] keys) =>
        Track(path, keys, Vector3.Lerp, (target, value) => target.Transform.LocalAngles = value);

    /// <summary>The alpha of the object's fade group or, without one, of its graphic.</summary>
    public MotionClip Alpha(string path, params Keyframe<float>[] keys) => Track(path, keys, float.Lerp, (target, value) =>
    {
        if (target.Get<FadeGroup>() is { } group)
            group.Alpha = value;
        else
            target.Require<Graphic>().Alpha = value;
    });

    /// <summary>Each value holds from its key until the next.</summary>
    public MotionClip Active(string path, params Keyframe<bool>[] keys) =>
        Track(path, keys, (before, _, _) => before, (target, value) => target.Active = value);

    /// <summary>A track of any other value.</summary>
    public MotionClip Track<T>(string path, Keyframe<T>[] keys, Func<T, T, float, T> blend, Action<SceneObject, T> apply)
    {
        Length = Math.Max(Length, keys[^1].Time);
        tracks.Add((path, (target, time) => apply(target, ValueAt(keys, time, blend))));
        return this;
    }

    /// <summary>Puts the tree in the pose of that time.</summary>
    public void Pose(SceneObject root, float time)
    {
        foreach (var (path, apply) in tracks)
            apply(path.Length == 0 ? root : root.Child(path), time);
    }

    private static T ValueAt<T>(Keyframe<T>[] keys, float time, Func<T, T, float, T> blend)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
