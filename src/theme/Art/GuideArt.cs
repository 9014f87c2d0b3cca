namespace Corvane.Theme;

/// <summary>The pictures of the tutorial.</summary>
public static class GuideArt
{
    /// <summary>The dealer, 260 x 340. She is cut off at the waist, to stand on an edge, and gestures to the right.</summary>
    public static Sprite Figure { get; } = SvgArt.Load("Guide/figure");

    /// <summary>56 x 68, pointing down.</summary>
    public static Sprite Arrow { get; } = SvgArt.Load("Guide/arrow");

    /// <summary>A white glove, 80 x 96, pointing up with its fingertip at <see cref="HandTip"/>.</summary>
    public static Sprite Hand { get; } = SvgArt.Load("Guide/hand");

    /// <summary>The fingertip as a pivot: a fraction of the hand's size, with y up.</summary>
    public static Vector2 HandTip => new(0.375f, 0.96f);
}
