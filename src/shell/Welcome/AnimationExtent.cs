namespace WelcomeUI;

/// <summary>Plays a default clip from either end, for a prompt that is used without the toolkit.</summary>
public static class AnimationExtent
{
    public static void OrderPlay(ClipPlayer? animation) => Play(animation, forward: true);

    public static void ReserverPlay(ClipPlayer? animation) => Play(animation, forward: false);

    private static void Play(ClipPlayer? animation, bool forward)
    {
        if (animation?[null] is not { } state)
            return;

        (state.Speed, state.Time) = forward ? (1, 0) : (-1, state.Length);
        animation.Play();
    }
}
