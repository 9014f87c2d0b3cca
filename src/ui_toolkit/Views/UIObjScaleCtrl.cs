namespace CFramework;

/// <summary>Resizes the rectangles of its object and all below it, by a factor of their sizes at the first frame.</summary>
public class UIObjScaleCtrl : Component
{
    private (SceneObject Object, Vector2 StartSize)[] _childObjects = [];
    private float _nowScale = 1;

    public void DoScale(float scale)
    {
        _nowScale = scale;
        foreach (var (child, startSize) in _childObjects)
            child.Transform.Size = startSize * scale;
    }

    protected override void OnStart()
    {
        _childObjects = [.. SceneObject.Descendants().Prepend(SceneObject).Select(child => (child, child.Transform.Size))];
        if (_nowScale != 1)
            DoScale(_nowScale);
    }
}
