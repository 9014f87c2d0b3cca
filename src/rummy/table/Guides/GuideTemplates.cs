/*
 * Builds the guides' screens in code and registers each builder under the path by which
 * TouristGuideManager opens it. Draw and Joker are a Step wrapped by TapThrough, which ends on a
 * tap on the lit cards. Meld and Discard come from MeldingStep, which adds a hidden button for the
 * attached guide component to reveal later. Step joins the dimmer, the spot, the dealer's speech
 * and a GuideSpotlight that relights the cards or withdraws the guide in each late frame. Child
 * names such as TextPart, TipAccept and DisCard are looked up by string in other classes, so they
 * have to match.
 */
using static RummyGame.Corvane.GameView;

namespace RummyGame.Corvane;

/// <summary>The screens of the guides: the dealer says what to do, and all but the place to do it is dimmed.</summary>
internal static class GuideTemplates
{
    /// <summary>Far enough to leave any window.</summary>
    private const float OffStage = 1500;

    /// <summary>Over the other side's melds, at a table of teams, whose partner sits above them.</summary>
    private static readonly Speaking OverMelds = new(new(329, 161), new(646, 236), TextWidth: 410, FigureHeight: 236);

    /// <summary>
    /// Where every opponent sits across the top, the panel lies low and wide over their seats, above the first row of every
    /// zone, so that no meld of either side is hidden.
    /// </summary>
    private static readonly Speaking OverSeats = new(new(221, 300), new(860, 150), TextWidth: 660, FigureHeight: 150);

    /// <summary>
    /// Shared by the mask and the corner pieces, which have to match or the corners would stand out
    /// against the dimmer.
    /// </summary>
    private static readonly Color Dim = Palette.Dimmer.WithAlpha(0.6f);

    /// <summary>
    /// Played on a picture inside its group, so that the group itself stays free to be placed, as
    /// PlaceArrows does in every late frame.
    /// </summary>
    private static readonly MotionClip Bob = new MotionClip("Bob")
        .Position("", Clips.Beats(Vector2.Zero, new Vector2(0, -10), count: 6, period: 0.8f));

    /// <summary>
    /// StartTipTouristyUICtrl uses this one clip twice: with ReserverPlay when the prompt starts
    /// and with OrderPlay once it is answered.
    /// </summary>
    private static readonly MotionClip Leave = new MotionClip("Leave")
        .Scale("", (0, 1), (Clips.OpenTime, 0.9f)).Alpha("", (0, 1), (Clips.OpenTime, 0));

    public static void Register()
    {
        Register(GuideIndex.Meld, Meld);
        Register(GuideIndex.Draw, Draw);
        Register(GuideIndex.Joker, Joker);
        Register(GuideIndex.Discard, Discard);
        Register(GuideIndex.StartPrompt, StartPrompt);

        // The key is made of the same folder and number as the asset in
        // TouristGuideManager.AssetOf, so both have to change together.
        static void Register(int index, Func<SceneObject> build) =>
            Templates.Register(TouristGuideManager.TouristGuidePrefabsPath + index, build);
    }

    /// <summary>
    /// An empty deck or discard fan simply adds no area. The light is one box around both piles,
    /// but GuideSpot takes a tap only on the cards themselves.
    /// </summary>
    private static SceneObject Draw() => TapThrough(Step(
        "Draw a card",
        "You score by putting <b>melds</b> on the table, and each turn begins with a draw. "
        + "Click the <b>deck</b> to take a card unseen, or take the top card of the <b>discard pile</b> if it helps.",
        view => view.board.Stage == GameStage.Draw,
        view => view.deckFanController.cards.TakeLast(1).Concat(view.drawDiscardFan.cards.Where(card => !card.Selected))));

    private static SceneObject Joker() => TapThrough(Step(
        "Jokers are wild",
        "A joker can stand for any card that your meld lacks. "
        + "Here more than one would fit: <b>click the card</b> that you want it to be.",
        view => view.mode == GameViewMode.Joker,
        view => view.possibilitiesFanController.cards));

    private static SceneObject Meld() => MeldingStep(
        "Make a meld",
        "A meld is three or more cards of <b>one rank</b>, or <b>in a row</b> in one suit. "
        + "You hold one now, and it will score for you: <b>click each card under an arrow</b>.",
        "TipAccept").With(new RummyCreateMeldsGuide());

