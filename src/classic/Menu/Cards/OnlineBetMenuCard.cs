/*
 * Draws one bet level from a single number, which picks the pictures and is turned into a stake
 * and a payout by CurrencyManager. OnCreate draws the level already held in the field, so a card
 * has content before SetBetLevel gives it another.
 */
using System.Globalization;

namespace RummyGame.Classic;

/// <summary>A chip games' bet level: its stake and what a win pays.</summary>
public sealed class OnlineBetMenuCard : MainMenuCard
{
    public Button BtnTapSurface = null!;
    public Image baseImage = null!;
    public Image labelImage = null!;
    public Sprite[] baseSprites = [];
    public Sprite[] labelSprites = [];
    public Image? chipImage;
    public Sprite[] chipSprites = [];
    public Label betLabel = null!;
    public Label winLabel = null!;
    public int betLevel;

    public int BetLevel => betLevel;

    protected override Button? TapSurface => BtnTapSurface;

    protected override bool ScalesOnCreate => false;

    /// <summary>
    /// Redraws the whole card, so it can be called again with another level. A level outside a
    /// sprite array clears that picture to its default, while the amounts are still asked of
    /// CurrencyManager with the same number.
    /// </summary>
    public void SetBetLevel(int level)
    {
        betLevel = level;
        baseImage.Sprite = baseSprites.ElementAtOrDefault(level);
        labelImage.Sprite = labelSprites.ElementAtOrDefault(level);
        chipImage?.Sprite = chipSprites.ElementAtOrDefault(level);
        betLabel.Text = CurrencyManager.ChipsBetForLevel(level).ToString(CultureInfo.InvariantCulture);
        winLabel.Text = CurrencyManager.ChipsWinningsForLevel(level).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Makes the first button under the card stop answering.</summary>
    public void DisableCard() => SceneObject.GetInChildren<Button>()?.Interactable = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetBetLevel(betLevel);
    }
}
