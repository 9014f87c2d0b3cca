namespace CFramework;

/// <summary>
/// Plays a clip forward to open a screen and backward to close it. An empty name means the default clip; a missing player or
/// clip is ignored.
/// </summary>
public static class AnimationExtent
{
    private const float FlashAlpha = 0.5f;

    public static void OrderPlay(this ClipPlayer? animation, string? clipName = "", float speed = 1) =>
        PlayFrom(animation, clipName, share: 0, Math.Abs(speed));

    public static void ReserverPlay(this ClipPlayer? animation, string? clipName = "", float speed = 1) =>
        PlayFrom(animation, clipName, share: 1, -Math.Abs(speed));

    public static void MyStop(this ClipPlayer? animation, bool isRest) => animation.MyStop("", isRest);

    /// <summary>
    /// With <paramref name="isRest"/> the objects go back to the clip's first pose. An empty name stops any clip.
    /// </summary>
    public static void MyStop(this ClipPlayer? animation, string? clipName = "", bool isRest = false)
    {
        if (!animation.Exists() || animation[clipName] is not { } state)
            return;

        if (isRest)
            PlayFrom(animation, clipName, share: 0, state.Speed);
        animation.Stop(clipName);
    }

    /// <summary>Dims the image and brings it back, each in <paramref name="time"/> seconds, so many times.</summary>
    public static void DoAFlash(this Image? image, int times, float time = 0.1f)
    {
        if (!image.Exists())
            return;

        var flashes = Tween.Sequence(image);
        for (var flash = 0; flash < times; flash++)
            flashes.Append(image.FadeTo(FlashAlpha, time)).Append(image.FadeTo(1, time));
    }

    private static void PlayFrom(ClipPlayer? animation, string? clipName, float share, float speed)
    {
        if (!animation.Exists() || animation[clipName] is not { } state)
            return;

        (state.Speed, state.Time) = (speed, share * state.Length);
        animation.Play(clipName);
    }
}
