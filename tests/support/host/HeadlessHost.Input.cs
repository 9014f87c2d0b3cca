namespace Corvane.Testing;

// What a user does. Everything goes through the real hit test.
public partial class HeadlessHost
{
    /// <summary>The last active object whose path ends like this, such as "Content/Close".</summary>
    public SceneObject? TryFind(string pathEnd) => Scene.Roots
        .Where(root => root.Active)
        .SelectMany(root => root.Descendants(includeInactive: false).Prepend(root))
        .LastOrDefault(node => pathEnd.EndsWith(node.Name) && $"/{node.Path}".EndsWith($"/{pathEnd}"));

    public SceneObject Find(string pathEnd) =>
        TryFind(pathEnd) ?? throw new KeyNotFoundException($"No active object at \"{pathEnd}\".");

    /// <summary>The texts of all live labels.</summary>
    public List<string> Texts() => [.. Scene.FindAll<Label>().Where(label => label.IsLive).Select(label => label.Text)];

    /// <summary>Whether a press in the middle of the object would reach it.</summary>
    public bool CanReach(SceneObject target) => Input.HitTest(target.Transform.WorldBounds.Center)?.IsWithin(target) == true;

    public void Click(string pathEnd) => Click(Find(pathEnd));

    /// <summary>Clicks the middle of the object, and fails when something else would take that click.</summary>
    public void Click(SceneObject target)
    {
        var middle = target.Transform.WorldBounds.Center;
        if (!CanReach(target))
            throw new InvalidOperationException($"A click on \"{target}\" would hit \"{Input.HitTest(middle)}\".");
        Click(middle);
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point, int pointer = 0) => Feed(() => InputFeed.Press(point, pointer));

    public void Move(Vector2 point, int pointer = 0) => Feed(() => InputFeed.Move(point, pointer));

    public void Release(Vector2 point, int pointer = 0) => Feed(() => InputFeed.Release(point, pointer));

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            Move(Vector2.Lerp(from, to, (float)frame / frames));
        Release(to);
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        InputFeed.Move(point);
        Feed(() => InputFeed.TurnWheel(notches));
    }

    public void Type(string text) => Feed(() => InputFeed.Type(text));

    public void PressKey(Key key)
    {
        Feed(() => InputFeed.KeyDown(key));
        Feed(() => InputFeed.KeyUp(key));
    }

    private void Feed(Action report)
    {
        report();
        Step();
    }
}
