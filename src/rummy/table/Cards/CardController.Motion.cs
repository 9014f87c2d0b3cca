namespace RummyGame.Corvane;

// A card has one flight and one flip at a time: a newer one ends the older, so it always comes to rest where it was last sent.
public sealed partial class CardController
{
    private const float HalfFlipSeconds = 0.25f;
    private const float BounceDelay = 0.1f;
    private const float HalfBounceSeconds = 0.3f;
    private const float BounceHeight = 60;
    private const float ResizeSeconds = 0.25f;
    private const float LiftHeight = 12;
    private const float LiftSeconds = 0.1f;

    private Tween? flight;
    private Tween? flip;
    private Tween? bounce;
    private Tween? resize;
    private Vector3 goal;

    /// <summary>Whether a bounce is running.</summary>
    public bool isAnimating => bounce is { IsDone: false };

    /// <summary>Where the card lies, or will when its flight is over.</summary>
    public Vector3 Destination => flight is { IsDone: false } || isAnimating ? goal : Transform.LocalPosition;

    /// <summary>Draws the card a little higher, to show that a click would take it.</summary>
    public bool IsLifted
    {
        get;
        set
        {
            if (field != value)
                body.Transform.MoveLocalTo(new Vector3(0, value ? LiftHeight : 0, 0), LiftSeconds);
            field = value;
        }
    }

    /// <summary>Sends the card to a place in its parent, or puts it there at once when no time is given.</summary>
    public void MoveTo(Vector3 position, float seconds = 0)
    {
        killAllSequences();
        goal = position;
        if (seconds > 0)
            flight = Transform.MoveLocalTo(position, seconds).Eased(Ease.OutCubic);
        else
            Transform.LocalPosition = position;
    }

    /// <summary>Takes the scale at once; with <paramref name="eased"/> the picture follows in a moment.</summary>
    public void Resize(float scale, bool eased)
    {
        if (eased && scale == Transform.LocalScale.X)
            return;

        var shown = Transform.LocalScale.X * body.Transform.LocalScale.X;
        resize?.Stop();
        Transform.LocalScale = new Vector3(scale);
        body.Transform.LocalScale = new Vector3(eased ? shown / scale : 1);
        if (eased)
            resize = body.Transform.ScaleTo(1, ResizeSeconds);
    }

    /// <summary>Changes the face state at once, and the picture halfway through the turn.</summary>
    public void Flip()
    {
        ToggleState();
        flip?.Stop();
        flip = Tween.Sequence(this)
            .Append(Transform.TurnLocalTo(FaceDownAngles / 2, HalfFlipSeconds).Eased(Ease.InQuad))
            .Call(CardStateUpdated)
            .Append(Transform.TurnLocalTo(RestingAngles, HalfFlipSeconds));
    }

    /// <summary>Hops once, to draw the eye.</summary>
    public void BounceUp()
    {
        if (isAnimating)
            return;

        goal = Destination with { Z = 0 };
        bounce = Tween.Sequence(this)
            .Pause(BounceDelay)
            .Append(Transform.MoveLocalTo(goal + new Vector3(0, BounceHeight, 0), HalfBounceSeconds))
            .Append(Transform.MoveLocalTo(goal, HalfBounceSeconds));
    }

    /// <summary>Ends the flight and the bounce where they are, for whoever takes the card over.</summary>
    public void killAllSequences()
    {
        flight?.Stop();
        bounce?.Stop();
    }

    private void StopBounce()
    {
        if (isAnimating)
            MoveTo(goal);
    }
}
