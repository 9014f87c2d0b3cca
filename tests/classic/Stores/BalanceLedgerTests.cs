/*
 * Plays 24 random steps in the classic stores and keeps its own count of coins, chips and jokers
 * beside the game's. The class is itself the billing plug-in: Pay only notes the product, and the
 * test then sends the answer, purchased or cancelled, for the last one noted. After each step the
 * local count must match both CurrencyManager and the player record. Each step ends with
 * LeaveStores, so the next one starts with no store open, and a game with a bet of 100 closes the
 * run.
 */
namespace Corvane.Classic.Tests.Stores;

/// <summary>
/// Random store clicks over the level map, checked against a ledger of what each click should cost or bring, after which
/// the table must take its bet from the same coins.
/// </summary>
public sealed class BalanceLedgerTests : IProductBilling
{
    private static readonly int[] CoinPackCoins = [3000, 6000, 15_000, 40_000, 120_000, 300_000];
    private static readonly UnlockType[] Unlocks = [UnlockType.Expert, UnlockType.Persian, UnlockType.HalloweenTheme];

    /// <summary>
    /// Product ids in the order they were charged. An answer goes to the last entry, so the click
    /// on a card must reach Pay before the answer is sent.
    /// </summary>
    private readonly List<string> charged = [];

    [Theory]
    [InlineData(3)]
    [InlineData(17)]
    public void BothCopiesOfEveryBalanceAgreeWithTheLedgerAndTheTableBetsThem(int seed)
    {
        using var game = HeadlessGame.AtLevelMap();
        game.UseStore(this);
        // A fixed seed repeats the same steps on each run. Adding, removing or reordering a draw
        // changes everything that follows it.
        var random = new Random(seed);
        var (coins, chips, jokers) = (CurrencyManager.CurrentBalance, CurrencyManager.CurrentChipsBalance, CurrencyManager.CurrentJokerBalance);
        var owned = new HashSet<UnlockType>();

        for (var step = 0; step < 24; step++)
        {
            switch (random.Next(5))
            {
                case 0:
                    coins += BuyCoins(game, random);
                    break;
                case 1:
                    var (unlock, size) = random.Next(3) switch
                    {
                        0 => (UnlockType.JokerPack1, "5"),
                        1 => (UnlockType.JokerPack2, "10"),
                        _ => (UnlockType.JokerPack3, "20"),
                    };
                    game.OpenClassicStore<PowerupStoreDialog>(StoreTemplates.PowerupStore);
                    game.ClickStore(Surface(size));
                    // With enough coins the pack is paid at once. Otherwise the coin store opens
                    // on top and is closed again, and the ledger stays as it was.
                    if (coins >= CurrencyManager.CostForPurchase(unlock))
                        (coins, jokers) = (coins - CurrencyManager.CostForPurchase(unlock), jokers + int.Parse(size));
                    else
                        game.ClickStore(game.Find("CurrencyStore/Content/Close"));
                    LeaveStores(game);
                    break;
                case 2:
                    var type = Unlocks[random.Next(Unlocks.Length)];
                    game.OpenClassicStore<StoreDialog>(StoreTemplates.Unlock(type));
                    game.ClickStore(game.Find("Content/Buy"));
                    // Buy is clicked in every case, but it may cost something only the first time
                    // and only when the coins cover it.
                    if (!owned.Contains(type) && coins >= CurrencyManager.CostForPurchase(type))
                        (coins, _) = (coins - CurrencyManager.CostForPurchase(type), owned.Add(type));
                    LeaveStores(game);
                    break;
                case 3:
                    var pack = random.Next(2) == 0 ? 2000 : 6000;
                    var bought = random.Next(2) == 0;
                    game.OpenClassicStore<ChipsStoreDialog>(StoreTemplates.ChipsStore);
                    // The cards show grouped digits, so 2000 must be looked up as "2,000" whatever
                    // the culture of the machine.
                    game.ClickStore(Surface(pack.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)));
                    Plugins.Send(IProductBilling.Tag, bought ? IProductBilling.Purchased : IProductBilling.Cancelled, charged[^1]);
                    game.Step();
                    // Only a completed purchase leaves an alert to confirm; a cancelled one shows
                    // none.
                    if (bought)
                    {
                        chips += pack;
                        game.ClickStore(game.Find("MessageAlert/Panel/Success/Ok"));
                    }

                    LeaveStores(game);
                    break;
                default:
                    // The amount is capped at the balance, so it cannot go below zero: with 2500
                    // coins and a draw of 3100, 2500 are taken. The ledger then takes over the
                    // manager's figure, which leaves the player record as the independent check on
                    // coins for this step.
                    CurrencyManager.AddCurrency(-Math.Min(coins, random.Next(4000)));
                    coins = CurrencyManager.CurrentBalance;
                    break;
            }

            Assert.Equal((coins, chips, jokers), (CurrencyManager.CurrentBalance, CurrencyManager.CurrentChipsBalance, CurrencyManager.CurrentJokerBalance));
            Assert.Equal((coins, chips, jokers), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount, PlayerGD.r.JokerCount));
            Assert.True(coins >= 0 && chips >= 0 && jokers >= 0);
        }

        // The bet needs 100 coins. A given pack is always bought, so pack 0 surely brings 3000.
        if (coins < 100)
            coins += BuyCoins(game, random, pack: 0);

        game.StartGame(GameMode.Regular, bet: 100);

        Assert.Equal((coins - 100, coins - 100), (CurrencyManager.CurrentBalance, PlayerGD.r.CoinCount));
    }

    void IProductBilling.InitGoogleIAP(string publicKey, string productIds) { }

    void IProductBilling.Pay(string productId) => charged.Add(productId);

    /// <summary>Buys a coin pack, or calls the purchase off; the coins that it brought.</summary>
    private int BuyCoins(HeadlessGame game, Random random, int? pack = null)
    {
        // The upper bound is exclusive and already one less than the length, so a random pick
        // takes index 0 to 4 and leaves out the 300,000 pack.
        var index = pack ?? random.Next(CoinPackCoins.Length - 1);
        var bought = pack is not null || random.Next(2) == 0;
        game.OpenClassicStore<CurrencyStoreDialog>(StoreTemplates.CurrencyStore);
        game.ClickStore(Surface(CoinPackCoins[index].ToString("N0", System.Globalization.CultureInfo.InvariantCulture)));
        Plugins.Send(IProductBilling.Tag, bought ? IProductBilling.Purchased : IProductBilling.Cancelled, charged[^1]);
        game.Step();
        if (bought)
            game.ClickStore(game.Find("MessageAlert/Panel/Success/Ok"));
        LeaveStores(game);
        return bought ? CoinPackCoins[index] : 0;
    }

    /// <summary>Closes every store that is still open, the topmost first, and then does what an opener does.</summary>
    private static void LeaveStores(HeadlessGame game)
    {
        // Each click must set IsClosing on the store it hits, or this loop would find the same one
        // again and not end.
        while (Scene.FindAll<ClassicStoreDialog>().LastOrDefault(dialog => !dialog.IsClosing) is { } open)
            game.ClickStore(open.SceneObject.Find("Content/Close")!);
        Scene.FindAll<ClassicStoreDialog>().ForEach(dialog => dialog.SceneObject.Destroy());
        game.Step();
    }

    /// <summary>
    /// Finds a card by the quantity it shows. Last picks the latest match if several cards show the
    /// same number, and throws if there is none.
    /// </summary>
    private static SceneObject Surface(string quantity) =>
        Scene.FindAll<MainMenuCard>()
            .Select(card => card.SceneObject)
            .Last(card => card.Find("txtQuantity")?.GetInChildren<Label>()?.Text == quantity)
            .Find("BtnTapSurface")!;
}
