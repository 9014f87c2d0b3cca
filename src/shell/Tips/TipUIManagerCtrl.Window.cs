namespace RummyGame.Common;

// The modal window. There is one at a time: a request made while it is open is dropped and never answered.
public sealed partial class TipUIManagerCtrl
{
    public const int Yes = 1;
    public const int No = -1;
    public const int Closed = 0;

    private const int QuestionType = 0;
    private const int ErrorType = 1;
    private const float AnswerDelay = 0.5f;
    private const string CallbackKey = "cb";

    private bool isAnswered;

    /// <summary>Asks a question. The answer is <see cref="Yes"/>, <see cref="No"/> or <see cref="Closed"/>.</summary>
    public void ShowAskWindow(
        string title, string content, Action<int>? onFinish, string yesText = "Yes", string noText = "No") =>
        ShowErrorTimeByType(QuestionType, title, content, onFinish, yesText, noText);

    /// <summary>Shows a message whose only answer is <see cref="Yes"/>.</summary>
    public void ShowErrorTip(string content, Action<int>? onFinish = null, string title = "Error", string yesText = "OK") =>
        ShowErrorTimeByType(ErrorType, title, content, onFinish, yesText, "No");

    /// <param name="type">0 for a question, 1 for an error.</param>
    public void ShowErrorTimeByType(int type, string title, string content, Action<int>? onFinish, string yesText, string noText)
    {
        if (_errorTip.Active)
            return;

        _errorTip.Active = true;
        isAnswered = false;
        _errorTip.AddData(this, CallbackKey, onFinish);

        var window = _errorTip.GetItemCtrl(this, root => new ErrorTip_IC(root), WireWindow)!;
        window.content.Get<ClipPlayer>().OrderPlay();
        (window.title.Text, window.tipInfo.Text) = (title, content);
        (window.yesText.Text, window.noText.Text) = (yesText, noText);
        window.no.SceneObject.Active = window.close.SceneObject.Active = type == QuestionType;
    }

    /// <summary>Closes the window and reports the answer once it has gone. Only the first answer counts.</summary>
    public void OnClickErrorTipButton(int state)
    {
        if (isAnswered || _errorTip.GetItemCtrl<ErrorTip_IC>(this) is not { } window)
            return;

        isAnswered = true;
        window.content.Get<ClipPlayer>().ReserverPlay();
        SchudleManger.I.Schudle(Report, AnswerDelay);

        void Report()
        {
            _errorTip.Active = false;
            _errorTip.GetData<Action<int>>(this, CallbackKey).SafeInvoke(state);
        }
    }

    private void WireWindow(ErrorTip_IC window)
    {
        window.yes.Clicked += () => OnClickErrorTipButton(Yes);
        window.no.Clicked += () => OnClickErrorTipButton(No);
        window.close.Clicked += () => OnClickErrorTipButton(Closed);
    }
}
