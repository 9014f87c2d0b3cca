namespace RummyGame.Common;

/// <summary>The coin or the diamond page of the shop. Any purchase here also ends the advertising for good.</summary>
public sealed class ListChargeUICtrl : ListChargeUICtrl_Base
{
    public const int CoinType = 1;
    public const int DimaonType = 2;

    internal const int PackCount = 6;

    public static readonly IReadOnlyList<int> coinCountList = LumoInAppPurchManager.coinCountList;
    public static readonly IReadOnlyList<int> diamonCountList = [2500, 1100, 300, 120, 60, 30];
    public static readonly IReadOnlyList<int> vipPoints = [10000, 5000, 2000, 1000, 500, 200];

    // For show only: a purchase grants what the count lists say.
    private static readonly PackInfo[] coinOtherInfos =
    [
        new(100000, 200, 99.99f), new(50000, 140, 49.99f), new(20000, 100, 19.99f),
        new(10000, 50, 9.99f), new(5400, 12, 4.99f), new(3000, 0, 2.99f),
    ];

    private static readonly PackInfo[] diamonOtherInfos =
    [
        new(1000, 200, 99.99f), new(500, 140, 49.99f), new(200, 100, 19.99f),
        new(100, 50, 9.99f), new(50, 12, 4.99f), new(30, 0, 2.99f),
    ];

    public int ChargeType = CoinType;

    /// <summary>Takes the charge type and the amount granted.</summary>
    public Action<int, int>? onBuyFinish;

    private bool SellsCoins => ChargeType == CoinType;

    /// <summary>Opens the shop on its coin page. Only a list on the screen's own object receives the callback.</summary>
    public static void Show(Action<int, int>? buyCallBack = null) =>
        UIManager.I.OpenUI(UITypeDefine.GameChargeUI,
            callback: screen => screen.Get<ListChargeUICtrl>()?.onBuyFinish = buyCallBack);

    public static int IndexToCointCount(int index) => coinCountList.ElementAtOrDefault(index);

    public static int IndexToDiamonCount(int index) => diamonCountList.ElementAtOrDefault(index);

    public static int IndexToVipPointCount(int index) => vipPoints.ElementAtOrDefault(index);

    public void CheckRemoveAd() => _removeAdTip?.Active = !PlayerGD.r.IsBuyRemoveAd;

    protected override void OnStart()
    {
        foreach (var (index, (row, info)) in _selectList.Children.Zip(SellsCoins ? coinOtherInfos : diamonOtherInfos).Index())
        {
            var item = row.GetItemCtrl(this, root => new GoodsItem_IC(root))!;
            item.baseCount.Text = info.BaseCount.ToMoneyStr();
            item.more.Text = $"{info.BonusPercent}%";
            item.baseCount.SceneObject.Active = item.more.SceneObject.Active = info.BonusPercent > 0;
            item.totalCount.Text = AmountOf(index).ToMoneyStr();
            item.price.Text = $"$ {info.Price}";
            item.buy.Clicked += () => Buy(index);
        }

        CheckRemoveAd();
    }

    private int AmountOf(int index) => SellsCoins ? IndexToCointCount(index) : IndexToDiamonCount(index);

    /// <summary>The diamond packs are numbered on from the coin packs.</summary>
    private string GoodIdOf(int index) => $"{index + (ChargeType - CoinType) * PackCount}";

    private void Buy(int index) => LumoInAppPurchManager.I.Purch(GoodIdOf(index), (isPaid, info) =>
    {
        if (isPaid)
            Grant(AmountOf(index), goodId: info);
        else
            Util.LogWarning(info);
    });

    /// <summary>The store may answer after the shop has closed.</summary>
    private void Grant(int amount, string goodId)
    {
        if (SellsCoins)
            PDM.ChangeCoin(amount);
        else
            PDM.ChangeDiamon(amount);

        onBuyFinish.SafeInvoke(ChargeType, amount);
        MessageManger.SendMessage(ProjectMessage.PlayerChargeSuccess, goodId);
        PlayerGD.w.IsBuyRemoveAd = true;
        CheckRemoveAd();
    }

    private readonly record struct PackInfo(int BaseCount, int BonusPercent, float Price);
}
