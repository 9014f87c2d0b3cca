using System.Collections;

namespace CFramework;

/// <summary>
/// Each time it is enabled, slides and fades its object in, pauses, and takes it out again, by itself or when told to.
/// The resting place is where the object stood the first time.
/// </summary>
public partial class Bump : Component
{
    public clsBump bump = new();

    private Vector3? CurrentPosition;
    private Vector3 startPos;
    private float currentLerpTime;
    private FadeGroup? canvasgroup;
    private bool initialized;

    // This run's copies of the settings. Fades are in alpha a step, the pause in steps, and an even speed in units a step.
    private Vector2 BumpOutOffsetSet;
    private bool NoLerpSet;
    private float BumpSpeedSet;
    private float FadeInSet;
    private float FadeOutSet;
    private float BumpPauseSet;
    private float DefaultAlphaSet;

    /// <summary>Goes out without the pause.</summary>
    public void TriggerBumpOut()
    {
        bump.ActiveFadeOut |= FadeOutSet > 0;
        bump.ActiveBumpOut |= IsSet(BumpOutOffsetSet);
        BumpPauseSet = 0;
        bump.Active = true;
    }

    public void DeleteThisObject() => SceneObject.Destroy();

    protected override void OnEnable()
    {
        canvasgroup = SceneObject.Get<FadeGroup>();
        if (!bump.Active)
            canvasgroup?.Alpha = 0;
        StartRoutine(ComeIn());
    }

    protected override void OnDisable() => initialized = false;

    protected override void OnStep()
    {
        if (bump.Active)
            HandleBump();
    }

    private static bool IsSet(Vector2 offset) => offset.LengthSquared() >= 1e-10f;

    private IEnumerator ComeIn()
    {
        yield return Wait.EndOfFrame;
        if (initialized)
            yield break;

        ResetVariables();
        KickStart();
        initialized = true;
    }

    private void ResetVariables()
    {
        (BumpOutOffsetSet, NoLerpSet, BumpSpeedSet) = (bump.BumpOutOffset, bump.NoLerp, bump.BumpSpeed);
        (FadeInSet, FadeOutSet, BumpPauseSet, DefaultAlphaSet) = (bump.FadeIn, bump.FadeOut, bump.BumpPause, bump.DefaultAlpha);
        bump.ActiveFadeIn = FadeInSet > 0;
        bump.ActiveBumpIn = IsSet(bump.BumpInOffset);
        bump.ActiveFadeOut = FadeOutSet > 0 && !bump.TriggerBumpOut;
        bump.ActiveBumpOut = IsSet(BumpOutOffsetSet) && !bump.TriggerBumpOut;
    }

    private void KickStart()
    {
        bump.TargetIn = (CurrentPosition ??= Transform.LocalPosition).Flat();
        bump.ObjSize = (bump.SourceObject ?? SceneObject).Transform.Size / 2;
        Transform.LocalPosition = PlaceFor(bump.BumpInOffset).WithZ();
        bump.TargetOut = PlaceFor(BumpOutOffsetSet);
        canvasgroup?.Alpha = bump.ActiveFadeIn ? 0 : DefaultAlphaSet;
        ConvertTimers();
        ResetLerpVariables();
        bump.Active = bump.IsComingIn || bump.IsGoingOut;
    }

    /// <summary>
    /// Where an offset leads. Beside a reference panel, the own size stops counting on an axis once it is unused.
    /// </summary>
    private Vector2 PlaceFor(Vector2 offset)
    {
        if (bump.SourceScene is null)
            return bump.TargetIn + offset;

        var place = bump.TargetIn;
        for (var axis = 0; axis < 2; axis++)
        {
            if (offset[axis] == 0)
                bump.ObjSize[axis] = 0;
            else
                place[axis] = Math.Sign(offset[axis]) * (bump.SourceScene.Transform.Size[axis] / 2 + bump.ObjSize[axis]);
        }

        return place;
    }

    private void ConvertTimers()
    {
        // The way in sets the even speed for both moves; a panel that does not move in takes it from the way out.
        if (NoLerpSet)
        {
            var wayIn = Vector2.Distance(bump.TargetIn, Transform.LocalPosition.Flat());
            var way = wayIn > 0 ? wayIn : Vector2.Distance(bump.TargetIn, bump.TargetOut);
            BumpSpeedSet = way * Clock.StepTime / BumpSpeedSet;
        }

        FadeInSet = FadeInSet > 0 ? Clock.StepTime / FadeInSet : 0;
        FadeOutSet = FadeOutSet > 0 ? Clock.StepTime / FadeOutSet : 0;
        BumpPauseSet /= Clock.StepTime;
    }

    private void ResetLerpVariables() => (currentLerpTime, startPos) = (0, Transform.LocalPosition);

    private void HandleBump()
    {
        var (wasComingIn, wasGoingOut) = (bump.IsComingIn, bump.IsGoingOut);
        StepFade();
        StepMove();
        var (hasComeIn, hasGoneOut) = (wasComingIn && !bump.IsComingIn, wasGoingOut && !bump.IsGoingOut);
        if (hasComeIn)
            Journal.Guard(bump.BumpInComplete);
        if (hasGoneOut)
            Journal.Guard(bump.BumpOutComplete);
        if (bump.IsComingIn || bump.IsGoingOut)
            return;

        bump.Active = initialized = false;
        if (bump.DeleteMe)
            DeleteThisObject();
    }

    private void StepFade()
    {
        if (bump.ActiveFadeIn)
            bump.ActiveFadeIn = !canvasgroup.StepUp(FadeInSet, DefaultAlphaSet);
        else if (BumpPauseSet > 0)
            BumpPauseSet -= canvasgroup is null ? 0 : 1;
        else if (bump.ActiveFadeOut && !bump.ActiveBumpIn)
            bump.ActiveFadeOut = !canvasgroup.StepDown(FadeOutSet);
    }

    private void StepMove()
    {
        if (bump.ActiveBumpIn)
            bump.ActiveBumpIn = !StepToward(bump.TargetIn.WithZ());
        else if (BumpPauseSet > 0)
            BumpPauseSet--;
        else if (bump.ActiveBumpOut && !bump.ActiveFadeIn)
            bump.ActiveBumpOut = !StepToward(bump.TargetOut.WithZ());
    }

    /// <summary>Moves by one step, or answers true when the goal has been reached.</summary>
    private bool StepToward(Vector3 goal)
    {
        var hasArrived = Transform.HasReached(goal);
        if (hasArrived)
            ResetLerpVariables();
        else if (NoLerpSet)
            Transform.LocalPosition = Transform.LocalPosition.Toward(goal, BumpSpeedSet);
        else
            Transform.StepEased(startPos, goal, ref currentLerpTime, BumpSpeedSet);
        return hasArrived;
    }
}
