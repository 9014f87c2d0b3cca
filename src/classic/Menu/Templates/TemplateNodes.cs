namespace RummyGame.Classic;

internal static class TemplateNodes
{
    /// <summary>Hands the finished tree to a step that looks up the controller's widgets in it.</summary>
    public static SceneObject Wired(this SceneObject node, Action<SceneObject> wire)
    {
        wire(node);
        return node;
    }
}
