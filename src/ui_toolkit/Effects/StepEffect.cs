using System.Collections;

namespace CFramework;

/// <summary>
/// An effect that starts afresh each time it is enabled: at the end of that frame, when its object is in place.
/// </summary>
public abstract class StepEffect : Component
{
    protected override void OnEnable() => StartRoutine(Delay());

    protected override void OnDisable() => StopRoutines();

    private protected abstract void KickStart();

    private IEnumerator Delay()
    {
        yield return Wait.EndOfFrame;
        KickStart();
    }
}
