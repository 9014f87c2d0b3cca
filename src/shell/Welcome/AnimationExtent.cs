namespace WelcomeUI;

/// <summary>The prompt's names for playing its default clip from either end, at speed 1.</summary>
public static class AnimationExtent
{
    public static void OrderPlay(ClipPlayer? animation) => CFramework.AnimationExtent.OrderPlay(animation);

    public static void ReserverPlay(ClipPlayer? animation) => CFramework.AnimationExtent.ReserverPlay(animation);
}
