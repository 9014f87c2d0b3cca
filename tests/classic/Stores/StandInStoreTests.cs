/*
 * Runs the application at the level map on a given channel and tries to buy the pack of 6000
 * coins. On Google and Amazon a test purchase dialog comes up, and the test clicks Buy or Cancel
 * in it; with no channel the store refuses without asking. The alert's text and both copies of the
 * coin balance show how it ended.
 */
namespace Corvane.Classic.Tests.Stores;

/// <summary>The coin store in the application, with the test store that the Google and Amazon channels start with.</summary>
public sealed class StandInStoreTests
{
    /// <summary>
    /// A null answer means that no test purchase dialog is expected; a null text, that the alert is
    /// closed again, as after a cancel.
    /// </summary>
    [Theory]
    [InlineData(GameChannel.Google, "Buy", "Coins Purchased: 6000", 6000)]
    [InlineData(GameChannel.Google, "Cancel", null, 0)]
    [InlineData(GameChannel.Amazon, "Buy", "Coins Purchased: 6000", 6000)]
    [InlineData(GameChannel.Amazon, "Cancel", null, 0)]
    [InlineData(GameChannel.None, null, "Error: Purchases are not available in this edition.", 0)]
    public void TheTestStoreCompletesOrCancelsAPurchase(GameChannel channel, string? answer, string? text, int coins)
    {
        using var game = HeadlessGame.AtLevelMap(configure: start => start.channel = channel);
        var before = CurrencyManager.CurrentBalance;
        var store = game.OpenClassicStore<CurrencyStoreDialog>(StoreTemplates.CurrencyStore);

        // The pack is found by its amount, not by the text on the card, so the format of the
        // number plays no part.
        game.ClickStore(Scene.FindAll<CoinMenuCard>().Single(card => card.Coins == 6000).SceneObject.Find("BtnTapSurface")!);
        if (answer is not null)
            game.ClickStore(game.Find($"TestPurchase/Content/{answer}"));

        // Labels may hold text while no alert is shown, so a closed alert counts as null. A state
        // other than closed or failed reads the coins label, which would expose a purchase stuck
        // in progress.
        var shown = store.AlertState switch
        {
            StoreAlertState.Closed => null,
            StoreAlertState.Failed => store.errorLabel.Text,
            _ => store.coinsLabel.Text,
        };
        Assert.Equal(text, shown);
        // In the rows without a purchase coins is 0, so the same line proves that nothing was
        // granted.
        Assert.Equal((before + coins, before + coins), (CurrencyManager.CurrentBalance, PlayerGD.r.CoinCount));
    }
}
