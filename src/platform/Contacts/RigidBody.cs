namespace Corvane.Platform;

/// <summary>How closely a body wants its contacts followed. Colliders compare bounds once a step whichever it is.</summary>
public enum ContactDetection
{
    Discrete,
    Continuous,
    ContinuousSpeculative,
}

/// <summary>Moves and turns its object at each step, slowed by drag. There is no gravity.</summary>
public sealed class RigidBody : Component
{
    public float Mass { get; set; } = 1;

    /// <summary>How fast the velocity dies away, per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; }

    /// <summary>Units a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>A kinematic body is moved by code alone.</summary>
    public bool IsKinematic { get; set; }

    public ContactDetection Detection { get; set; }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    protected override void OnStep()
    {
        if (IsKinematic)
            return;

        Velocity /= 1 + Drag * Clock.StepTime;
        AngularVelocity /= 1 + AngularDrag * Clock.StepTime;
        Transform.Position += Velocity * Clock.StepTime;
        Transform.LocalAngles += AngularVelocity * Clock.StepTime;
    }
}
