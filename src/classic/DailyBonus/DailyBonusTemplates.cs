/*
 * Builds the scene tree of the daily-bonus dialog and wires it to its controllers. Alert and
 * TutorialAlert both go through Build, which creates the DailyBonusAlert and the
 * SlotMachineController first, then lets the layout calls fill their fields through out arguments.
 * One machine is shared by the reels, the winnings line and the spin buttons, and one alert by the
 * payouts, the timer and the header. A part dropped from the layout therefore leaves its
 * controller's field unset.
 */
namespace RummyGame.Classic;

/// <summary>The daily-bonus dialog with its slot machine, and the symbols of the machine.</summary>
public static class DailyBonusTemplates
{
    /// <summary>
    /// Applied to the whole reel, so its 200 by 420 window takes up about 124 by 260 inside the
    /// machine's 450 by 290 box.
    /// </summary>
    private const float ReelScale = 0.62f;
    /// <summary>
    /// Measured in the machine's units, after scaling: reels about 124 wide, 142 apart, leave a gap
    /// of 18.
    /// </summary>
    private const float ReelSpacing = 142;
    private const float SymbolSide = 192;
    private static readonly Vector2 DialogSize = new(1040, 580);
    private static readonly Vector2 ReelWindow = new(200, 420);

    /// <summary>
    /// Build sits in a lambda and does not run while the static members initialise; it reads
    /// Symbols, which is declared further down and would still be null then.
    /// </summary>
    public static Template Alert { get; } = new("DailyBonusAlert", () => Build(isTutorial: false));

    /// <summary>The first spin of a new player, which also unlocks coins and chips.</summary>
    public static Template TutorialAlert { get; } = new("DailyBonusAlert", () => Build(isTutorial: true));

    /// <summary>The symbol views, by <see cref="SlotItemType"/>.</summary>
    public static Template?[] Symbols { get; } =
    [
        new("BlankSymbol", () => Symbol(SlotItemType.None)),
        new("CoinsSymbol", () => Symbol(SlotItemType.Coins)),
        new("ChipsSymbol", () => Symbol(SlotItemType.Chips)),
        new("ExperienceSymbol", () => Symbol(SlotItemType.Experience)),
        null,
    ];

    private static SceneObject Build(bool isTutorial)
    {
        // The tutorial flag is set at creation because the alert's OnStart reads it, through
        // NewConfiguration, to choose between the "tutorial" and "daily" machines.
        var alert = new DailyBonusAlert
        {
            isTutorial = isTutorial,
            noVideoPrefab = AlertTemplates.NoVideos,
            levelUpPrefab = AlertTemplates.LevelUp,
            coinStorePrefab = StoreTemplates.CurrencyStore,
            chipStorePrefab = StoreTemplates.ChipsStore,
        };
        // DailyBonusDue gets the method, not its present result: the alert sets the flag in
        // OnCreate and clears it after the daily spin, so a value taken here would go stale.
        var machine = new SlotMachineController { itemPrefabs = Symbols, DailyBonusDue = alert.IsDailyBonus };
        alert.slotMachine = machine;
        // The daily button spans -140 to 140 and the paid one -320 to -20 on the same row, so the
        // free button and the paid and video pair cannot be shown together without overlapping.
        var content = Ui.PopDialog("Content", "Daily bonus", DialogSize, alert.DismissAnimationDone,
            Machine(machine).At(-250, 55),
            Winnings(machine).At(-250, -140),
            Payouts(alert).At(265, 55),
            Ui.Group("FreeSpin",
                    Ui.Caption("Next free spin in").Sized(300, 24).At(0, 16),
                    Ui.Amount("Timer", "00:00:00", TypeSize.Heading, 200).As(out alert.timerLabel).At(0, -14))
                .At(265, -140)
                .As(out alert.freeSpinTransform),
            Ui.PrimaryButton("DailySpin", "SPIN FOR FREE", 280).At(0, -225).As(out machine.dailySpinButton),
            Ui.PrimaryButton("PaidSpin", "SPIN FOR 10 COINS", 300).At(-170, -225).As(out machine.paidSpinButton),
            SpinButton("VideoSpin", "WATCH A VIDEO").At(170, -225).As(out machine.freeSpinButton),
            Ui.CloseButton("Done").As(out alert.doneButton))
            .At(0, -35);

        // Behind the panel and above the dimmer, so that a click beside the dialog closes it too.
        var outside = Ui.TapArea("Outside", 12_000, 12_000).As(out alert.fadeButton);
        outside.SetParent(content);
        // Set after SetParent, since the index is a place among the new parent's children.
        outside.SiblingIndex = 1;

        return Ui.Screen(alert,
            content,
            Rain("RainCoins", DailyBonusArt.Coins[1]).As(out alert.rainCoins),
            Rain("RainChips", DailyBonusArt.Chips[0]).As(out alert.rainChips),
            Rain("RainXp", Icons.Experience).As(out alert.rainXp),
            // Where the menu's header lies, held to the window's top as it is, so that the menu's dimmed one is covered.
            Ui.Layer("Header",
                    HeaderTemplates.PlayerPanel().Anchored(Anchor.TopLeft).At(20, -12).As(out alert.playerInfo),
                    HeaderTemplates.CoinCounter().Anchored(Anchor.TopRight).At(-330, -32).As(out alert.playerCoins),
                    HeaderTemplates.ChipsCounter().Anchored(Anchor.TopRight).At(-96, -32).As(out alert.playerChips))
                .With(new WindowEdge { Side = Sides.Top }));
    }

