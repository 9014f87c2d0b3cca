namespace CFramework;

/// <summary>
/// Makes its object jiggle, bounce, wiggle and spin, in any combination. Times are in seconds. An effect starts again after
/// its restart delay, or plays once when its burst flag is set. The settings are only ever read.
/// </summary>
public partial class Mover : StepEffect
{
    private const float TiltPerUnit = 0.025f;

    /// <summary>The amplitude at which the scale starts to swing; zero for no bounce.</summary>
    public Vector3 BounceMax;

    /// <summary>The time between two swings.</summary>
    public float BounceSpeed;

    public float BounceRestartDelay;
    public bool RandomBounceDelay;
    public bool BurstBounce;

    /// <summary>The amplitude at which the tilt starts to swing; zero for no wiggle.</summary>
    public Vector3 WiggleMax;

    /// <summary>The time between two swings.</summary>
    public float WiggleSpeed;

    public float WiggleRestartDelay;
    public bool RandomWiggleDelay;
    public bool BurstWiggle;

    /// <summary>Each step turns the object about z by this times the steps in a second. A spin never ends.</summary>
    public float RotateSpeed;

    /// <summary>Raised when every effect has ended for good.</summary>
    public Action? StoppedMoving;

    public bool Active;

    private readonly Swing bounce = new(steps => steps < 0, EffectMath.IsNearZero);
    private readonly Swing wiggle = new(steps => steps < 1, EffectMath.IsNearZero);

    private bool HasWork => JigglingActive || bounce.IsActive || wiggle.IsActive || RotateSpeed != 0;

    public void DeleteThisObject() => SceneObject.Destroy();

    protected override void OnStep()
    {
        if (Active)
            HandleMover();
    }

    private protected override void KickStart()
    {
        ResetJiggle();
        ResetBounce();
        ResetWiggle();
        Active |= HasWork;
    }

    private static void Start(Swing swing, Vector3 amplitude, float period, float delay, bool jittersDelay, bool once) =>
        swing.Start(amplitude, period.InSteps(), delay.InSteps().JitteredWhole(jittersDelay), once, !amplitude.IsNearZero());

    private void ResetBounce() => Start(bounce, BounceMax, BounceSpeed, BounceRestartDelay, RandomBounceDelay, BurstBounce);

    private void ResetWiggle() => Start(wiggle, WiggleMax, WiggleSpeed, WiggleRestartDelay, RandomWiggleDelay, BurstWiggle);

    private void HandleMover()
    {
        if (JigglingActive)
            HandleJiggle();

        if (bounce.Swings())
            Transform.LocalScale = (Vector2.One + Swing.ScalePerUnit * bounce.Amplitude.Flat()).WithZ(0);
        if (bounce.Settles())
            Transform.LocalScale = Vector3.One;
        if (bounce.IsRestartDue())
            ResetBounce();

        if (wiggle.Swings())
            Transform.LocalRotation = new Quaternion(TiltPerUnit * wiggle.Amplitude, 1);
        if (wiggle.Settles())
            Transform.LocalAngles = default;
        if (wiggle.IsRestartDue())
            ResetWiggle();

        if (RotateSpeed != 0)
            Transform.Turn(Vector3.UnitZ * RotateSpeed.InSteps());

        Active = HasWork;
        if (!Active)
            StoppedMoving?.Invoke();
    }
}
