/*
 * Build is the entry point: it makes the GameView and the GameSceneScript, then creates the nodes,
 * and each As call stores a node or its component in a field of one of the two. View assembles
 * what belongs to the cards from helpers for hands, meld zones, the strip and the dealer's spots.
 * Arrays put into the view are indexed by seat or by side in the layout's order, so the layout
 * decides both their length and their meaning. The order in which nodes are added is also the
 * order in which they overlap.
 */
namespace RummyGame.Corvane;

/// <summary>
/// Builds a table from its layout. From the top down: the other seats, the meld zones, the strip where the turn is played,
/// the prompt, and the user's hand.
/// </summary>
internal static partial class TableTemplate
{
    /// <summary>
    /// The heights are tuned to each other on the stage: zones span 43 to 279, the strip 33 to
    /// -133, and the prompt is centred 22 below the strip. Changing one means checking its
    /// neighbours.
    /// </summary>
    private const float ZoneY = 161;
    private const float ZoneHeight = 236;
    private const float ZoneGap = 12;
    private const float PromptY = -155;
    private const float HandScale = 1.12f;
    private const float HighlightPadding = 14;

    public static SceneObject Build(TableLayout layout)
    {
        // Both objects must exist before the tree is built, since the As calls write into their
        // fields as each node is made. The magnifier button goes into both.
        var view = new GameView();
        // Every mode other than Dealer's Gambit gets the Persian page as its intro template, not
        // just Persian itself.
        var table = new GameSceneScript
        {
            variant = layout.Mode,
            roundOverPrefab = DialogTemplates.RoundOver,
            handOverPrefab = ScoreCardTemplate.For(layout.Mode),
            gameOverPrefab = GameOverTemplate.For(layout.Mode),
            discardInspectPrefab = DialogTemplates.DiscardInspect,
            jokerSelectionPrefab = JokerTemplates.Selection,
            jokerIntroPrefab = JokerTemplates.PowerupLesson,
            jokerDialogPrefab = JokerTemplates.JokerIntro,
            persianIntoPrefab = layout.Mode == GameMode.DealerGambit ? IntroTemplates.DealerGambit : IntroTemplates.Persian,
        };

        // What comes after the view lies above the cards.
        return Ui.Screen(table,
                View(view, layout).As(out table.gameViewTransform),
                Ui.IconButton("imgMagnifyingGlass", Icons.Magnifier, 46)
                    .At(-492, 14)
                    .As(out view.discardInspect)
                    .As(out table.DiscardInspectButton),
                Ui.IconButton("btnMenu", Icons.Menu).At(-621, TableLayout.TopRow + 1).Edge(Sides.Top).As(out table.m_menuButton),
                Ui.IconButton("btnSort", Icons.Sort, caption: "Sort").At(512, -302).Edge(Sides.Bottom).As(out table.SortButton),
                Ui.IconButton("btnHint", Icons.Hint, caption: "Hint")
                    .At(604, -302)
                    .Edge(Sides.Bottom)
                    .OnClick(table.HintButtonTapped)
                    .As(out table.hintButton),
                JokerTemplates.Button().At(604, -202).Edge(Sides.Bottom).As(out table.jokerButton),
                JokerTemplates.Confirmation(table).At(561, -62).Edge(Sides.Bottom).Hidden().As(out table.jokerConfirmation))
            .With(new CardFactory());
    }

    private static SceneObject View(GameView view, TableLayout layout)
    {
        // Drives two things that must agree: the draw tray is shortened on the right, and the
        // dealer's spots are added in the room this frees.
        var hasDealer = layout.Mode == GameMode.DealerGambit;
        view.playerHandTransforms = Array.ConvertAll(layout.Seats, HandOf);
        // The comparison with the number of zones is true for the first seat of each side. With
        // four seats and two zones, seats 0 and 1 pass and their partners, 2 and 3, do not; with
        // two or three seats all pass.
        view.playerInfoTransforms = layout.Seats
            .Select((seat, index) =>
                SeatTemplate.Build(seat, layout.ColourOf(index), index < layout.Zones.Length, layout.HasGoal).Edge(seat))
            .ToArray();

        // Cards are dealt from the strip, on the dealer's side of it.
        view.dealLocations = Array.ConvertAll(layout.Seats, seat => Ui.Group("Deal").At(seat.Hand.X * 0.4f, StripY));

        // Hands and deal places are added last, so they lie over the zones, the strip and the hand
        // highlight. The helpers called along the way also fill the view's fields, so leaving one
        // out leaves its fields unset.
        return Ui.Layer("GameView", Ui.Backdrop(Backdrops.Felt))
            .Holding(MeldZones(view, layout))
            .Holding(view.playerInfoTransforms)
            .Holding(DrawSurface(view, hasDealer), MeldSurface(view), JokerPicker(view))
            .Holding(hasDealer ? DealerSpots(view) : [])
            .Holding(
                PromptLine("Prompt", "").As(out view.promptLabel),
                Ui.Highlight("HandHighlight", 0, CardArt.Height * HandScale + HighlightPadding)
                    .At(layout.Seats[0].Hand).Edge(layout.Seats[0]).As(out view.handHighlight))
            .Holding([.. view.playerHandTransforms, .. view.dealLocations])
            .With(view);
    }

