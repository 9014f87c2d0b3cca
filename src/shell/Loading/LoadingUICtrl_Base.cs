namespace RummyGame.Common;

/// <summary>The parts of the loading screen.</summary>
public class LoadingUICtrl_Base : Component
{
    protected SceneObject _content = null!;
    protected SceneObject _loadPart = null!;

    protected override void OnCreate()
    {
        _content = SceneObject.Child("Content");
        _loadPart = SceneObject.Child("Content/LoadPart");
    }
}
