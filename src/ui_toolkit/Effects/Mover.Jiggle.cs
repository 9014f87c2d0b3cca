namespace CFramework;

// The jiggle: out to one side of the rest position, across to the other, and back.
public partial class Mover
{
    /// <summary>A turning point counts as reached from this near, and the object does not snap onto it.</summary>
    private const float NearEnough = 4;

    /// <summary>The way that a steady jiggle goes in <see cref="JiggleSpeed"/> seconds.</summary>
    private const float SteadyWay = 200;

    /// <summary>From the rest position to the first turning point; zero for no jiggle.</summary>
    public Vector3 JiggleOffset;

    public float JiggleSpeed;

    /// <summary>Whether the moves out and back are eased.</summary>
    public bool SmoothOut;

    /// <summary>Whether the move across is eased.</summary>
    public bool SmoothIn;

    /// <summary>Unless 0, multiplies the offset at each turning point until its x and y are both below 1.</summary>
    public float Boing;

    /// <summary>With 0 here, and neither <see cref="Boing"/> nor <see cref="BurstJiggle"/>, it never comes to rest.</summary>
    public float JiggleRestartDelay;

    public bool RandomJiggleDelay;
    public bool BurstJiggle;

    private Vector3 Origin;

    /// <summary>The present offset, which <see cref="Boing"/> makes decay.</summary>
    private Vector3 JiggleOffsetSet;

    private float untilJiggle;
    private Leg JiggleState;
    private bool Jiggling;
    private bool JigglingActive;

    private enum Leg
    {
        Out,
        Across,
        Back,
    }

    private void ResetJiggle()
    {
        (Origin, JiggleOffsetSet, JiggleState) = (Transform.LocalPosition, JiggleOffset, Leg.Out);
        untilJiggle = JiggleRestartDelay.InSteps().JitteredWhole(RandomJiggleDelay);
        Jiggling = JigglingActive = !JiggleOffset.IsNearZero();
    }

    private void HandleJiggle()
    {
        if (Jiggling)
            MoveAlongLeg();
        if (JigglingActive && !Jiggling && untilJiggle-- < 0)
            ResetJiggle();
    }

    private void MoveAlongLeg()
    {
        var (position, share) = (Transform.LocalPosition, JiggleSpeed.SharePerStep());
        var target = JiggleState switch
        {
            Leg.Out => Origin + JiggleOffsetSet,
            Leg.Across => Origin - JiggleOffsetSet,
            _ => Origin,
        };
        if (Vector3.Distance(position, target) <= NearEnough)
            TurnRound();
        else if (JiggleState == Leg.Across ? SmoothIn : SmoothOut)
            Transform.LocalPosition = Vector3.Lerp(position, target, Math.Clamp(share, 0, 1));
        else
            Transform.LocalPosition = position.Toward(target, share * SteadyWay);
    }

    private void TurnRound()
    {
        var isOver = JiggleState == Leg.Back;
        if (Boing != 0)
        {
            JiggleOffsetSet *= Boing;
            isOver = JiggleOffsetSet is { X: < 1, Y: < 1 };
            if (isOver)
                Transform.LocalPosition = Origin;
        }

        var goesBack = Boing == 0 && (BurstJiggle || JiggleRestartDelay != 0);
        JiggleState = JiggleState == Leg.Out ? Leg.Across : goesBack ? Leg.Back : Leg.Out;
        if (isOver)
            (Jiggling, JigglingActive) = (false, !BurstJiggle);
    }
}
