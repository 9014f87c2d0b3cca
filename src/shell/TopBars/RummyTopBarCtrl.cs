namespace RummyGame.Common;

/// <summary>The product's side of the top bar: balances that lead to the shop, and the head picture.</summary>
public sealed class RummyTopBarCtrl : RummyTopbarCtrl_Base
{
    private PlayerHeadPicCtrl? headPicCtrl;

    /// <summary>The newest one that still exists.</summary>
    public static RummyTopBarCtrl? I => SingleInstanceManager.I.GetInstance<RummyTopBarCtrl>();

    public static void FlyXp(int count, Vector3 startPos) =>
        TopBarCtrl.Fly(TipUIManagerCtrl.FlyObjType.Xp, startPos, I?.headPicCtrl?.SceneObject, count);

    public override void OnCoinClick() => GameChargeUICtrl.Show(GameChargeUICtrl.CoinType);

    public override void OnDiamondClick() => GameChargeUICtrl.Show(GameChargeUICtrl.DiamonType);

    public override void OnPowerClick() => GameChargeUICtrl.Show(GameChargeUICtrl.PowerType);

    public void SetOnClickHeadPic(Action? action) => headPicCtrl?.SetClickHeadButton(_ => action.SafeInvoke());

    protected override void OnCreate()
    {
        SingleInstanceManager.I.AddInstance(this);
        base.OnCreate();
        headPicCtrl = _playerHeadPic.Get<PlayerHeadPicCtrl>();
    }

    protected override void OnStart() => TopBarCtrl.I?.InitUI();

    protected override void OnDestroy() => SingleInstanceManager.I.DestroyInstance(this);
}
