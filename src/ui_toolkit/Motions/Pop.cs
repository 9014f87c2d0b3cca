using System.Collections;

namespace CFramework;

/// <summary>A dialog's motion: it slides and fades in each time it is enabled, and out again on <see cref="BumpOut"/>.</summary>
public class Pop : Component
{
    /// <summary>The seconds that a slide takes.</summary>
    public const float bumpSpeed = 0.35f;

    /// <summary>The seconds that a fade takes.</summary>
    public const float fadeSpeed = 0.35f;

    public const float defaultAlpha = 1;

    /// <summary>The object whose fade group fades; by default this one.</summary>
    public SceneObject? fadeTransform;

    /// <summary>The object that moves; by default this one.</summary>
    public SceneObject? bumpTransform;

    public ScrollDirections scrollInDirection;
    public ScrollDirections scrollOutDirection;
    public Action? bumpInComplete;

    /// <summary>Raised when the panel has gone and is back, unseen, at its resting place.</summary>
    public Action? bumpOutComplete;

    private Vector3 posStart;
    private Vector3 posMid;
    private Vector3 posEnd;
    private float fadeTimeSet;
    private float currentLerpTime;
    private Phase phase;
    private FadeGroup? canvasgroup;
    private FadeGroup? bumpCanvasGroup;
    private bool initialized;

    /// <summary>The way in which the panel travels: one that comes in <see cref="Up"/> starts from below.</summary>
    public enum ScrollDirections
    {
        None = 0,
        Up = 1,
        Down = 2,
        Left = 3,
        Right = 4,
    }

    private enum Phase
    {
        Resting,
        In,
        Out,
    }

    public bool busy => phase != Phase.Resting;

    private Transform Panel => (bumpTransform.IfAlive() ?? SceneObject).Transform;

    /// <summary>
    /// Takes the panel out from wherever it is, even before it has come in. <see cref="bumpOutComplete"/> follows, at once when
    /// the panel is not showing.
    /// </summary>
    public void BumpOut()
    {
        if (!IsLive)
        {
            bumpOutComplete?.Invoke();
            return;
        }

        if (!initialized)
            TakeRestingPlace();
        posStart = Panel.LocalPosition;
        Begin(Phase.Out);
    }

    /// <summary>Slides and fades to the resting place, from where the last slide began.</summary>
    public void BumpIn() => Begin(Phase.In);

    protected override void OnEnable()
    {
        (phase, initialized) = (Phase.Resting, false);
        InitializeCanvas();
        StartRoutine(ComeIn());
    }

    protected override void OnStep()
    {
        if (busy)
            HandleBump();
    }

    private void InitializeCanvas()
    {
        bumpCanvasGroup = Panel.SceneObject.Get<FadeGroup>();
        canvasgroup = fadeTransform?.Get<FadeGroup>() ?? SceneObject.Get<FadeGroup>();
        bumpCanvasGroup?.Alpha = 0;
        canvasgroup?.Alpha = 0;
    }

    // By the end of the frame, whoever showed the dialog has put it in its place.
    private IEnumerator ComeIn()
    {
        yield return Wait.EndOfFrame;
        if (!initialized)
            KickStart();
    }

    private void KickStart()
    {
        TakeRestingPlace();
        Panel.LocalPosition = posStart = OutsideParent(scrollInDirection, -1);

        // In this order, because the two may be one group.
        bumpCanvasGroup?.Alpha = 1;
        canvasgroup?.Alpha = 0;
        Begin(Phase.In);
    }

    private void TakeRestingPlace()
    {
        posMid = Panel.LocalPosition;
        posEnd = OutsideParent(scrollOutDirection, 1);
        initialized = true;
    }

    /// <param name="sign">1 for where the direction leads, -1 for where it comes from.</param>
    private Vector3 OutsideParent(ScrollDirections direction, int sign)
    {
        var reach = ((Panel.SceneObject.Parent?.Transform.Size ?? Display.StageSize) + Transform.Size) / 2 * sign;
        return direction switch
        {
            ScrollDirections.Up => posMid with { Y = reach.Y },
            ScrollDirections.Down => posMid with { Y = -reach.Y },
            ScrollDirections.Left => posMid with { X = -reach.X },
            ScrollDirections.Right => posMid with { X = reach.X },
            _ => posMid,
        };
    }

    private void Begin(Phase next)
    {
        (phase, currentLerpTime) = (next, 0);
        ConvertTimers();
    }

    private void ConvertTimers() => fadeTimeSet = Clock.StepTime / fadeSpeed;

    private void HandleBump()
    {
        var isIn = phase == Phase.In;
        var hasFaded = isIn ? canvasgroup.StepUp(fadeTimeSet, defaultAlpha) : canvasgroup.StepDown(fadeTimeSet);
        var posTarget = isIn ? posMid : posEnd;
        if (!Panel.HasReached(posTarget))
        {
            Panel.StepEased(posStart, posTarget, ref currentLerpTime, bumpSpeed);
            return;
        }

        if (!hasFaded)
            return;

        phase = Phase.Resting;
        if (!isIn)
            Panel.LocalPosition = posMid;
        (isIn ? bumpInComplete : bumpOutComplete)?.Invoke();
    }
}
