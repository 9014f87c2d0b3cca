namespace RummyGame.Common;

/// <summary>Asks whether to quit and tells its opener the answer. Quitting is the opener's business.</summary>
public sealed class QuitUICtrl : QuitUICtrl_Base
{
    public const string selectIndexKey = "QuitUICtrlRecommeIndex";

    private const int RecommendationCount = 6;
    private const float CloseTime = 0.4f;
    private const float AnswerTime = 0.5f;

    private int nowSelectIndex;
    private Action<bool>? _callback;

    /// <summary>The store pages of the sibling applications that a template may recommend.</summary>
    public IReadOnlyList<string> adUrls { get; } = SiblingApps.StoreLinks(RecommendationCount);

    public static void OpenUI(Action<bool>? callback = null) =>
        UIManager.I.OpenUI(UITypeDefine.QuitUI, callback: screen => screen.Require<QuitUICtrl>()._callback = callback);

    /// <summary>Only the first answer counts.</summary>
    public void CloseUI(bool isOk)
    {
        if (!IsOpen)
            return;

        Dismiss(UITypeDefine.QuitUI, CloseTime);
        SchudleManger.I.Schudle(() => _callback?.Invoke(isOk), AnswerTime);
    }

    public override void OnNoClick() => CloseUI(false);

    public override void OnYesClick() => CloseUI(true);

    protected override void OnStart() => MessageManger.SendMessage(ProjectMessage.PlayerWillQuitApp);

    protected override void OnDestroy() => AccountDataManager.SetInt(selectIndexKey, ++nowSelectIndex);
}
