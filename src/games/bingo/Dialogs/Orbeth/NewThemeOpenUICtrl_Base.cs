/*
 * Binds the objects and the two buttons of a theme announcement, then connects each button to its
 * own overridable, empty handler. FindObjs fills the fields and InitUIEvent reads them, so the
 * order is fixed.
 */
namespace Bingo.Orbeth;

/// <summary>The widgets of the announcement of a new theme.</summary>
public class NewThemeOpenUICtrl_Base : BoundDialog
{
    protected SceneObject _classRuler = null!;
    protected SceneObject _specilRuler = null!;
    protected SceneObject _levelContent = null!;
    protected SceneObject _themes = null!;
    protected SceneObject _windows = null!;
    protected Button _playNow = null!;
    protected Button _later = null!;

    public override void FindObjs()
    {
        base.FindObjs();
        _classRuler = _content.Child("LevelInfo/ClassRuler");
        _specilRuler = _content.Child("LevelInfo/SpecilRuler");
        _levelContent = _content.Child("LevelInfo/LevelTheme/ThemeMask/LevelContent");
        // Themes lies inside LevelContent, while Windows is beside LevelContent under ThemeMask.
        // Each path starts again at _content, so renaming a shared step means changing every path
        // through it.
        _themes = _content.Child("LevelInfo/LevelTheme/ThemeMask/LevelContent/Themes");
        _windows = _content.Child("LevelInfo/LevelTheme/ThemeMask/Windows");
        _playNow = _content.Child<Button>("PlayNow");
        _later = _content.Child<Button>("Later");
    }

    public override void InitUIEvent()
    {
        _playNow.Clicked += OnPlayNowClick;
        _later.Clicked += OnLaterClick;
    }

    protected virtual void OnPlayNowClick() { }

    protected virtual void OnLaterClick() { }
}
