/*
 * Sells joker packs for coins. On start each row's button is tied to the pack at the same
 * position, and a click either takes the coins and adds the jokers or turns the shop to its coin
 * page.
 */
namespace RummyGame.Common;

/// <summary>The shop's page of joker packs, which are paid with coins.</summary>
public sealed class BuyPowerUI : BuyPowerCtrl_Base
{
    public enum CostType
    {
        Dollar = 0,
        Coin = 1,
        Diamon = 2,
        None = 3,
    }

    /// <summary>
    /// Must follow the order of the rows. Larger packs are cheaper per joker: 250, 300 and 400
    /// coins.
    /// </summary>
    public List<PowerGoods> allGoods { get; } = [JokerPack(0, 20, 5000), JokerPack(1, 10, 3000), JokerPack(2, 5, 2000)];

    protected override void OnStart()
    {
        // Zip ends with the shorter list, so a surplus row gets no handler.
        foreach (var (row, goods) in _selectList.Children.Zip(allGoods))
            row.Child<Button>("Buy").Clicked += () => Buy(goods);
    }

    private static PowerGoods JokerPack(int id, int jokers, float coins) =>
        new() { goodId = id, price = coins, contant = new GoodCantant { types = [ItemType.Jacker], counts = [jokers] } };

    private static void Buy(PowerGoods goods)
    {
        // A balance equal to the price is enough.
        if (goods.price > PlayerGD.r.CoinCount)
        {
            // This is the shop's page number, 0. ListChargeUICtrl.CoinType is 1, which would open
            // the diamonds.
            GameChargeUICtrl.I?.ChangeChargeType(GameChargeUICtrl.CoinType);
            return;
        }

        PDM.ChangeCoin(-(long)goods.price);
        // Types is not consulted here: every count is added as jokers.
        foreach (var count in goods.contant.counts)
            PDM.ChangeJoker(count);
    }

    public sealed class PowerGoods
    {
        public int goodId;
        public CostType costType = CostType.Coin;
        public float price;
        public int canBuyMaxCount;
        public int canBuyMinCount;
        public int number;
        public GoodCantant contant = new();
    }

    /// <summary>What a pack holds: a count for each kind of item.</summary>
    public sealed class GoodCantant
    {
        public ItemType[] types = [];
        public int[] counts = [];
    }
}
