namespace CFramework;

/// <summary>Stops and releases rigid bodies.</summary>
public static class PHHelper
{
    public static void StopRigidbody(RigidBody body) => body.Velocity = body.AngularVelocity = Vector3.Zero;

    /// <summary>Lets the body move by itself, or makes it kinematic. One that already is as asked is left alone.</summary>
    public static void EnableRigidbody(RigidBody body, bool enable)
    {
        if (body.IsKinematic != enable)
            return;

        body.IsKinematic = !enable;
        body.Detection = enable ? ContactDetection.Continuous : ContactDetection.ContinuousSpeculative;
    }
}