    /// <summary>
    /// Only computer seats use HandWidth; the user's fan has a fixed width of 780. Cards that need
    /// more than the width are squeezed, which is how a side seat manages with 56.
    /// </summary>
    private static SceneObject HandOf(SeatPlace seat) => (seat.Kind switch
    {
        SeatKind.User => Fan("Hand", 780, HandScale, spacing: 56),
        SeatKind.Top => Fan("Hand", seat.HandWidth, 0.5f, spacing: 24),
        _ => Fan("Hand", seat.HandWidth, 0.44f, spacing: 12),
    }).At(seat.Hand).Edge(seat);

    /// <summary>
    /// In a window taller than the stage, the seats across the top and the user's cards and buttons keep to its edges, so
    /// that the room between goes to the melds and the strip.
    /// </summary>
    private static SceneObject Edge(this SceneObject node, Sides side) => node.With(new WindowEdge { Side = side });

    /// <summary>
    /// Side seats belong to neither edge, so they keep their place on the stage in a tall window.
    /// </summary>
    private static SceneObject Edge(this SceneObject node, SeatPlace seat) => seat.Kind switch
    {
        SeatKind.User => node.Edge(Sides.Bottom),
        SeatKind.Top => node.Edge(Sides.Top),
        _ => node,
    };

    /// <summary>
    /// Fills view.meldTableTransforms at the call itself, as this is not an iterator, with one
    /// table per zone in the same order.
    /// </summary>
    private static IEnumerable<SceneObject> MeldZones(GameView view, TableLayout layout)
    {
        var count = layout.Zones.Length;
        // A row of n zones has n - 1 gaps, so one gap is added to make the width divide evenly.
        // For two zones in 1302 the pitch is 1314 / 2 = 657 and each zone is 645 wide; for three
        // it is 438 and 426.
        var pitch = (layout.ZonesWidth + ZoneGap) / count;
        var size = new Vector2(pitch - ZoneGap, ZoneHeight);
        // Centres the row on 0: two zones lie at -328.5 and 328.5, three at -438, 0 and 438. The
        // division by 2f matters, as whole numbers would give 0 for two zones. The list matters
        // too, because zones is read twice, and a lazy query would build a second set of zones the
        // second time.
        var zones = layout.Zones
            .Select((title, side) => MeldTemplates.Zone(title, layout.ColourOf(side), size)
                .At((side - (count - 1) / 2f) * pitch, ZoneY))
            .ToList();

        // Each table leaves its zone's title clear.
        view.meldTableTransforms =
        [
            .. zones.Select(zone => Ui.Group("MeldTable")
                .With(new MeldTableView { highlightPadding = new Vector2(8) })
                .Sized(size - new Vector2(4, 20))
                .At(zone.Transform.AnchoredPosition - new Vector2(0, 9))),
        ];
        // Zones come first so that the tables lie over them. A table is 216 high around y 152,
        // from 44 to 260, which leaves 19 free at the top of its zone and 1 at the bottom.
        return [.. zones, .. view.meldTableTransforms];
    }

    /// <summary>
    /// Called only for Dealer's Gambit, so in other modes the view fields set here keep whatever
    /// GameView gives them.
    /// </summary>
    private static SceneObject[] DealerSpots(GameView view)
    {
        const float Scale = 0.66f;
        var spot = CardArt.Size * Scale + new Vector2(HighlightPadding);
        // The user's place is first and the other player's second. The base, the highlight and the
        // fan below get no position of their own here.
        view.jokerLocations = [Ui.Group("MyJoker").At(-604, -208), Ui.Group("TheirJoker").At(590, -27)];
        // Both badge arrays follow JokerRule.All, and so JokerType, which lets a rule's value
        // serve as the index. The pictures below start with entry 0, Wild.
        view.playerJokerSprites = Array.ConvertAll(JokerRule.All, rule => TableArt.RuleBadge(rule.Name, side: 0));
        view.opponentJokerSprites = Array.ConvertAll(JokerRule.All, rule => TableArt.RuleBadge(rule.Name, side: 1));
        return
        [
            .. view.jokerLocations,
            Ui.Box("JokerBase", Slot, spot.X, spot.Y, Ui.Icon("Icon", Icons.Joker, 36).Tinted(Palette.Hairline))
                .As(out view.jokerBaseImage),
            Ui.Highlight("JokerHighlight", spot.X, spot.Y).As(out view.dealerHighlight),
            Fan("DealerJoker", CardArt.Width * Scale, Scale, spacing: 10).As(out view.dealerFanController),
            Ui.Picture("MyRule", view.playerJokerSprites[0]).At(-497, -208).As(out view.playerJokerImage),
            Ui.Picture("TheirRule", view.opponentJokerSprites[0]).At(590, -112).As(out view.opponentJokerImage),
            PromptLine("SplitPrompt", "Take from the discard pile: this joker and the cards below your pick leave play")
                .Tinted(Palette.GoldLight).As(out view.discardSplitLabel),
        ];
    }

    /// <summary>
    /// Both prompts are put at this same place, so they would overlap if shown together.
    /// </summary>
    private static SceneObject PromptLine(string name, string text) =>
        Ui.Text(name, text, 20, FontWeight.Medium, 860).Set<Label>(label => label.Shadow = Palette.Shade).At(0, PromptY);

    /// <summary>
    /// The scale goes to the controller for its cards and not to the group, so width is in stage
    /// units while the height is that of a scaled card.
    /// </summary>
    private static SceneObject Fan(
        string name, float width, float scale, float spacing, CardAlignment alignment = CardAlignment.Center) =>
        Ui.Group(name)
            .With(new CardFanController { alignment = alignment, cardScale = scale, spacing = spacing, compactToFit = true })
            .Sized(width, CardArt.Height * scale);
}
