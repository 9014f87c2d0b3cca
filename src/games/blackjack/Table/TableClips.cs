namespace ClientServerCodes;

/// <summary>The motions that only the blackjack table has.</summary>
internal static class TableClips
{
    private const float HalfTurn = 0.15f;

    /// <summary>Turns a card face up. It starts and ends flat, because cards are pooled and dealt again.</summary>
    public static readonly MotionClip Turn = new MotionClip("Turn")
        .Angles("", (0, Vector3.Zero), (HalfTurn, 90 * Vector3.UnitY, Ease.InSine), (2 * HalfTurn, Vector3.Zero, Ease.OutSine))
        .Active("Back", (0, true), (HalfTurn, false))
        .Active("Face", (0, false), (HalfTurn, true));

    /// <summary>A line of text that fades in, stays a moment and fades out.</summary>
    public static readonly MotionClip Notice = new MotionClip("Notice").Alpha("", (0, 0), (0.2f, 1), (1.5f, 1), (1.9f, 0));

    /// <summary>Gives the object the clip with which it appears.</summary>
    public static SceneObject Popping(this SceneObject node) => node.With(new FadeGroup(), new ClipPlayer(Clips.Open));

    /// <summary>Gives the object the clip that marks a changed number.</summary>
    public static SceneObject Swelling(this SceneObject node) => node.With(new ClipPlayer(Clips.Swell));
}
