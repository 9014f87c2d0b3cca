/*
 * Drives the exchange dialog, which trades coins for diamonds and back, by typing amounts and
 * clicking its buttons. The constructor sets the record to 12345 coins and 7 diamonds before it
 * builds the dialog, and every expected number follows from these two.
 */
namespace Corvane.Shell.Tests;

public sealed class ExchangeTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtLevelMap();

    public ExchangeTests()
    {
        (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount) = (12345, 7);
        // The dialog is built from its template and put under the UI root directly, with a high
        // draw order so that clicks reach it and not the map.
        ExchangeTemplate.Build().With(new DrawOrder { Order = 1000 }).SetParent(UIManager.UIRoot);
        game.Step(2);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Coins go in steps of 500 for a diamond: 999 becomes 500, and 99999 is cut to the 12345
    /// owned, then to 12000 for 24. Text that is no positive number falls back to 6000. A diamond
    /// brings 100 coins, and 8 is cut to the 7 owned.
    /// </summary>
    [Theory]
    [InlineData("CoinToDiamon", "999", "500", "1")]
    [InlineData("CoinToDiamon", "99999", "12000", "24")]
    [InlineData("CoinToDiamon", "many", "6000", "12")]
    [InlineData("CoinToDiamon", "-500", "6000", "12")]
    [InlineData("DiamonToCoin", "8", "7", "700")]
    [InlineData("DiamonToCoin", "-3", "1", "100")]
    public void AnOfferIsAWholeAmountThatThePlayerHas(string trade, string typed, string offered, string received)
    {
        var field = Type(trade, typed);

        Assert.Equal((offered, received), (field.Text, game.Read($"{trade}/OutPut")));
    }

    [Fact]
    public void TradesChangeOnlyTheRecordAndStopWhenItRunsOut()
    {
        Type("DiamonToCoin", "3");
        // Two trades of 3 leave 1 diamond and add 600 coins; the third finds too few diamonds and
        // changes nothing.
        for (var click = 0; click < 3; click++)
            game.Click("DiamonToCoin/Change");
        Assert.Equal((12945, 1), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount));

        // The untouched offer is 6000 coins for 12 diamonds, so two trades go through and the
        // remaining 945 coins stop the third.
        for (var click = 0; click < 3; click++)
            game.Click("CoinToDiamon/Change");
        Assert.Equal((945, 25), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount));
        Assert.Equal((3000, 200), (CurrencyManager.CurrentBalance, CurrencyManager.CurrentChipsBalance));
    }

    private InputField Type(string trade, string text)
    {
        var field = game.Find($"{trade}/InPut").Require<InputField>();
        game.Click(field.SceneObject);
        // Typing adds to the text that is there, so the field is emptied first; Enter then ends
        // the entry, after which callers read the corrected amount.
        while (field.Text != "")
            game.PressKey(Key.Backspace);
        game.Type(text);
        game.PressKey(Key.Enter);
        return field;
    }
}
