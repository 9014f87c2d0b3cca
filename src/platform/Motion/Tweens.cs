/*
 * Builds property tweens for transforms, graphics, fade groups and images. Each transform method
 * picks an Access, whose To wraps reading and writing into a PropertyTween. The goal is fixed at
 * the call, while the start value is read only when the tween begins.
 */
namespace Corvane.Platform;

/// <summary>The usual tweens. An axis is 0 for x, 1 for y and 2 for z.</summary>
public static class Tweens
{
    /// <summary>
    /// One bit for each channel of the vector, the lowest bit being x.
    /// </summary>
    private const int AllAxes = 0b111;
    private const int AlphaChannel = 0b1000;

    /// <summary>
    /// World and local access share one property, so a local move that begins later takes its axes
    /// from a world move on the same object.
    /// </summary>
    private static readonly Access World = new(TweenedProperty.Position, t => t.Position, (t, v) => t.Position = v);
    private static readonly Access Local = new(TweenedProperty.Position, t => t.LocalPosition, (t, v) => t.LocalPosition = v);
    private static readonly Access WorldAngles = new(TweenedProperty.Angles, t => t.Angles, (t, v) => t.Angles = v);
    private static readonly Access LocalAngles = new(TweenedProperty.Angles, t => t.LocalAngles, (t, v) => t.LocalAngles = v);
    private static readonly Access Scale = new(TweenedProperty.Scale, t => t.LocalScale, (t, v) => t.LocalScale = v);

    /// <summary>Moves to a place in the world.</summary>
    public static Tween MoveTo(this Transform t, Vector3 position, float seconds) => World.To(t, position, seconds);

    /// <summary>
    /// The position fills all three components, but the mask lets only one through: axis 1 gives
    /// 0b010, which is y.
    /// </summary>
    public static Tween MoveAxisTo(this Transform t, int axis, float position, float seconds) =>
        World.To(t, new(position), seconds, 1 << axis);

    public static Tween MoveLocalTo(this Transform t, Vector3 position, float seconds) => Local.To(t, position, seconds);

    public static Tween MoveLocalAxisTo(this Transform t, int axis, float position, float seconds) =>
        Local.To(t, new(position), seconds, 1 << axis);

    /// <summary>Turns to angles in the world, the short way round, and reads back exactly those angles at the end.</summary>
    public static Tween TurnTo(this Transform t, Vector3 angles, float seconds) =>
        WorldAngles.Near(angles).To(t, angles, seconds);

    /// <summary>
    /// With a goal of 10 and a current angle of 350, Near reads 350 - 360 = -10, so the turn covers
    /// 20 degrees instead of 340.
    /// </summary>
    public static Tween TurnLocalTo(this Transform t, Vector3 angles, float seconds) =>
        LocalAngles.Near(angles).To(t, angles, seconds);

    public static Tween ScaleTo(this Transform t, Vector3 scale, float seconds) => Scale.To(t, scale, seconds);

    public static Tween ScaleTo(this Transform t, float scale, float seconds) => Scale.To(t, new(scale), seconds);

    public static Tween ScaleAxisTo(this Transform t, int axis, float scale, float seconds) =>
        Scale.To(t, new(scale), seconds, 1 << axis);

    /// <summary>
    /// The alpha fills all four channels of the goal, and the mask keeps the colour itself
    /// untouched.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Recolour(graphic, AlphaChannel, new(alpha), seconds);

    /// <summary>
    /// Only the first channel is in use, hence the mask 1 and the X in the write.
    /// </summary>
    public static Tween FadeTo(this FadeGroup group, float alpha, float seconds) => new PropertyTween(
        group, TweenedProperty.Color, 1, () => new(group.Alpha), v => group.Alpha = v.X, _ => new(alpha), seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) => new PropertyTween(
        image, TweenedProperty.Fill, 1, () => new(image.FillAmount), v => image.FillAmount = v.X, _ => new(amount), seconds);

    private static PropertyTween Recolour(Graphic g, int channels, Vector4 goal, float seconds) =>
        new(g, TweenedProperty.Color, channels, () => g.Color.ToVector(), v => g.Color = Color.From(v), _ => goal, seconds);

    /// <summary>One way to read and write a property of a transform.</summary>
    private sealed record Access(TweenedProperty Property, Func<Transform, Vector3> Read, Action<Transform, Vector3> Write)
    {
        /// <summary>
        /// The scene object is the target, not the transform, so tweens made through different
        /// Access records compare as the same subject and end with that object.
        /// </summary>
        public PropertyTween To(Transform t, Vector3 goal, float seconds, int axes = AllAxes) =>
            new(t.SceneObject, Property, axes, () => Read(t).AsVector4(), v => Write(t, v.AsVector3()), _ => goal.AsVector4(),
                seconds);

        /// <summary>Reads angles as the same turn written within half a circle of the goal.</summary>
        public Access Near(Vector3 goal) => this with { Read = t => Read(t) - 360 * Vector3.Round((Read(t) - goal) / 360) };
    }
}
