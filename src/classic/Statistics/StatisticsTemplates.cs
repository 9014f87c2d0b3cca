/*
 * Builds the statistics dialog, with its wheel of variants, and the pager of difficulty cards.
 * BuildDialog gives the pager to the dialog as a template, which StatisticsDialog instantiates
 * under the scroll area when it starts. BuildPager makes a card for each difficulty and spaces
 * them by the constants of StatisticsCardView, so that its scroll positions land on cards. Card,
 * Section and Row hand their labels and charts back through out parameters, straight into the
 * fields that StatisticsCard later writes to.
 */
namespace RummyGame.Classic;

/// <summary>The statistics dialog and its pager of difficulty cards.</summary>
public static class StatisticsTemplates
{
    /// <summary>
    /// Leaves (620 - 520) / 2 = 50 on either side of a centred card. The snap places of
    /// StatisticsCardView miss the card centres by up to about 36, so this margin is what keeps a
    /// snapped card whole.
    /// </summary>
    public const float ViewWidth = 620;
    public const float CardWidth = 520;
    public const float CardGap = 40;

    private const float ViewHeight = 520;
    /// <summary>
    /// The selector puts its lower slot at -0.18 of this height, which is -90, and the lower tap
    /// area uses the same factor. That area spans -126 to -54 and stays clear of the middle entry,
    /// which ends at -45.
    /// </summary>
    private const float WheelHeight = 500;

    public static Template Dialog { get; } = new("StatisticsDialog", BuildDialog);

    /// <summary>One card a difficulty, Easy to Expert.</summary>
    public static Template Pager { get; } = new("StatisticsPager", BuildPager);

    private static SceneObject BuildDialog()
    {
        var dialog = new StatisticsDialog { unlockedDiffPrefab = Pager };
        var selector = new StatisticsGameTypeSelector();
        // One box for each of the selector's six slots. The tree below lists the middle box last
        // among them, so the chosen entry is drawn over the others once the selector has moved the
        // entries into their boxes.
        SceneObject[] boxes = [.. Enumerable.Range(0, 6).Select(slot => Ui.Group($"Box{slot}"))];
        selector.boxes = boxes;
        // An entry's place in this array has to equal the number of its GameMode, because
        // StatisticsDialog casts between the two in both directions.
        selector.card = [.. Enum.GetValues<GameMode>().Select(mode => new StatisticsGameTypeSelector.cCard { Obj = Entry(mode) })];

        var panel = HeaderTemplates.PlayerPanel(tappable: false).At(-345, 200);
        (dialog.gameTypeSelector, dialog.playerInfo) = (selector, panel.Require<PlayerInfoNode>());
        return Ui.Screen(dialog, Ui.PopDialog("Content", "Statistics", DialogSize.Large, dialog.DismissAnimationDone,
            panel,
            Ui.TapArea("GameTypes", 240, WheelHeight,
                    [
                        boxes[3], boxes[4], boxes[5], boxes[0], boxes[2], boxes[1], .. selector.card.Select(entry => entry.Obj!),
                        // Over the lower entry, which a tap brings into the middle; a tap anywhere else brings the upper one.
                        Ui.TapArea("Lower", 160, 72).At(0, -0.18f * WheelHeight).OnClick(selector.HandleCycleBack),
                    ])
                .At(-345, -100)
                .With(selector)
                .OnClick(selector.HandleCycle)
                .As(out selector.container),
            Ui.Caption("Tap to change the variant").Sized(300, 24).At(-345, -306),
            Ui.Caption("Chip games: 0 played, 0 won, 0 lost").Sized(600, 24).At(200, -306).As(out dialog.chipGamesLabel),
            Ui.Group("ScrollArea").Sized(ViewWidth, ViewHeight).At(200, -40).As(out dialog.scrollArea),
            Ui.CloseButton().OnClick(dialog.DismissSelected)));
    }

    /// <summary>
    /// The fade group is what the selector looks up to dim an entry outside the middle slot. At the
    /// scale of 0.75 used there, the tile measures 150 by 67.5, just inside the lower tap area of
    /// 160 by 72.
    /// </summary>
    private static SceneObject Entry(GameMode mode) =>
        Ui.Box($"{mode}", Shapes.Tile with { Shadow = 6 }, 200, 90,
                Ui.Picture("Picture", MenuCardArt.ModeEmblem(mode), 180, 86))
            .With(new FadeGroup());

