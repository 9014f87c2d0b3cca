namespace CFramework;

/// <summary>Bounces its object's scale around 1 each time it is enabled: once, or again after every pause.</summary>
public class rummy_Bouncer : StepEffect
{
    private const float RestingAmplitude = 0.5f;

    /// <summary>The amplitude at the start, in twentieths of the object's size.</summary>
    public Vector3 BounceMax;

    /// <summary>The seconds between two swings.</summary>
    public float BounceSpeed;

    public float BounceRestartDelay;

    /// <summary>Whether each pause is jittered, to whole seconds.</summary>
    public bool RandomBounceDelay;

    /// <summary>Whether it bounces once and then raises <see cref="StoppedMoving"/>.</summary>
    public bool BurstBounce;

    public bool Active;
    public Action? StoppedMoving;

    private readonly Swing bounce = new(steps => steps <= 0, amplitude => amplitude.Length() <= RestingAmplitude);

    protected override void OnStep()
    {
        if (Active)
            HandleMover();
    }

    private protected override void KickStart()
    {
        var pause = BounceRestartDelay.JitteredWhole(RandomBounceDelay);
        bounce.Start(BounceMax, BounceSpeed.InSteps(), pause.InSteps(), BurstBounce);
        Active = true;
    }

    private void HandleMover()
    {
        if (bounce.Swings())
            Transform.LocalScale = Vector3.One + Swing.ScalePerUnit * bounce.Amplitude;
        if (bounce.Settles())
            (Transform.LocalScale, Active) = (Vector3.One, bounce.IsActive);
        if (bounce.IsRestartDue())
            KickStart();
        if (!Active)
            StoppedMoving?.Invoke();
    }
}
