namespace Corvane.Platform;

public enum ContactPhase
{
    Begin,
    Stay,
    End,
}

/// <summary>An overlap with another collider. It is a trigger contact when either of the two is a trigger.</summary>
public readonly record struct Collision(Collider Other, bool IsTrigger);

/// <summary>A component that hears of the contacts of the collider on its object.</summary>
public interface IContactHandler
{
    void OnContact(ContactPhase phase, Collision contact);
}

/// <summary>Reports at each step which other colliders its object's upright bounds overlap. Nothing is pushed apart.</summary>
public class Collider : Component
{
    private List<Collider> touching = [];

    public bool IsTrigger { get; set; }

    protected override void OnDisable() => touching = [];

    protected override void OnStep()
    {
        if (SceneObject.Get<IContactHandler>() is null)
            return;

        var (bounds, before) = (Transform.WorldBounds, touching);
        var now = touching = Scene.FindAll<Collider>()
            .FindAll(other => other.IsLive && other.SceneObject != SceneObject && bounds.Overlaps(other.Transform.WorldBounds));
        foreach (var other in before.Except(now))
            Report(ContactPhase.End, other);
        foreach (var other in now)
            Report(before.Contains(other) ? ContactPhase.Stay : ContactPhase.Begin, other);
    }

    private void Report(ContactPhase phase, Collider other)
    {
        foreach (var handler in SceneObject.Components.Where(component => component.IsLive).OfType<IContactHandler>().ToArray())
            Journal.Guard(() => handler.OnContact(phase, new Collision(other, IsTrigger || other.IsTrigger)));
    }
}
