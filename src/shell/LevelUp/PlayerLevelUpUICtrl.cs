namespace RummyGame.Common;

/// <summary>Announces a new level and pays its coins.</summary>
public sealed class PlayerLevelUpUICtrl : PlayerLevelUpUICtrl_Base
{
    private const float FlightTime = 1;
    private const float CloseTime = 1.5f;

    private int level;
    private long rewardCount;
    private bool isPaid;

    private SceneObject CoinRow => _rewardItems.Children[0];

    /// <param name="callback">Runs when the popup has closed, after the payment.</param>
    /// <param name="otherData">Attached to the screen as "data", with the controller as its host.</param>
    public static void ShowPlayerLevelUpUI(int level, long rewardCount, Action? callback = null, object? otherData = null) =>
        UIManager.I.OpenUI(UITypeDefine.PlayerLevelUpUI, callback: screen =>
        {
            var popup = screen.Require<PlayerLevelUpUICtrl>();
            (popup.level, popup.rewardCount) = (level, rewardCount);
            screen.AddCloseCallback(_ =>
            {
                popup.Pay();
                callback?.Invoke();
            });
            screen.AddData(popup, "data", otherData);
        });

    public override void OnOkClick()
    {
        if (!IsOpen)
            return;

        TopBarCtrl.FlyCoin(IconValueCtrl.GetIcons(CoinRow)![0].Transform.Position, (int)rewardCount);
        SchudleManger.I.Schudle(Pay, FlightTime);
        UIManager.I.DelayColse(UITypeDefine.PlayerLevelUpUI, CloseTime);
    }

    protected override void OnStart()
    {
        _level.Require<Label>().Text = $"{level}";
        IconValueCtrl.SetValue(CoinRow, $"{rewardCount}");
    }

    /// <summary>Pays once: when the coins have flown, or else when the popup is closed from outside.</summary>
    private void Pay()
    {
        if (isPaid)
            return;

        isPaid = true;

        // The classic balance got the reward when the experience was recorded.
        PDM.ChangeCoin(rewardCount, changeSrc: false);
        PlayClosing();
    }
}
