/*
 * Each of the three methods builds one full layer around StripY and stores it in a surface field
 * of the view, along with the fans, highlights and buttons inside it. View in the other half of
 * the class adds all three to the table, one over the other, and nothing here hides any of them:
 * showing the right one is left to whoever holds the surface fields. Within a layer, later nodes
 * lie above earlier ones, so trays and slots come before highlights, and those before cards.
 */
namespace RummyGame.Corvane;

// The strip across the middle, in its three states: drawing, melding, and choosing what a joker stands for.
internal static partial class TableTemplate
{
    /// <summary>
    /// The strip spans 33 to -133, which leaves 10 below the meld zones, whose lower edge is at 43.
    /// View also uses StripY for the places cards are dealt from, so moving the strip moves those
    /// too.
    /// </summary>
    private const float StripY = -50;
    private const float StripHeight = 166;
    private const float StripScale = 0.92f;

    private static readonly BoxStyle Tray =
        new(Color.Black.WithAlpha(0.16f), Shapes.Radius) { Border = Color.White.WithAlpha(0.1f), BorderWidth = 1.5f };

    /// <summary>
    /// Also marks the dealer's joker spot in DealerSpots, so a change here shows outside the strip.
    /// </summary>
    private static readonly BoxStyle Slot =
        new(Color.Black.WithAlpha(0.12f), 12) { Border = Color.White.WithAlpha(0.35f), Dashed = true };

    /// <summary>
    /// The flag is set for Dealer's Gambit, where the other player's joker and rule badge sit at x
    /// 590, to the right of a shortened tray.
    /// </summary>
    private static SceneObject DrawSurface(GameView view, bool leavesRoomForJoker)
    {
        const float Left = -TableLayout.FullWidth / 2, DeckX = -498, PileLeft = -412;
        // Without a joker the tray runs from -651 to 651 and is centred on 0. With one it ends at
        // 518, so it is 1169 wide and centred on -66.5.
        var right = leavesRoomForJoker ? 518 : -Left;
        var card = CardArt.Size * StripScale;
        // The padding is for both sides together, so a highlight shows 7 beyond the card on each
        // edge.
        var frame = card + new Vector2(HighlightPadding);
        // Stops 14 short of the tray's end: 651 + 412 - 14 = 1049, or 916 when there is room for a
        // joker. Below, half of it is added to PileLeft because nodes are placed by their middle.
        var pileWidth = right - PileLeft - 14;

        return Ui.Layer("DrawMode",
                Ui.Box("Tray", Tray, right - Left, StripHeight,
                    Watermark("DISCARD PILE").Aligned(Align.End).Anchored(Anchor.Right).At(-28, 0).As(out view.pileTitle))
                    .At((Left + right) / 2, StripY),
                Ui.Text("DeckTitle", "DECK", TypeSize.Smallest, FontWeight.Bold, 70)
                    .Tinted(Palette.Cream.WithAlpha(0.7f))
                    .At(-603, StripY + 20),
                Ui.Text("DeckCount", "", 30, FontWeight.Black, 70).At(-603, StripY - 8).As(out view.deckCountLabel),
                Ui.Box("DeckSlot", Slot, card.X - 2, card.Y - 2).At(DeckX, StripY),
                Ui.Highlight("DeckHighlight", frame.X, frame.Y).At(DeckX, StripY).As(out view.deckHighlight),
                Ui.Highlight("PileHighlight", frame.X, frame.Y).At(0, StripY).As(out view.discardHighlight),
                Ui.Picture("DeckImage", CardArt.Shadow).Holding(Ui.Picture("Back", CardArt.Back))
                    .Scaled(StripScale).At(DeckX, StripY).As(out view.deckImage),
                Fan("Deck", card.X, StripScale, spacing: 0).At(DeckX, StripY).As(out view.deckLocation),
                Fan("Pile", pileWidth, StripScale, spacing: 52, CardAlignment.Left)
                    .At(PileLeft + pileWidth / 2, StripY).As(out view.drawDiscardLocation))
            .As(out view.drawModeSurface);
    }

