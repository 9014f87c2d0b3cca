namespace RummyGame.Classic;

/// <summary>
/// The three headers, to be included in any classic template: the player panel, the coin counter and the chips counter.
/// Each keeps itself up to date once it is in the scene; the screen only connects the events it wants.
/// </summary>
public static class HeaderTemplates
{
    public const float CounterWidth = 210;
    public const float CounterHeight = 52;

    private const float PictureSize = 72;
    private const float BarWidth = 196;

    /// <summary>
    /// Picture, name, level and experience bar. A tappable panel raises <see cref="PlayerInfoNode.PlayerInfoSelected"/>;
    /// one that leads nowhere is a plain panel.
    /// </summary>
    public static SceneObject PlayerPanel(bool animated = true, bool tappable = true)
    {
        var node = new PlayerInfoNode { animatedUpdates = animated };
        SceneObject Surface(params IEnumerable<SceneObject> children) =>
            tappable ? Ui.Button("PlayerInfo", Shapes.Panel, 330, 92, children) : Ui.Panel("PlayerInfo", 330, 92, children);

        return Surface(
                Ui.Box("Frame", Shapes.Disc with { Shadow = 4 }, PictureSize + 6, PictureSize + 6)
                    .Tinted(Palette.Gold)
                    .Anchored(Anchor.Left).At(10, 0)
                    .Holding(
                        Ui.Picture("imgPlayer", HeadArt.Get(1), PictureSize, PictureSize).As(out node.playerImage),
                        Ui.Picture("imgOverlay", null, PictureSize, PictureSize).Hidden().As(out node.overlayImage)),
                Ui.Text("txtName", "Loading...", 22, FontWeight.Bold, BarWidth)
                    .Aligned(Align.Start)
                    .Anchored(Anchor.TopLeft).At(104, -12)
                    .As(out node.nameLabel),
                Ui.Text("txtLevel", "", 17, FontWeight.Medium, BarWidth)
                    .Tinted(Palette.GoldLight)
                    .Aligned(Align.Start)
                    .Anchored(Anchor.TopLeft).At(104, -42)
                    .As(out node.levelLabel),
                Ui.Box("Bar", Shapes.Pill with { Border = Palette.Hairline, BorderWidth = 1 }, BarWidth, 12,
                        Ui.Box("Fill", Shapes.GoldBar, BarWidth - 3, 9).Anchored(Anchor.Left).At(1.5f, 0).As(out node.fillImage))
                    .Anchored(Anchor.BottomLeft).At(104, 14))
            .With(node);
    }

    /// <summary>
    /// The coin balance, shown once coins are unlocked, with the special offer's tag below it. A tap raises
    /// <see cref="PlayerInfoNode.PlayerInfoStoreSelected"/>.
    /// </summary>
    public static SceneObject CoinCounter()
    {
        var node = new PlayerInfoNode();
        return Ui.Group("PlayerCoins",
                Counter("Coins", Icons.Coin).As(out node.currencyElement).As(out node.currencyLabel),
                Ui.Box("SpecialOffer", Shapes.GoldBar, 150, 30,
                        Ui.Text("Expiry", "00:00:00", 17, FontWeight.Black, 136).Tinted(Palette.OnGold).As(out node.specialOfferExpiry))
                    .At(0, -CounterHeight / 2 - 20)
                    .Hidden()
                    .As(out node.specialOfferTag))
            .With(node)
            .Sized(CounterWidth, CounterHeight);
    }

    /// <summary>The chips balance. A tap raises <see cref="PlayerInfoNode.PlayerInfoChipsStoreSelected"/>.</summary>
    public static SceneObject ChipsCounter()
    {
        var node = new PlayerInfoNode();
        return Ui.Group("PlayerChips", Counter("Chips", KitArt.Chip()).As(out node.chipsElement).As(out node.chipsLabel))
            .With(node)
            .Sized(CounterWidth, CounterHeight);
    }

    /// <summary>The jokers in hand. A tap raises <see cref="PlayerInfoNode.PlayerInfoJokersStoreSelected"/>.</summary>
    public static SceneObject JokersCounter()
    {
        var node = new PlayerInfoNode();
        return Ui.Group("PlayerJokers", Counter("Jokers", Icons.Joker).As(out node.jokersElement).As(out node.jokersLabel))
            .With(node)
            .Sized(CounterWidth, CounterHeight);
    }

    /// <summary>A balance in a pill, with its icon on the left and a plus on the right that says it opens a store.</summary>
    private static SceneObject Counter(string name, Sprite icon) =>
        Ui.Button(name, new BoxStyle(Palette.NavyDeep, BoxStyle.Round) { Border = Palette.Gold, BorderWidth = 1.5f },
            CounterWidth, CounterHeight,
            Ui.Icon("Icon", icon, 44).Anchored(Anchor.Left).At(4, 0),
            Ui.Amount("Balance", "0", 24, CounterWidth - 100),
            Ui.Box("Plus", new BoxStyle(Palette.Green, BoxStyle.Round) { Border = Palette.Cream, BorderWidth = 1.5f }, 34, 34,
                    Ui.Icon("Icon", Icons.Plus, 20))
                .Anchored(Anchor.Right).At(-8, 0));
}
