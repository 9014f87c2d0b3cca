/*
 * Keeps the lists of components that each frame pass visits. Enlist queues a component until its
 * start, when RunStart enlists it again for the hooks its class overrides. Run empties the start
 * queue, calls one hook down its list and drops components that are no longer live.
 * Component.Listed mirrors the lists, so both must change together.
 */
using System.Reflection;

namespace Corvane.Platform;

[Flags]
internal enum FrameHooks
{
    None = 0,
    Step = 1,
    Frame = 2,
    LateFrame = 4,
}

/// <summary>The components that wait for their start, and for each frame hook those that override it.</summary>
internal sealed class HookLists
{
    private static readonly Dictionary<Type, FrameHooks> Overridden = [];

    private readonly Queue<Component> starting = [];
    private static readonly FrameHooks[] EachHook = [FrameHooks.Step, FrameHooks.Frame, FrameHooks.LateFrame];

    // In the order of EachHook, which is that of the hooks' bits.
    private readonly List<Component>[] lists = [[], [], []];

    public void Enlist(Component component, bool started)
    {
        if (!started)
        {
            starting.Enqueue(component);
            return;
        }

        // A component disabled and enabled again between passes is still listed and must not be
        // added twice. With overrides Step and LateFrame (5) and Listed 4, only Step (1) is
        // missing.
        var missing = HooksOf(component.GetType()) & ~component.Listed;
        component.Listed |= missing;
        for (var i = 0; i < EachHook.Length; i++)
        {
            if ((missing & EachHook[i]) != 0)
                lists[i].Add(component);
        }
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
            component.RunStart();
    }

    public void Run(FrameHooks hook)
    {
        RunStarts();
        var list = lists[BitOperations.Log2((uint)hook)];
        // Components enlisted during the pass land beyond this count, survive the RemoveRange
        // below and first run in the next pass.
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsLive)
            {
                component.Listed &= ~hook;
                continue;
            }

            list[kept++] = component;
            Journal.Guard((component, hook), static call => call.component.Run(call.hook));
        }

        list.RemoveRange(kept, count - kept);
    }

    private static FrameHooks HooksOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out var hooks))
        {
            Overridden[type] = hooks =
                If("OnStep", FrameHooks.Step) | If("OnFrame", FrameHooks.Frame) | If("OnLateFrame", FrameHooks.LateFrame);
        }

        return hooks;

        // A name that matches no method gives null and counts as overridden, so these names must
        // follow those in Component.
        FrameHooks If(string name, FrameHooks hook) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component)
                ? FrameHooks.None
                : hook;
    }
}