    private static SceneObject BuildPager()
    {
        var view = new StatisticsCardView();
        var difficulties = Enum.GetValues<Difficulty>();
        // The distance the content can scroll, chosen so that one card step equals FourCardStep of
        // it: 560 / 0.218 is about 2569. The constants are those for four cards, so another number
        // of difficulties needs others.
        var slack = (CardWidth + CardGap) / StatisticsCardView.FourCardStep;
        var width = ViewWidth + slack;
        // At position p the middle of the view lies at p * slack + 310. For the first card p is
        // 0.16, which gives about 721; the fourth, three steps of 560 on, is centred at position
        // 0.814.
        var firstCentre = StatisticsCardView.FourCardStart * slack + ViewWidth / 2;
        var cards = new List<SceneObject>();
        foreach (var (index, difficulty) in difficulties.Index())
        {
            // Placed by its left edge, hence half a card less than the centre. The cards follow
            // the order of the enum, as PositionOf multiplies the difficulty's number by the step.
            cards.Add(Card(difficulty, out var card).Anchored(Anchor.Left).At(firstCentre + index * (CardWidth + CardGap) - CardWidth / 2, 0));
            view.cards = [.. view.cards, card];
        }

        var scroll = new ScrollView
        {
            Horizontal = true,
            Vertical = false,
            Content = Ui.Group("Content", cards).Anchored(Anchor.Left).Sized(width, ViewHeight),
        };
        view.scrollRect = scroll;
        return Ui.Layer("StatisticsPager", Ui.Layer("Viewport", scroll.Content).With(new ClipArea(), new Image { Color = Color.Clear }))
            .With(scroll, view);
    }

    private static SceneObject Card(Difficulty difficulty, out StatisticsCard card)
    {
        card = new StatisticsCard { difficulty = difficulty };
        return Ui.Box($"{difficulty}", Shapes.Panel, CardWidth, 500,
                Ui.Heading(difficulty.ToString()).Tinted(Palette.GoldLight).At(0, 214),
                Section("Games", -130, out card.gamesChart, out card.gamesPlayedLabel, out card.gamesWonLabel, out card.gamesLostLabel),
                Section("Hands", 130, out card.handsChart, out card.handsPlayedLabel, out card.handsWonLabel, out card.handsLostLabel),
                Ui.Box("Scores", Shapes.Well, 480, 86,
                    Row("High score", -115, 18, out card.highScoreLabel),
                    Row("Best hand", 115, 18, out card.bestHandLabel),
                    Ui.Caption("Highest game score, and most points in one hand").Sized(440, 22).At(0, -24)).At(0, -190))
            .With(card);
    }

    /// <summary>
    /// Two sections at -130 and 130 each take the middle of one half of the card, which is 520
    /// wide.
    /// </summary>
    private static SceneObject Section(
        string name, float x, out PieChart chart, out Label played, out Label won, out Label lost) =>
        Ui.Group(name,
                Ui.Text("Title", name, TypeSize.Body, FontWeight.Bold, 200).At(0, 160),
                new SceneObject("Chart", new PieChart { resolution = 48 }).Sized(120, 120).At(0, 80).As(out chart),
                Legend().At(0, 8),
                Row("Played", 0, -30, out played),
                Row("Won", 0, -64, out won),
                Row("Lost", 0, -98, out lost))
            .At(x, 0);

    /// <summary>
    /// Takes its colours from StatisticsCard, so that the key matches the slices of the chart.
    /// </summary>
    private static SceneObject Legend() => Ui.Row("Legend", 8,
        Ui.Box("Won", new BoxStyle(StatisticsCard.WonColour, BoxStyle.Round), 14, 14),
        Ui.Caption("won").Sized(40, 22),
        Ui.Box("Lost", new BoxStyle(StatisticsCard.LostColour, BoxStyle.Round), 14, 14),
        Ui.Caption("lost").Sized(40, 22));

    /// <summary>
    /// The name starts at -105 and the value ends at 110, the right edge of the group, so figures
    /// of different length line up on their last digit.
    /// </summary>
    private static SceneObject Row(string name, float x, float y, out Label value) =>
        Ui.Group(name,
                Ui.Text("Name", name, 19, FontWeight.Medium, 130).Tinted(Palette.Muted).Aligned(Align.Start).At(-40, 0),
                Ui.Amount("Value", "0", 22, 90).Aligned(Align.End).At(65, 0).As(out value))
            .Sized(220, 30)
            .At(x, y);
}
