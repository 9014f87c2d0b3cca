namespace RummyGame.Common;

/// <summary>Trades coins and diamonds at fixed rates. It changes the player record, not the classic balances.</summary>
public sealed class ExchangeUICtrl : ChargeExChangeUICtrl_Base
{
    /// <summary>The coins that a diamond costs.</summary>
    public const long c2dRate = 500;

    /// <summary>The coins that a diamond fetches.</summary>
    public const long d2cRate = 100;

    private ChargeItem_IC C2D = null!;
    private ChargeItem_IC D2C = null!;
    private long inputDiamon;
    private long inputCoin;

    /// <summary>Rounds toward zero to a multiple of <paramref name="baseCount"/>.</summary>
    public static long GetMinCount(long all, long baseCount) => all / baseCount * baseCount;

    public void InitUI()
    {
        (C2D.inPut.Text, C2D.outPut.Text) = ($"{inputCoin}", $"{inputCoin / c2dRate}");
        (D2C.inPut.Text, D2C.outPut.Text) = ($"{inputDiamon}", $"{inputDiamon * d2cRate}");
    }

    public void OnC2DEditEnd(string content)
    {
        inputCoin = GetMinCount(Offer(content, PlayerGD.r.CoinCount) ?? inputCoin, c2dRate);
        InitUI();
    }

    public void OnD2CEditEnd(string content)
    {
        inputDiamon = Offer(content, PlayerGD.r.DiamonCount) ?? inputDiamon;
        InitUI();
    }

    public void OnC2DChange()
    {
        if (PlayerGD.r.CoinCount < inputCoin)
            return;

        var diamonds = inputCoin / c2dRate;
        PDM.ChangeCoin(-inputCoin, changeSrc: false);
        PDM.ChangeDiamon(diamonds, changeSrc: false);
        TopBarCtrl.FlyDiamon(C2D.change.Transform.Position, int.CreateSaturating(diamonds));
        MessageManger.SendMessage(ProjectMessage.NeedCheckSyncData);
    }

    public void OnD2CChange()
    {
        if (PlayerGD.r.DiamonCount < inputDiamon)
            return;

        var coins = inputDiamon * d2cRate;
        PDM.ChangeDiamon(-inputDiamon, changeSrc: false);
        PDM.ChangeCoin(coins, changeSrc: false);
        TopBarCtrl.FlyCoin(D2C.change.Transform.Position, int.CreateSaturating(coins));
        MessageManger.SendMessage(ProjectMessage.NeedCheckSyncData);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (C2D, D2C) = (new ChargeItem_IC(_coinToDiamon), new ChargeItem_IC(_diamonToCoin));
        C2D.inPut.EditingEnded += OnC2DEditEnd;
        C2D.change.Clicked += OnC2DChange;
        D2C.inPut.EditingEnded += OnD2CEditEnd;
        D2C.change.Clicked += OnD2CChange;
    }

    protected override void OnStart()
    {
        inputCoin = GetMinCount(PlayerGD.r.CoinCount / 2, c2dRate);
        inputDiamon = PlayerGD.r.DiamonCount / 5;
        InitUI();
    }

    /// <summary>Null for text that is no amount. A negative one would run the trade backward at the better rate.</summary>
    private static long? Offer(string text, long balance) =>
        long.TryParse(text, out var amount) && amount >= 0 ? Math.Min(amount, balance) : null;
}