    private static SceneObject Discard() => MeldingStep(
        "Discard a card",
        "The hand ends when someone runs out of cards, and those you still hold <b>count against you</b>. "
        + "Each turn ends with a discard: <b>click a card that you can spare</b>.",
        "DisCard").With(new RummyDisCardGuide());

    private static SceneObject StartPrompt() =>
        Ui.Modal("StartPrompt", "Welcome to Rummy 500", new Vector2(720, 360),
                Figure().At(-240, -178),
                Ui.Body("Is this your first game? I can show you how to draw, meld and discard as you play.")
                    .Sized(440, 110).At(100, 16),
                Ui.SecondaryButton("No", "NO, THANKS").At(-14, -112),
                Ui.PrimaryButton("Yes", "SHOW ME").At(214, -112))
            .With(new ClipPlayer(Leave), new StartTipTouristyUICtrl());

    /// <summary>A step that lights the hand, and later a button of its own.</summary>
    private static SceneObject MeldingStep(string heading, string text, string button) =>
        Step(heading, text, view => view.board.Stage is GameStage.Meld or GameStage.MeldDiscard, view => view.Hand.cards)
            .Holding(
                Ui.Group("Arrow", Ui.Picture("Picture", GuideArt.Arrow).Playing(Bob)).Hidden(),
                Ui.Group("TempContaner"),
                Ui.TapArea(button, 0, 0, Corners(), Frame(), Hand()).Hidden());

    /// <summary>Makes a tap on the lit place finish the step and act on the table.</summary>
    private static SceneObject TapThrough(SceneObject step)
    {
        var guide = step.Require<CoomTouristGuidUICtrl>();
        // RummyNeedSendEventGuide clicks this button from code. With a delay of 0 the guide
        // finishes and closes at once, before the same tap is handed to the table.
        var done = Ui.Group("Done").With(new Button()).OnClick(() => guide.OnClickButton(0));
        var spot = step.Child("Spot").Holding(Hand().As(out var hand))
            .Set<GuideSpot>(lit => (lit.TakesPointer, lit.Pointer) = (true, hand));
        // A tap off the lit cards is passed on with no view, so PassOn lets it reach the menu and
        // sort buttons but never the cards.
        return step.Holding(done).With(
            new RummyNeedSendEventGuide { button = done.Require<Button>(), raycaster = spot },
            new PointerTrigger().On(PointerAction.Click, pointer => GuideSpotlight.PassOn(pointer, guide, view: null)));
    }

    private static SceneObject Step(
        string heading, string text, Func<GameView, bool> applies, Func<GameView, IEnumerable<CardController>> cards)
    {
        var guide = new CoomTouristGuidUICtrl();
        var spot = Ui.Group("Spot", Corners()).With(new GuideSpot());
        var step = Ui.Screen(guide,
            Ui.Layer("HightLightMask").With(new HightLinghtMask { mask = spot, Color = Dim, Bleed = Sides.All }),
            spot,
            Ui.Box("TextPart", Shapes.Dialog, 0, 0,
                Ui.Heading(heading).Tinted(Palette.GoldLight).Aligned(Align.Start).As(out var title),
                Ui.Body(text, "Text").Aligned(Align.Start, Align.Start).As(out var body)).As(out var speech),
            Figure().As(out var figure),
            Ui.Group("ShowHiidenPos",
                Ui.Group("TextPartShowPos"),
                Ui.Group("TextPartHiddenPos"),
                Ui.Group("WoMainShowPos"),
                Ui.Group("WoMainHiddenPos")).As(out var markers));

        var at = new TableGuideCtrl_Base.ShowHiidenPos_IC(markers);
        guide.ShowHidenObjes =
        [
            new() { Obj = speech, ShowPos = at._textPartShowPos, HiddenPos = at._textPartHiddenPos },
            new() { Obj = figure, ShowPos = at._woMainShowPos, HiddenPos = at._woMainHiddenPos },
        ];
        var parts = new SpeakingParts(speech, title, body, figure, at);
        // The markers need their places before awakeEvent runs, since that puts the parts onto the
        // hidden ones at creation.
        parts.Lay(OverMelds);
        guide.awakeEvent = () => guide.SetShowHidenObjects(false);

        // The table below is known once the guide starts, from its host.
        guide.startEvent = () =>
        {
            // Two hands, or more than two meld tables, put the panel over the seats; four hands
            // with two meld tables keep OverMelds.
            if (guide.touristGuideUI is GameView { meldTables.Length: > 2 } or GameView { playerHands.Length: 2 })
            {
                parts.Lay(OverSeats);
                // Lay moves the markers but not the parts, so these are put on the new hidden
                // markers first. Otherwise the panel would slide in at a slant, from height 161 up
                // to 300.
                guide.SetShowHidenObjects(false);
            }

            guide.ShowObjects();
        };
        // The clear image spans the screen, so that a tap beside the lit place also meets the
        // guide and not the table directly.
        return step.With(
            new Image { Color = Color.Clear, Bleed = Sides.All },
            new GuideSpotlight { Guide = guide, Spot = spot.Require<GuideSpot>(), Applies = applies, Cards = cards });
    }