    private static SceneObject Machine(SlotMachineController machine)
    {
        var reels = Enumerable.Range(0, 3).Select(Reel).ToArray();
        // Keeps the reels in left-to-right order, which matters because a configuration holds one
        // reel per view.
        machine.reels = [.. reels.Select(reel => reel.Get<SlotReelController>()!)];
        // The payline is 192 * 0.62 + 8, about 127 high: one scaled symbol with 4 to spare above
        // and below.
        return Ui.Box("SlotMachine", Shapes.Panel with { Border = Palette.Gold, BorderWidth = 2.5f, Shadow = 10 }, 450, 290, reels)
            .Holding(Ui.Box("Payline", Shapes.Highlight with { Glow = 6 }, 436, SymbolSide * ReelScale + 8))
            .With(machine);
    }

    /// <summary>
    /// Places 0, 1 and 2 land at -142, 0 and 142, so the middle reel is centred. The clip area cuts
    /// off what lies outside the window, which is taller than one symbol but shorter than three.
    /// </summary>
    private static SceneObject Reel(int place)
    {
        var reel = new SlotReelController();
        reel.slots = [.. Enumerable.Range(0, SlotReelController.SlotCount).Select(Slot)];
        return Ui.Box($"Reel{place}", new BoxStyle(Palette.Cream, Palette.Cream.Darker(0.12f), 16), ReelWindow.X, ReelWindow.Y,
                reel.slots.Select(slot => slot.objSlot!))
            .With(new ClipArea(), reel)
            .Scaled(ReelScale)
            .At((place - 1) * ReelSpacing, 0);

        // Slots start as empty groups of a symbol's size; here, place is the slot's number within
        // the reel, not the reel's own.
        static SlotReelController.SlotReelSlot Slot(int place) =>
            new() { objSlot = Ui.Group($"Slot{place}").Sized(SymbolSide, SymbolSide) };
    }

    /// <summary>
    /// The sprites run small to large because LoadItem picks one by the item's size. The blank type
    /// has a single sprite, so a blank item needs size 0; size 1 would find no picture.
    /// </summary>
    private static SceneObject Symbol(SlotItemType type)
    {
        var view = new SlotItemController
        {
            iconSprites = [.. DailyBonusArt.Of(type)],
            bouncer = new rummy_Bouncer { BounceMax = new Vector3(4, 4, 0), BounceSpeed = 0.08f, BurstBounce = true },
        };
        // The bouncer is attached as a component as well as referenced by the view, because
        // ItemLanded starts a bounce by switching it off and on.
        return Ui.Group($"{type}Symbol", Ui.Picture("Icon", null, 150, 150).As(out view.iconImage))
            .With(view, view.bouncer)
            .Sized(SymbolSide, SymbolSide);
    }

