namespace Corvane.Framework.Tests;

public class SingletonTests : HostedTest
{
    [Fact]
    public void ManagersShareOneObjectThatOutlivesASceneLoadButNotARestart()
    {
        var manager = Manager.I;
        Scene.Register("Other", () => []);
        Scene.Load("Other");

        Assert.Same(manager, Manager.I);
        Assert.Same(Scene.Find("[GameManager]"), FrameManager.I.SceneObject);
        Assert.Same(manager.SceneObject, FrameManager.I.SceneObject);

        Host.Restart();
        Assert.NotSame(manager, Manager.I);
        Assert.True(Manager.I.IsAlive);
    }

    [Fact]
    public void AManagerPlacedInTheSceneIsTakenAndNeverReplaced()
    {
        var placed = Scene.Create("Placed").Add<Manager>();
        Assert.Same(placed, Manager.I);

        placed.SceneObject.DestroyNow();
        Scene.Create("Another").Add<Manager>();

        // The destroyed instance is still returned, and the later one is not taken in its place.
        Assert.False(Manager.I.IsAlive);
    }

    [Fact]
    public void TheRegistryAnswersItsLastLivingEntry()
    {
        var registry = SingleInstanceManager.I;
        Assert.Null(registry.GetInstance<SceneObject>());
        // ToList matters: the lazy query would create new objects at each enumeration.
        var objects = "ABCD".Select(name => Scene.Create(name.ToString())).ToList();
        objects.ForEach(registry.AddInstance);

        registry.DestroyInstance(objects[1]);
        // C and not D is expected, as if the last entry had filled B's slot: A, D, C. Once C is
        // dead, D is the last one living.
        Assert.Equal("C", registry.GetInstance<SceneObject>()?.Name);

        objects[2].DestroyNow();
        Assert.Equal("D", registry.GetInstance<SceneObject>()?.Name);
    }

    private sealed class Manager : SingleObject<Manager>;
}
