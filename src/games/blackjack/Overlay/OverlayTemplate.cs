/*
 * Builds the tree of objects for the blackjack overlay, with positions given as centres and y
 * pointing up. Build joins the parts made by the other methods and attaches the controller, which
 * finds its children by paths such as UmImprotant/pukerStartPos and AskBuyInsurance. A renamed or
 * moved object therefore needs the same change in the controller.
 */
namespace ClientServerCodes;

internal static class OverlayTemplate
{
    /// <summary>
    /// The small notice is placed from this point too: -118 + 78 puts it at y = -40, above the
    /// stake.
    /// </summary>
    private static readonly Vector2 StakePlace = new(-268, -118);
    /// <summary>
    /// Shared by the drawn shoe and pukerStartPos, so that dealt cards still leave from the shoe
    /// when it is moved.
    /// </summary>
    private static readonly Vector2 ShoeMouth = new(464, 180);
    private static readonly BoxStyle Plaque = Shapes.Panel with { Border = Palette.Gold, BorderWidth = 2 };

    public static SceneObject Build() =>
        Ui.Layer("Tool",
                Ui.Group("UmImprotant",
                    Shoe().At(ShoeMouth),
                    Ui.Group("pukerStartPos").At(ShoeMouth),
                    Ui.SecondaryButton("EarnCoin", "EARN COINS").Hidden()),
                Jackpot().At(-480, 220),
                Stake().At(StakePlace),
                Ui.Group("MiniBetTip",
                        Ui.Text("Text", "", 19, FontWeight.Bold, 150).With(new ClipPlayer(TableClips.Notice)).Hidden())
                    .At(StakePlace + new Vector2(0, 78)),
                Ui.Group("FlyBetParent"),
                Ui.Group("ParticleEffect", WinEffect().At(0, 30).Hidden(), BustEffect().Hidden()),
                Ui.Box("GameOverTip", Plaque with { Radius = 24, Shadow = 16 }, 600, 128,
                        Ui.Title("", "Text").Font(48).Sized(540, 64))
                    .Popping().At(0, 36).Hidden(),
                InsurancePrompt().Hidden())
            .With(new BlackJackToolUICtrl());

    private static SceneObject Jackpot() =>
        Ui.Box("JackPot", Plaque, 310, 108,
            Ui.Icon("Trophy", Icons.Trophy, 72).At(-107, 0),
            Ui.Text("Title", "JACKPOT", TypeSize.Caption, FontWeight.Black, 200).At(38, 32),
            Ui.Amount("Text", size: 32, width: 204).At(38, 1),
            Ui.Caption("Three blackjacks in a row").Font(15).Sized(204, 20).At(38, -31));

    /// <summary>
    /// The pile's chips are all made here without a picture, MostChips of them. The plate and the
    /// amount share one position so that the number sits on the plate.
    /// </summary>
    private static SceneObject Stake() =>
        Ui.Group("NowBet",
            Ui.Box("Ring", Shapes.Pill with { Border = Palette.Gold.WithAlpha(0.75f) }, 116, 116),
            Ui.Group("Pile", Enumerable.Range(0, BlackJackToolUICtrl.MostChips).Select(PiledChip)),
            Ui.Box("Plate", Plaque with { Radius = BoxStyle.Round }, 112, 38).At(0, -54),
            Ui.Amount("Text", size: 24, width: 92).Swelling().At(0, -54),
            Ui.IconButton("Cancel", Icons.Close, Ui.SmallestTarget).At(-66, 26));

    /// <summary>
    /// Odd and even chips shift to opposite sides, and each lies 5 higher: chip 0 is at (-1, 5),
    /// chip 1 at (1, 10), chip 2 at (-1, 15).
    /// </summary>
    private static SceneObject PiledChip(int height) => Ui.Picture("Chip", null, 68, 68).At(height % 2 * 2 - 1, 5 + height * 5);

    // The box lies behind the top card, which has the size and the angle with which a dealt card starts.
    private static SceneObject Shoe()
    {
        var card = HandTemplate.CardSize * BlackJackPlayerCtrl.ShoeScale;
        // Reversed so that the card of depth 0 is added last, on top, with the deeper ones showing
        // up to 25 to its right.
        var cards = Enumerable.Range(0, 6).Reverse()
            .Select(depth => Ui.Picture("Card", CardArt.Back, card.X, card.Y).At(depth * 5, 0));
        // The turn covers the whole group, so the offsets inside it follow the unturned shoe.
        return Ui.Group("Shoe", Ui.Box("Box", Plaque with { Radius = 14 }, card.X + 58, card.Y + 22).At(18, 0))
            .Holding(cards)
            .Holding(Ui.Box("Lid", Plaque with { Radius = 12 }, 42, card.Y + 22, Emblem()).At(62, 0))
            .Turned(BlackJackPlayerCtrl.ShoeAngle);

        static SceneObject Emblem() => Ui.Icon("Emblem", Icons.WhiteSuit(DeckSuit.Spades), 24).Tinted(Palette.Gold).Turned(-90);
    }

    /// <summary>
    /// With a fall of 260, a particle sent straight up to the full 330 ends 70 above the middle.
    /// </summary>
    private static SceneObject WinEffect() => Ui.Group("win", new SceneObject("Coins", new ParticleBurst
    {
        Sprites = ParticleArt.Win,
        Count = 56,
        Seconds = BlackJackToolUICtrl.WinEffectTime,
        Reach = new Vector2(560, 330),
        Fall = 260,
        ParticleSize = 40,
    }));

    /// <summary>
    /// Fall stays 0, so the particles spread up to 150 in a circle and don't drop.
    /// </summary>
    private static SceneObject BustEffect() => new("Bust", new ParticleBurst
    {
        Sprites = ParticleArt.Bust,
        Count = 24,
        Seconds = BlackJackToolUICtrl.BustEffectTime,
        Reach = new Vector2(150),
    });

    // It lies between the two hands and dims them only lightly, since the answer depends on the cards.
    private static SceneObject InsurancePrompt() =>
        Ui.Layer("AskBuyInsurance",
            Ui.Dialog("Content", null, new Vector2(860, 128),
                    Ui.Title("Insurance?").Sized(180, 44).Aligned(Align.Start).At(-308, 26),
                    Ui.Icon("Coin", Icons.Coin, 32).At(-190, 26),
                    Ui.Amount("Cost", width: 120).Aligned(Align.Start).At(-108, 26),
                    Ui.Body("Your stake is returned if the dealer has blackjack.")
                        .Font(19).Sized(450, 40).Aligned(Align.Start).At(-173, -24),
                    Ui.SecondaryButton("No", "NO", 150).At(160, 2),
                    Ui.PrimaryButton("Yes", "YES", 150).At(324, 2))
                .Tinted(Palette.Dimmer.WithAlpha(0.2f))
                .At(0, 36));
}
