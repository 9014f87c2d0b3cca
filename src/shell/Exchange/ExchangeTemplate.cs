/*
 * Builds the exchange panel as a tree whose object names are a contract, since
 * ChargeExChangeUICtrl_Base finds the rows and their widgets by them and a rename has to be made
 * on both sides.
 */
namespace RummyGame.Common;

/// <summary>The exchange panel, for a screen that wants to hold it.</summary>
public static class ExchangeTemplate
{
    public static SceneObject Build() =>
        Ui.Screen<ExchangeUICtrl>(
            Ui.Panel("Content", 860, 350,
                Ui.Title("Exchange").At(0, 128),
                Trade("CoinToDiamon", Icons.Coin, Icons.Diamond).At(0, 42),
                Trade("DiamonToCoin", Icons.Diamond, Icons.Coin).At(0, -60),
                Ui.Caption($"A diamond costs {ExchangeUICtrl.c2dRate} coins and sells for {ExchangeUICtrl.d2cRate}.", "Tip")
                    .Sized(780, 24).At(0, -138)));

    /// <summary>
    /// Both rows use the same child names, so one ChargeItem_IC class can read either; the row's
    /// name and the order of the two icons tell the directions apart.
    /// </summary>
    private static SceneObject Trade(string name, Sprite given, Sprite received) =>
        Ui.Box(name, Shapes.Tile, 800, 90,
            Ui.Icon("Given", given, 46).At(-354, 0),
            Ui.TextField("InPut", "Amount", 200, limit: 12).At(-216, 0),
            Ui.Icon("Arrow", Icons.Right, 32).Tinted(Palette.Muted).At(-76, 0),
            Ui.Icon("Received", received, 46).At(-16, 0),
            Ui.Amount("OutPut", width: 180).Aligned(Align.Start).At(110, 0),
            Ui.PrimaryButton("Change", "CHANGE", 170).At(296, 2));
}
