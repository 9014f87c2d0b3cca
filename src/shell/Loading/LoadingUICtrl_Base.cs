/*
 * Finds the loading screen's Content and, inside it, LoadPart, by the names that LoadingTemplate
 * gives them.
 */
namespace RummyGame.Common;

/// <summary>The parts of the loading screen.</summary>
public class LoadingUICtrl_Base : ScreenBinding
{
    protected SceneObject _content = null!;
    protected SceneObject _loadPart = null!;

    public override void FindObjs()
    {
        _content = SceneObject.Child("Content");
        _loadPart = _content.Child("LoadPart");
    }
}
