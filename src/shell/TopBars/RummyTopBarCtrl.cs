namespace RummyGame.Common;

/// <summary>The product's side of the top bar: balances that lead to the shop, and the head picture.</summary>
public sealed class RummyTopBarCtrl : RummyTopbarCtrl_Base
{
    private PlayerHeadPicCtrl? headPicCtrl;

    /// <summary>The newest one that still exists.</summary>
    public static RummyTopBarCtrl? I => SingleInstanceManager.I.GetInstance<RummyTopBarCtrl>();

    public static void FlyXp(int count, Vector3 startPos) =>
        TopBarCtrl.Fly(TipUIManagerCtrl.FlyObjType.Xp, startPos, I?.headPicCtrl?.SceneObject, count);

    /// <summary>
    /// Opens the store of a balance, given the shop's tab of that balance; unset, the balances open the shop. A front end
    /// with stores of its own sets it on the bar of a table that it opened.
    /// </summary>
    public Action<int>? OpenStore { get; set; }

    public override void OnCoinClick() => Open(GameChargeUICtrl.CoinType);

    public override void OnDiamondClick() => Open(GameChargeUICtrl.DiamonType);

    public override void OnPowerClick() => Open(GameChargeUICtrl.PowerType);

    public void SetOnClickHeadPic(Action? action) => headPicCtrl?.SetClickHeadButton(_ => action.SafeInvoke());

    private void Open(int type) => (OpenStore ?? GameChargeUICtrl.Show)(type);

    protected override void OnCreate()
    {
        SingleInstanceManager.I.AddInstance(this);
        base.OnCreate();
        headPicCtrl = _playerHeadPic.Get<PlayerHeadPicCtrl>();
    }

    protected override void OnStart() => TopBarCtrl.I?.InitUI();

    protected override void OnDestroy() => SingleInstanceManager.I.DestroyInstance(this);
}
