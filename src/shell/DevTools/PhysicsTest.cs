namespace RummyGame.Common;

/// <summary>Pushes a body upward while the space key is held, and counts the triggers that it enters.</summary>
public sealed class PhysicsTest : Component
{
    public ColiderLlistener listener = null!;
    public RigidBody player = null!;
    public int triggerTimes;

    public void OnPlayerTrigger(ColiderReciver receiver, Collider collider) => Util.Log($"OnPlayerTrigger:{++triggerTimes}");

    protected override void OnStart() => listener.onTriggerStart += OnPlayerTrigger;

    protected override void OnFrame()
    {
        if (Input.IsHeld(Key.Space))
            player.AddImpulse(Vector3.Transform(Vector3.UnitY, player.Transform.LocalRotation));
    }
}
