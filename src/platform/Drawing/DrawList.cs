using System.Runtime.InteropServices;

namespace Corvane.Platform;

/// <summary>The live graphics from back to front, with all that they inherit. Drawing and the hit test both read it.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> entries = [];
    private bool inOrder;
    private long collectedAt = -1;

    /// <summary>The count of <see cref="Display.PlacementChanges"/> when the list was last gone through.</summary>
    public long CollectedAt => collectedAt;

    /// <summary>
    /// The list as the scene now has it. It is gone through again only after a change that it shows, so a game at rest
    /// whose clock ticks on a label draws and tests the pointer on the list it had.
    /// </summary>
    public ReadOnlySpan<Entry> Collect()
    {
        if (collectedAt == Display.PlacementChanges)
            return CollectionsMarshal.AsSpan(entries);

        collectedAt = Display.PlacementChanges;
        entries.Clear();
        inOrder = true;
        var top = new Inherited { Matrix = Matrix4x4.Identity, Alpha = 1, TakesPointer = true };
        for (var i = 0; i < Scene.Roots.Count; i++)
            Visit(Scene.Roots[i], top);

        if (!inOrder)
            entries.Sort(static (a, b) => (a.Order, a.Sequence).CompareTo((b.Order, b.Sequence)));
        return CollectionsMarshal.AsSpan(entries);
    }

    private void Visit(SceneObject node, Inherited state)
    {
        if (!node.IsActiveInScene)
            return;

        state.Matrix = node.Transform.LocalMatrix * state.Matrix;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive)
                Inherit(components[i], ref state);
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { IsLive: true } graphic)
                continue;

            inOrder &= entries.Count == 0 || entries[^1].Order <= state.Order;
            entries.Add(new Entry(graphic, Flatten(state.Matrix), state.Alpha, state.Clip, state.Look, state.TakesPointer,
                state.Order, entries.Count));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], state);
    }

    private static void Inherit(Component component, ref Inherited state)
    {
        switch (component)
        {
            case FadeGroup group:
                state.Alpha *= group.Alpha;
                state.TakesPointer &= group.TakesPointer;
                break;
            case DrawOrder band:
                state.Order = band.Order;
                break;
            case Control { Look: not ControlLook.Normal and var look }:
                state.Look = look;
                break;
            case ClipArea:
                var (rect, matrix) = (component.Transform.Rect, Flatten(state.Matrix));
                var (a, b) = (Vector2.Transform(rect.Min, matrix), Vector2.Transform(rect.Max, matrix));
                var outer = state.Clip ?? Display.VisibleArea;
                state.Clip = Rect.Between(Vector2.Max(Vector2.Min(a, b), outer.Min), Vector2.Min(Vector2.Max(a, b), outer.Max));
                break;
        }
    }

    private static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    public readonly record struct Entry(
        Graphic Graphic, Matrix3x2 ToWorld, float Alpha, Rect? Clip, ControlLook Look, bool TakesPointer, int Order, int Sequence)
    {
        /// <summary>Whether it covers the whole window solidly.</summary>
        public bool HidesAllBehind =>
            Graphic is Image { Bleed: Sides.All, Sprite.IsOpaque: true, Alpha: 1, FillAmount: 1, Fit: not ImageFit.Contain }
            && Alpha == 1 && Clip is null && ToWorld.IsIdentity && Graphic.Transform.Rect == Display.StageArea;

        public bool IsHitBy(Vector2 point) =>
            TakesPointer && Graphic.TakesPointer && Clip?.Contains(point) != false
            && Matrix3x2.Invert(ToWorld, out var toLocal) && Graphic.Contains(Vector2.Transform(point, toLocal));
    }

    private struct Inherited
    {
        public Matrix4x4 Matrix;
        public float Alpha;
        public Rect? Clip;
        public ControlLook Look;
        public bool TakesPointer;
        public int Order;
    }
}