    /// <summary>The dealer, to be placed by her waist.</summary>
    private static SceneObject Figure(float height = 236) =>
        Ui.Picture("WoMain", GuideArt.Figure, FigureWidth(height), height).Pivoted(Anchor.Bottom);

    /// <summary>
    /// Keeps the proportions of the picture at any height.
    /// </summary>
    private static float FigureWidth(float height) => height * GuideArt.Figure.Size.X / GuideArt.Figure.Size.Y;

    private static SceneObject Corners() => Ui.Group("Corners").With(new GuideCorners { Color = Dim }).Stretched();

    /// <summary>Only for buttons: the table frames its cards itself.</summary>
    private static SceneObject Frame() =>
        Ui.Box("Frame", Shapes.Highlight with { Radius = GuideCorners.Radius, BorderWidth = 3 }, 0, 0).Stretched();

    /// <summary>A hand that points at its parent from below.</summary>
    private static SceneObject Hand() =>
        Ui.Group("Hand", Ui.Picture("Picture", GuideArt.Hand).Pivoted(GuideArt.HandTip).Playing(Bob))
            .Anchored(Anchor.Bottom).At(0, 26);

    /// <param name="Middle">Where the middle of the speech panel goes.</param>
    private sealed record Speaking(Vector2 Middle, Vector2 Size, float TextWidth, float FigureHeight);

    /// <summary>The speech panel, the dealer and the markers that they slide between.</summary>
    private sealed record SpeakingParts(
        SceneObject Speech, SceneObject Heading, SceneObject Body, SceneObject Figure,
        TableGuideCtrl_Base.ShowHiidenPos_IC Markers)
    {
        public void Lay(Speaking place)
        {
            const float Margin = 18, HeadingHeight = 36;
            var (panel, size) = (place.Middle, place.Size);
            // The text keeps to the right and leaves the left to the dealer: for OverMelds, 646 /
            // 2 - 18 - 410 / 2 = 100 right of the panel's middle.
            var textX = size.X / 2 - Margin - place.TextWidth / 2;
            // For OverMelds this is 236 - 36 - 36 = 164. The heading then spans 64 to 100 and the
            // body -100 to 64, so they meet without overlapping.
            var bodyHeight = size.Y - HeadingHeight - 2 * Margin;
            Speech.Sized(size);
            Heading.Sized(place.TextWidth, HeadingHeight).At(textX, size.Y / 2 - Margin - HeadingHeight / 2);
            Body.Sized(place.TextWidth, bodyHeight).At(textX, -size.Y / 2 + Margin + bodyHeight / 2);
            Figure.Sized(FigureWidth(place.FigureHeight), place.FigureHeight);

            // The figure is placed by its bottom edge, 2 above that of the panel. For OverMelds
            // this gives (112.2, 45).
            var (figureX, figureY) = (panel.X - size.X / 2 + place.FigureHeight * 0.45f, panel.Y - size.Y / 2 + 2);
            Markers._textPartShowPos.At(panel);
            // Only X differs from the shown marker, so the panel slides level; the same holds for
            // the figure.
            Markers._textPartHiddenPos.At(OffStage, panel.Y);
            Markers._woMainShowPos.At(figureX, figureY);
            Markers._woMainHiddenPos.At(OffStage, figureY);
        }
    }
}
