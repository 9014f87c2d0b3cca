namespace RummyGame.Common;

/// <summary>Asks for a rating, and pays coins when the player comes back from the store page.</summary>
public sealed class RateGameUICtrl : RateGameUICtrl_Base
{
    private const int Agreed = 1;
    private const int Declined = 2;
    private const float ScaleTime = 0.5f;
    private const float CloseTime = 0.4f;

    /// <summary>The dialog stays until the focus returns.</summary>
    public override void OnYesClick()
    {
        PlayerGD.w.GameRateSate = Agreed;
        Application.OpenLink(ProjectDefine.AppMarkAppUrl);
    }

    public override void OnNoClick()
    {
        PlayerGD.w.GameRateSate = Declined;
        CloseUI();
    }

    public void CloseUI()
    {
        _content.Transform.ScaleTo(0, ScaleTime);
        Dismiss(UITypeDefine.GameRateUI, CloseTime);
    }

    protected override void OnStart()
    {
        _content.Transform.LocalScale = Vector3.Zero;
        _content.Transform.ScaleTo(1, ScaleTime).Eased(Ease.OutBack);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // The focus can return again while the dialog closes.
        if (!hasFocus || !IsOpen || PlayerGD.r.GameRateSate != Agreed)
            return;

        // The answer, given when the link was opened, is what keeps the reward from being paid again.
        PDM.Grant(null, static () => PDM.ChangeCoin(GameConfig.RateGameReward));
        CloseUI();
    }
}
