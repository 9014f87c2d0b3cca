/*
 * Binds both outcomes of a finished game in one dialog: the Fail and Win objects, the buttons
 * below each, and a lobby button outside both. InitUIEvent subscribes the buttons of both outcomes
 * at once, after FindObjs has stored them, and each click goes to an empty handler for a subclass
 * to override. Choosing which outcome to show is left to the subclass.
 */
using Bingo;

namespace PoolGame.Tembrik;

/// <summary>The widgets of the dialog that ends a game.</summary>
public class GameOverUICtrl_Base : BoundDialog
{
    protected SceneObject _fail = null!;
    protected Button _failReTry = null!;
    protected Label _failReTryCost = null!;
    protected Button _watchAd = null!;
    protected Button _useFreeBall = null!;
    protected SceneObject _win = null!;
    protected Button _winReTry = null!;
    protected Button _next = null!;
    protected Button _lobby = null!;

    public override void FindObjs()
    {
        base.FindObjs();
        _fail = _content.Child("Fail");
        // The paths have to match the scene's names exactly, Bottons included; changing the
        // spelling only here would make the lookup fail.
        _failReTry = _content.Child<Button>("Fail/Bottons/FailReTry");
        _failReTryCost = _content.Child<Label>("Fail/Bottons/FailReTry/FailReTryCost");
        _watchAd = _content.Child<Button>("Fail/Bottons/WatchAd");
        _useFreeBall = _content.Child<Button>("Fail/Bottons/UseFreeBall");
        _win = _content.Child("Win");
        _winReTry = _content.Child<Button>("Win/Bottons/WinReTry");
        _next = _content.Child<Button>("Win/Bottons/Next");
        // Lies directly under the content, so it does not depend on either outcome's object.
        _lobby = _content.Child<Button>("Lobby");
    }

    public override void InitUIEvent()
    {
        _failReTry.Clicked += OnFailReTryClick;
        _watchAd.Clicked += OnWatchAdClick;
        _useFreeBall.Clicked += OnUseFreeBallClick;
        _winReTry.Clicked += OnWinReTryClick;
        _next.Clicked += OnNextClick;
        _lobby.Clicked += OnLobbyClick;
    }

    protected virtual void OnFailReTryClick() { }

    protected virtual void OnWatchAdClick() { }

    protected virtual void OnUseFreeBallClick() { }

    protected virtual void OnWinReTryClick() { }

    protected virtual void OnNextClick() { }

    protected virtual void OnLobbyClick() { }
}