    /// <summary>
    /// The small pile here shows at most VisibleDiscards cards and turns off the squeezing that Fan
    /// sets by default. RECALL and UNDO have the same place, at y -88, so only one of them can be
    /// seen properly at a time.
    /// </summary>
    private static SceneObject MeldSurface(GameView view)
    {
        const float TargetX = -412, AreaWidth = 470, ButtonsX = 362;
        // Shared by the dashed slot and the red "Open" box over it, so that the box covers the
        // slot and its text exactly. The slot is one node stored in three view fields,
        // meldDiscardImage, discardButton and meldDiscardButton, whereas discardImage is only the
        // red box.
        var target = new Vector2(108, 150);

        return Ui.Layer("MeldMode",
                Fan("Pile", 160, 0.8f, spacing: 24, CardAlignment.Left)
                    .Set<CardFanController>(fan => (fan.maxCardCount, fan.compactToFit) = (GameView.VisibleDiscards, false))
                    .At(-567, StripY).As(out view.discardLocation),
                Ui.Highlight("DiscardHighlight", target.X + 8, target.Y + 8)
                    .At(TargetX, StripY)
                    .As(out view.meldDiscardHighlight),
                Ui.Button("Discard", Slot, target.X, target.Y,
                        Ui.Icon("Icon", Icons.Down, 30).Tinted(Palette.Cream.WithAlpha(0.6f)).At(0, 18),
                        Ui.Text("Text", "DISCARD", 16, FontWeight.Bold, 96).Tinted(Palette.Cream.WithAlpha(0.75f)).At(0, -16),
                        Ui.Box("Open", Shapes.RedButton with { Radius = 12, Lip = 0 }, target.X, target.Y,
                            Ui.Icon("Icon", Icons.Down, 30).At(0, 18),
                            Ui.Text("Text", "DISCARD", 18, FontWeight.Black, 96).At(0, -16)).As(out view.discardImage))
                    .Set<Button>(button => button.ShowsState = false)
                    .At(TargetX, StripY).As(out view.meldDiscardImage).As(out view.discardButton).As(out view.meldDiscardButton),
                Ui.Box("MeldArea", Tray with { Border = Palette.Gold.WithAlpha(0.55f), BorderWidth = 2 }, AreaWidth, StripHeight,
                    Watermark("MELD"))
                    .At(0, StripY).As(out view.baseMeldImage),
                Ui.Highlight("MeldHighlight", AreaWidth, StripHeight).At(0, StripY).As(out view.meldAreaHighlight),
                Fan("Meld", AreaWidth - 80, StripScale, spacing: 54).At(0, StripY).As(out view.meldFanTransform),
                Ui.PrimaryButton("btnCommit", "ACCEPT", 190).At(ButtonsX, StripY + 40).As(out view.commitButton),
                Ui.SecondaryButton("btnRecall", "RECALL", 190).At(ButtonsX, StripY - 38).As(out view.recallButton),
                Ui.SecondaryButton("btnUndo", "UNDO", 190).At(ButtonsX, StripY - 38).As(out view.undoButton))
            .As(out view.meldModeSurface);
    }

    /// <summary>
    /// Reads from left to right as an equation: the rest of the meld, the joker, an equals sign,
    /// then the cards it could stand for.
    /// </summary>
    private static SceneObject JokerPicker(GameView view) => Ui.Layer("JokerPicker",
            Ui.Box("Tray", Tray, 716, StripHeight).At(-108, StripY),
            Fan("Rest", 90, 0.55f, spacing: 22).At(-392, StripY).As(out view.remainderFanController),
            Fan("Joker", 80, 0.72f, spacing: 0).At(-274, StripY).As(out view.jokerFanController),
            Ui.Amount("Equals", "=", TypeSize.Title, 30).At(-214, StripY),
            Ui.Highlight("Highlight", 432, StripHeight - 20).At(24, StripY).As(out view.jokerHighlight),
            Fan("Options", 470, 0.8f, spacing: 100).At(24, StripY).As(out view.possibilitiesFanController))
        .As(out view.jokerSelectionSurface);

    /// <summary>
    /// Leaves the position to the caller: the draw tray anchors it to its right end, and the meld
    /// area keeps it as it comes.
    /// </summary>
    private static SceneObject Watermark(string text) =>
        Ui.Text("Watermark", text, 24, FontWeight.Black, 200).Tinted(Color.White.WithAlpha(0.14f));
}
