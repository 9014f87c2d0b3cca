/*
 * Builds the scene objects of a seat's panel together with the PlayerInfo that updates them later.
 * Build creates the PlayerInfo first, and the helpers fill its fields through out parameters while
 * the tree is put together. A label that a seat leaves out stays null there, and the matching
 * update method then does nothing, so callers can update the panels alike.
 */
namespace RummyGame.Corvane;

/// <summary>A seat's panel: wide along the top and the bottom of the table, upright at its sides.</summary>
internal static class SeatTemplate
{
    private static readonly Vector2 Wide = new(216, 80);
    private static readonly Vector2 Upright = new(104, 158);

    /// <param name="keepsMeldPoints">False for the second seat of a team, whose points are all on the first.</param>
    public static SceneObject Build(SeatPlace seat, Color side, bool keepsMeldPoints, bool showsGoal)
    {
        var info = new PlayerInfo();
        var isUser = seat.Kind == SeatKind.User;
        var size = seat.Kind == SeatKind.Side ? Upright : Wide;

        var head = Ui.Box("Ring", new BoxStyle(side, BoxStyle.Round), 58, 58,
            Ui.Icon("Head", HeadArt.Get(seat.Head), 52).As(out info.headImage));
        // Comes after the head is built, because the controller takes the image that the icon has
        // just put into info.
        if (isUser)
            head.With(new PlayerHeadPicCtrl { HeadImage = info.headImage, IsAutoInitSelf = true });

        var name = Ui.Text("Name", "", 16, FontWeight.Medium, 96).As(out info.playerName);
        // Without a goal winScoreLabel stays null, and UpdateWinScore has no effect.
        var score = Ui.Row("Score", 2, Ui.Amount("Points", size: 24).Hugging().As(out info.scoreLabel))
            .Holding(showsGoal ? [Figure("Goal", Palette.Muted).At(0, -3).As(out info.winScoreLabel)] : []);
        // The user's panel gets the deadwood figure, the others only a card count.
        SceneObject[] facts =
        [
            .. keepsMeldPoints ? [Fact("Meld", out info.meldLabel)] : Array.Empty<SceneObject>(),
            isUser ? Fact("Hand", out info.deadwoodLabel) : Fact("Cards", out info.cardCountLabel),
        ];

        SceneObject[] contents = seat.Kind == SeatKind.Side
            ? [head.At(0, 43), name.At(0, 2), score.At(0, -22), Ui.Column("Facts", -3, facts).At(0, -56)]
            :
            [
                head.At(-71, 0),
                FromLeft(name.Aligned(Align.Start), 24),
                FromLeft(score, 1),
                FromLeft(Ui.Row("Facts", 6, facts), -24),
            ];

        // Half the size is the top right corner seen from the centre, so the user's timer lies at
        // (108 - 24, 40 - 24) = (84, 16).
        return Ui.Box("Seat", Shapes.Panel with { Border = side, BorderWidth = 2 }, size.X, size.Y, contents)
            .Holding(Ui.Highlight("Turn", size.X + 2, size.Y + 2).As(out info.turnHighlight))
            .Holding(seat.Role is { } role ? [Tag(role, side).At(60, -24)] : [])
            .Holding(Timer(info, isUser).At(size / 2 - new Vector2(isUser ? 24 : 20)))
            .With(info)
            .At(seat.Panel);
    }

    /// <summary>
    /// The 73 counts from the left edge. The ring ends at 108 - 71 + 29 = 66, which leaves a gap of
    /// 7.
    /// </summary>
    private static SceneObject FromLeft(SceneObject line, float y) => line.Anchored(Anchor.Left).At(73, y);

    private static SceneObject Figure(string name, Color colour, string text = "0") =>
        Ui.Text(name, text, TypeSize.Smallest, FontWeight.Medium).Tinted(colour).Hugging();

    private static SceneObject Fact(string title, out Label value) =>
        Ui.Row(title, 3, Figure("Title", Palette.Muted, title), Figure("Value", Palette.Cream).As(out value));

    private static SceneObject Tag(string text, Color side) => Ui.Box("Role", new BoxStyle(side, BoxStyle.Round), 76, 20,
        Ui.Text("Text", text, TypeSize.Smallest, FontWeight.Bold, 72).Tinted(Palette.NightDeep));

    /// <summary>
    /// Setting timerLabel decides which call works the indicator: UpdateTimer with it,
    /// UpdateWaitingIndicator without it.
    /// </summary>
    private static SceneObject Timer(PlayerInfo info, bool counts) =>
        Ui.Box("Timer", Shapes.RoundButton, 36, 36,
                counts ? Ui.Amount("Seconds", size: 18, width: 30).As(out info.timerLabel) : Ui.Icon("Icon", Icons.Clock, 22))
            .As(out info.timerIndicator);
}
