/*
 * Fills a store card for one chip pack: LoadIAP uses the purchase id's name to look up the amount
 * and price, then picks a picture by index, while taps run through the base card.
 */
using System.Globalization;

namespace RummyGame.Classic;

/// <summary>A pack of chips bought with money.</summary>
public sealed class ChipMenuCard : MainMenuCard
{
    public Image? chipImage;
    public Sprite[] chipSprites = [];
    public Label? quantityLabel;
    public Label? priceLabel;
    public int chips;
    public Button? BtnTapSurface;

    public int Chips => chips;

    protected override Button? TapSurface => BtnTapSurface;

    public void LoadIAP(IAPGoods iapId, int index)
    {
        var id = iapId.ToString();
        chips = CurrencyManager.ChipsQuantityForIAP(id);
        quantityLabel?.Text = chips.ToString("N0", CultureInfo.InvariantCulture);
        priceLabel?.Text = CurrencyManager.LocalizedPricesForIAP(id);
        if (chipImage is not null)
        {
            // The index must lie inside chipSprites whenever an image is set, since the array
            // starts empty.
            chipImage.Sprite = chipSprites[index];
            chipImage.TakeSpriteSize();
        }
    }
}
