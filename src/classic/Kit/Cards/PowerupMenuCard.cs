using System.Globalization;

namespace RummyGame.Classic;

/// <summary>A pack of jokers for coins.</summary>
public sealed class PowerupMenuCard : MainMenuCard
{
    public Image? iconImage;
    public Sprite[] iconSprites = [];
    public Label? quantityLabel;
    public Label? costLabel;
    public Button? BtnTapSurface;

    protected override Button? TapSurface => BtnTapSurface;

    /// <summary>The first two packs hold 5 and 10 jokers; any other unlock shows the largest pack, of 20.</summary>
    public void LoadPurchase(UnlockType unlock)
    {
        var (quantity, icon) = unlock switch
        {
            UnlockType.JokerPack1 => ("5", 0),
            UnlockType.JokerPack2 => ("10", 1),
            _ => ("20", 2),
        };
        quantityLabel?.Text = quantity;
        iconImage?.Sprite = iconSprites[icon];
        costLabel?.Text = CurrencyManager.CostForPurchase(unlock).ToString(CultureInfo.InvariantCulture);
    }
}
