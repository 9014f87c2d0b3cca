/*
 * Follows components through their life on an actor: woken when added, started before their first
 * update, updated until removed. An Actor hands out its Container as its manager, and two actors
 * can share one container, so a single ExeUpdate serves both. Part writes each call it gets into
 * its actor's Log, and the tests compare that log in order.
 */
namespace Corvane.Shared.Tests;

public class CompentManagerTests
{
    private readonly Actor actor = new();

    [Fact]
    public void AComponentIsWokenAndStartedOnceAndUpdatedUntilItIsRemoved()
    {
        var part = actor.AddComponent<Part>()!;
        Assert.Same(part, actor.AddComponent<Part>());

        actor.CompentManager.ExeUpdate();
        actor.CompentManager.ExeUpdate();
        actor.RemoveComponent<Part>();
        actor.CompentManager.ExeUpdate();

        Assert.Equal(["awake", "start", "update", "update", "destroy"], actor.Log);
        // OnDestroy reached the log through Actor, so the component must be detached after that
        // call, not before.
        Assert.Null(part.Actor);
    }

    [Fact]
    public void AFailingComponentDoesNotStopTheOthers()
    {
        var other = new Actor { Container = actor.Container };
        var failing = actor.AddComponent<FailingPart>();
        other.AddComponent<Part>();

        // The failing part belongs to the first actor, whose log is separate. Its error is written
        // to the other log ahead of "update", which shows that the run went on after it.
        actor.CompentManager.ExeUpdate(error => other.Log.Add(error.Message));

        Assert.Same(failing, actor.GetComponent<Part>());
        Assert.Equal(["awake", "start", "failed", "update"], other.Log);
    }

    [Fact]
    public void RemovingAllComponentsEndsTheirUpdatesWithoutTellingThem()
    {
        actor.AddComponent<Part>();
        actor.CompentManager.ExeUpdate();
        actor.Log.Clear();

        actor.RemoveAllCompoent();
        // A component that was still updated would either log or, without its actor, throw, and
        // the handler would log that too.
        actor.CompentManager.ExeUpdate(error => actor.Log.Add(error.Message));

        Assert.Empty(actor.Log);
        Assert.Null(actor.GetComponent<Part>());
    }

    private sealed class Actor : ActorBase
    {
        public List<string> Log { get; } = [];

        public CompentManager Container { get; init; } = new();

        public override ICompentManager CompentManager => Container;
    }

    private class Part : ComponentBase, IStart, IUpdate
    {
        /// <summary>
        /// Awake already needs this, so the actor has to be set before a component is woken.
        /// </summary>
        private List<string> Log => ((Actor)Actor!).Log;

        public override void Awake() => Log.Add("awake");

        public void Start() => Log.Add("start");

        public virtual void Update() => Log.Add("update");

        public override void OnDestroy() => Log.Add("destroy");
    }

    private sealed class FailingPart : Part
    {
        public override void Update() => throw new InvalidOperationException("failed");
    }
}
