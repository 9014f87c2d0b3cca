/*
 * Fills a store card for one coin pack: LoadIAP looks up amount and price by the purchase id's
 * name and keeps the index, so a handler that receives the tapped card can read both back.
 */
using System.Globalization;

namespace RummyGame.Classic;

/// <summary>A pack of coins bought with money.</summary>
public sealed class CoinMenuCard : MainMenuCard
{
    public Button? BtnTapSurface;
    public Image? coinImage;
    public Sprite[] coinSprites = [];
    public Label? quantityLabel;
    public Label? priceLabel;
    public int coins;
    public int iapIndex;

    public int Coins => coins;

    public int Index => iapIndex;

    protected override Button? TapSurface => BtnTapSurface;

    public void LoadIAP(IAPGoods iapId, int index)
    {
        var id = iapId.ToString();
        coins = CurrencyManager.CoinQuantityForIAP(id);
        iapIndex = index;
        // The invariant culture fixes the separators, so 12500 reads "12,500" whatever the
        // device's language.
        quantityLabel?.Text = coins.ToString("N0", CultureInfo.InvariantCulture);
        priceLabel?.Text = CurrencyManager.LocalizedPricesForIAP(id);
        if (coinImage is not null)
        {
            coinImage.Sprite = coinSprites[index];
            coinImage.TakeSpriteSize();
        }
    }
}
