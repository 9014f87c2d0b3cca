/*
 * Gives the tests a component that logs its life-cycle hooks and chosen pointer events to a shared
 * list, and short ways to build objects. Hooks are logged in lower case and pointer actions with a
 * capital, which PointerTests uses to tell them apart.
 */
namespace Corvane.Platform.Tests;

/// <summary>Writes down the hooks and pointer events that reach it.</summary>
internal sealed class Probe(List<string> calls, params PointerAction[] takes) : Component, IPointerHandler
{
    /// <summary>
    /// Runs after "frame" is noted, so that note stays even if this throws.
    /// </summary>
    public Action? EachFrame { get; init; }

    public bool Handles(PointerAction action) => takes.Contains(action);

    public void OnPointer(PointerAction action, PointerEvent pointer) => Note(action.ToString());

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => calls.Add($"{SceneObject.Name} {call}");
}

internal static class Make
{
    /// <summary>
    /// The image gives the box something to hit. The box is not in the scene until the caller adds
    /// it.
    /// </summary>
    public static SceneObject Box(string name, float width, float height, params Component[] components) =>
        new SceneObject(name, new Image()) { Transform = { Size = new(width, height) } }.With(components);

    public static Component Owner() => Scene.Create("Owner").Add<FadeGroup>();
}