    /// <summary>What the coming spin pays, shown when the reels stop.</summary>
    private static SceneObject Winnings(SlotMachineController machine) =>
        Ui.Group("Winnings",
                // Wide enough for "No prize this time" at full size; it starts where "You win" does.
                Ui.Heading("You win").Sized(360, 34).Aligned(Align.Start).At(-40, 0).As(out machine.winningsHeading),
                Prize("Coins", Icons.Coin, out machine.coinTransform, out machine.coinLabel).At(-40, 0),
                Prize("Chips", KitArt.Chip(), out machine.chipsTransform, out machine.chipsLabel).At(80, 0),
                Prize("Experience", Icons.Experience, out machine.xpTransform, out machine.xpLabel).At(190, 0))
            .As(out machine.winningsTransform);

    /// <summary>
    /// Hands the group and its amount label back to the caller, which stores both on the machine.
    /// The icon starts 51 left of the centre and the amount ends 68 right of it, so moving prizes
    /// closer in Winnings makes neighbours collide.
    /// </summary>
    private static SceneObject Prize(string name, Sprite icon, out SceneObject? part, out Label? label)
    {
        var prize = Ui.Group(name,
            Ui.Icon("Icon", icon, 34).At(-34, 0),
            Ui.Amount("Amount", "0", TypeSize.Heading, 84).Aligned(Align.Start).At(26, 0).As(out Label amount));
        (part, label) = (prize, amount);
        return prize;
    }

    /// <summary>The prize of every symbol: a row for each kind, small to large.</summary>
    private static SceneObject Payouts(DailyBonusAlert alert) =>
        Ui.Panel("Payouts", 470, 290,
            Ui.Heading("Prizes").At(0, 112),
            Ui.Column("Rows", 10,
                    PayoutRow("Coins", DailyBonusArt.Coins, out alert.smallCoinLabel, out alert.mediumCoinLabel, out alert.largeCoinLabel),
                    PayoutRow("Chips", DailyBonusArt.Chips, out alert.smallChipLabel, out alert.mediumChipLabel, out alert.largeChipLabel),
                    PayoutRow("Experience", DailyBonusArt.Experience, out alert.smallXpLabel, out alert.mediumXpLabel, out alert.largeXpLabel))
                .At(0, -18));

    /// <summary>
    /// Needs at least three sprites, small to large: Amount(2) fails on a shorter list, and a
    /// fourth cell would have no label to fill. The amounts read "0" until LoadConfigPayouts writes
    /// the quantities.
    /// </summary>
    private static SceneObject PayoutRow(string name, IReadOnlyList<Sprite> sizes, out Label? small, out Label? medium, out Label? large)
    {
        // The array fixes one set of boxes. Left as a lazy query, each pass would build new ones,
        // and the labels handed out would not be those in the row.
        var cells = sizes.Select((sprite, size) => Ui.Box($"Size{size}", Shapes.Well, 140, 62,
                Ui.Icon("Icon", sprite, 52).Anchored(Anchor.Left).At(8, 0),
                Ui.Amount("Amount", "0", TypeSize.Body, 74).Aligned(Align.End).Anchored(Anchor.Right).At(-10, 0)))
            .ToArray();
        (small, medium, large) = (Amount(0), Amount(1), Amount(2));
        return Ui.Row(name, 10, cells);

        // Finds the label by its name, so it must match the one given to Ui.Amount above.
        Label Amount(int size) => cells[size].Child<Label>("Amount");
    }

    /// <summary>
    /// The icon takes up 22 to 50 from the left edge, and the label moves 16 to the right to make
    /// room.
    /// </summary>
    private static SceneObject SpinButton(string name, string text) =>
        Ui.SecondaryButton(name, text, 300)
            .Holding(Ui.Icon("Video", Icons.Video, 28).Anchored(Anchor.Left).At(22, 0))
            .Set<Label>(label => label.SceneObject.Transform.AnchoredPosition = new Vector2(16, 0));

    /// <summary>
    /// Starts hidden and plays on being enabled, so the alert fires it by activating the group when
    /// a reward of its kind lands. ReloadSlotMachine deactivates it after 3 seconds, past the
    /// burst's 1.4, which lets the next win enable it afresh.
    /// </summary>
    private static SceneObject Rain(string name, Sprite sprite) =>
        Ui.Group(name).With(new ParticleBurst
        {
            Sprites = [sprite],
            Count = 12,
            Seconds = 1.4f,
            Reach = new Vector2(460, 300),
            Fall = 380,
            ParticleSize = 40,
            PlayOnEnable = true,
        }).Sized(10, 10).Hidden();
}
