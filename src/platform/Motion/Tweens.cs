namespace Corvane.Platform;

/// <summary>The usual tweens. An axis is 0 for x, 1 for y and 2 for z.</summary>
public static class Tweens
{
    private const int AllAxes = 0b111;
    private const int AlphaChannel = 0b1000;

    /// <summary>Moves to a place in the world.</summary>
    public static Tween MoveTo(this Transform t, Vector3 position, float seconds) =>
        Of(t, TweenedProperty.Position, AllAxes, () => t.Position, value => t.Position = value, _ => position, seconds);

    public static Tween MoveAxisTo(this Transform t, int axis, float position, float seconds) =>
        Of(t, TweenedProperty.Position, 1 << axis, () => t.Position, value => t.Position = value, _ => new(position), seconds);

    public static Tween MoveLocalTo(this Transform t, Vector3 position, float seconds) =>
        Of(t, TweenedProperty.Position, AllAxes, () => t.LocalPosition, value => t.LocalPosition = value, _ => position, seconds);

    public static Tween MoveLocalAxisTo(this Transform t, int axis, float position, float seconds) =>
        Of(t, TweenedProperty.Position, 1 << axis, () => t.LocalPosition, value => t.LocalPosition = value, _ => new(position), seconds);

    public static Tween MoveAnchoredTo(this Transform t, Vector2 position, float seconds) =>
        Of(t, TweenedProperty.Position, 0b11, () => t.AnchoredPosition.WithZ(), value => t.AnchoredPosition = value.Flat(), _ => position.WithZ(), seconds);

    /// <summary>Turns to angles in the world, the short way round, and reads back exactly those angles at the end.</summary>
    public static Tween TurnTo(this Transform t, Vector3 angles, float seconds) =>
        Of(t, TweenedProperty.Angles, AllAxes, () => Nearest(t.Angles, angles), value => t.Angles = value, _ => angles, seconds);

    public static Tween TurnLocalTo(this Transform t, Vector3 angles, float seconds) =>
        Of(t, TweenedProperty.Angles, AllAxes, () => Nearest(t.LocalAngles, angles), value => t.LocalAngles = value, _ => angles, seconds);

    /// <summary>Turns by the angles, which may be more than a full circle.</summary>
    public static Tween TurnBy(this Transform t, Vector3 angles, float seconds) =>
        Of(t, TweenedProperty.Angles, AllAxes, () => t.LocalAngles, value => t.LocalAngles = value, start => start + angles, seconds);

    public static Tween ScaleTo(this Transform t, Vector3 scale, float seconds) =>
        Of(t, TweenedProperty.Scale, AllAxes, () => t.LocalScale, value => t.LocalScale = value, _ => scale, seconds);

    public static Tween ScaleTo(this Transform t, float scale, float seconds) => t.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleAxisTo(this Transform t, int axis, float scale, float seconds) =>
        Of(t, TweenedProperty.Scale, 1 << axis, () => t.LocalScale, value => t.LocalScale = value, _ => new(scale), seconds);

    public static Tween ResizeTo(this Transform t, Vector2 size, float seconds) =>
        Of(t, TweenedProperty.Size, 0b11, () => t.Size.WithZ(), value => t.Size = value.Flat(), _ => size.WithZ(), seconds);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) => Of(graphic, AllAxes | AlphaChannel, color, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) => Of(graphic, AlphaChannel, Color.White.WithAlpha(alpha), seconds);

    public static Tween FadeTo(this FadeGroup group, float alpha, float seconds) =>
        new PropertyTween(group, TweenedProperty.Color, 1, () => new(group.Alpha), value => group.Alpha = value.X, _ => new(alpha), seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        new PropertyTween(image, TweenedProperty.Fill, 1, () => new(image.FillAmount), value => image.FillAmount = value.X, _ => new(amount), seconds);

    private static PropertyTween Of(Graphic graphic, int channels, Color goal, float seconds) =>
        new(graphic, TweenedProperty.Color, channels, () => graphic.Color.ToVector(), value => graphic.Color = Color.From(value), _ => goal.ToVector(), seconds);

    private static PropertyTween Of(
        Transform t, TweenedProperty property, int axes, Func<Vector3> read, Action<Vector3> write, Func<Vector3, Vector3> goal, float seconds) =>
        new(t.SceneObject, property, axes, () => read().AsVector4(), value => write(value.AsVector3()), start => goal(start.AsVector3()).AsVector4(), seconds);

    /// <summary>The same turn as <paramref name="angles"/>, written within half a circle of the goal.</summary>
    private static Vector3 Nearest(Vector3 angles, Vector3 goal) => angles - 360 * Vector3.Round((angles - goal) / 360);
}
