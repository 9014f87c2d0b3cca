namespace RummyGame.Common;

/// <summary>The shop: a frame with a page each for coins, diamonds and jokers.</summary>
public sealed class GameChargeUICtrl : GameChargeUICtrl_Base
{
    public const int CoinType = 0;
    public const int DiamonType = 1;
    public const int PowerType = 2;

    /// <summary>The place of a fourth page, which has no tab.</summary>
    public const int ChangeType = 3;

    private const float CloseTime = 0.4f;

    private TopBar_IC topbar = null!;

    static GameChargeUICtrl() => ProcessState.OnReset(() => I = null);

    /// <summary>The shop, from its opening until it has closed.</summary>
    public static GameChargeUICtrl? I { get => field.IfAlive(); private set; }

    /// <summary>The page that is shown.</summary>
    public int chargetType { get; private set; }

    /// <summary>In the order of their pages.</summary>
    private Button[] Tabs => [topbar.coin, topbar.diamond, topbar.power];

    /// <summary>Opens the shop on that page, or turns the open shop to it.</summary>
    public static void Show(int type = CoinType)
    {
        if (I is { } shop)
            shop.ShowPage(type);
        else
            UIManager.I.OpenUI(UITypeDefine.GameChargeUI, callback: screen => screen.Require<GameChargeUICtrl>().ShowPage(type));
    }

    public static void Close() => I?.OnCloseButtonClick();

    public void ChangeChargeType(int type)
    {
        if (type != chargetType)
            ShowPage(type);
    }

    public override void OnCloseButtonClick() => Dismiss(UITypeDefine.GameChargeUI, CloseTime);

    protected override void OnCreate()
    {
        base.OnCreate();
        I = this;
        topbar = new TopBar_IC(_topBar);
    }

    protected override void OnStart()
    {
        TopBarCtrl.I?.InitUI();
        ShowPage(chargetType);
        foreach (var (page, tab) in Tabs.Index())
            tab.Clicked += () => ChangeChargeType(page);
    }

    protected override void OnDestroy() => PlayerGD.Save(immediately: true);

    private void ShowPage(int type)
    {
        chargetType = type;
        foreach (var (index, page) in _deatils.Children.Index())
        {
            page.Active = index == type;
            page.Get<ListChargeUICtrl>()?.CheckRemoveAd();
        }

        foreach (var (index, tab) in Tabs.Index())
            PCF.UpdateButton(tab.SceneObject, index == type);
    }
}
