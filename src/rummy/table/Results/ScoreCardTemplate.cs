/*
 * Builds the score card in code and hands its labels to a ScoreCardScene. For wraps Build in a
 * template; Build creates the scene object's component first, then lays out the dialog around
 * Sheet. Sheet makes one column per side and stores the labels in the card's arrays, whose order
 * decides where LoadGameProgress writes each score.
 */
namespace RummyGame.Corvane;

/// <summary>The score card, and the sheet of scores that the game-over screen shares with it.</summary>
public static class ScoreCardTemplate
{
    internal const float SheetWidth = 600;

    /// <summary>
    /// Sets the length of every column, and so how many rows the card can show at once.
    /// </summary>
    private const int RowCount = 6;
    private const float RowHeight = 38;
    private const float FirstRowY = 92;
    private const float RoundColumnWidth = 120;
    private const float RoundColumnX = (RoundColumnWidth - SheetWidth) / 2;

    public static Template For(GameMode mode) => new("ScoreCard", () => Build(mode));

    /// <summary>600 x 400: a column for each side under the names of its seats, six rows and the totals.</summary>
    internal static SceneObject Sheet(ScoreCardScene card, GameMode mode)
    {
        var sides = mode.SideCount();
        var width = (SheetWidth - RoundColumnWidth) / sides;
        // Offsets run from the sheet's centre. Two sides get a width of 240 and centres at -60 and
        // 180; three get 160 and centres at -100, 60 and 220.
        SceneObject[] columns = [.. Enumerable.Range(0, sides).Select(side =>
            SideColumn(Palette.TableSides[side], width, mode.HasTeams())
                .At(RoundColumnWidth - SheetWidth / 2 + width * (side + 0.5f), 0))];
        var rounds = Cells(RoundColumnWidth, Palette.Muted).At(RoundColumnX, 0);

        card.roundLabels = LabelsOf(rounds);
        // Only the Cells group is searched, because the column's names and total are labels too
        // and would shift the row indexes.
        card.playerLabels = LabelsOf(columns[0].Child("Cells"));
        card.opponentLabels = LabelsOf(columns[1].Child("Cells"));
        card.greenLabels = columns is [_, _, var third] ? LabelsOf(third.Child("Cells")) : [];
        card.totalLabels = Array.ConvertAll(columns, column => column.Child<Label>("Total"));
        // Seats alternate between the sides: with four seats and two sides, seats 0 and 2 are the
        // first and second names of column 0, seats 1 and 3 those of column 1.
        card.nameLabels = [.. Enumerable.Range(0, mode.SeatCount())
            .Select(seat => LabelsOf(columns[seat % sides].Child("Names"))[seat / sides])];

        return Ui.Group("Sheet",
                Ui.Caption("Hand").Sized(RoundColumnWidth, 24).At(RoundColumnX, 156),
                Ui.Group("Stripes", Enumerable.Range(0, RowCount / 2).Select(pair =>
                    Ui.Box("Stripe", Shapes.Well with { Radius = 8 }, SheetWidth, RowHeight)
                        .At(0, FirstRowY - 2 * pair * RowHeight))),
                Ui.Box("Totals", Shapes.Tile, SheetWidth, 62,
                    Ui.Text("Text", "Total", TypeSize.Body, FontWeight.Bold, 100).At(RoundColumnX, 0)).At(0, -160),
                rounds)
            .Holding(columns);
    }

    private static SceneObject Build(GameMode mode)
    {
        // The card must exist before the layout, which fills its fields and takes its dismissal
        // callback. Its OnCreate finds the button by the path imgFader/btnContinue, so those names
        // must stay in step.
        var card = new ScoreCardScene();
        return Ui.Screen(card,
            Ui.PopDialog("imgFader", "Score card", new Vector2(680, 640), card.DismissAnimationDone,
                Sheet(card, mode).At(0, 34),
                Ui.Caption("", "Goal").Sized(SheetWidth, 24).At(0, -186).As<Label>(out card.goalLabel),
                Ui.PrimaryButton("btnContinue", "CONTINUE", 240).At(0, -254)));
    }

    private static SceneObject SideColumn(Color colour, float width, bool isTeam) =>
        Ui.Group("Side",
            Ui.Column("Names", 0, Enumerable.Range(0, isTeam ? 2 : 1).Select(_ =>
                Ui.Text("Name", "", isTeam ? 19 : TypeSize.Body, FontWeight.Bold, width - 16)
                    .Tinted(colour.Lighter(0.25f)))).At(0, 158),
            Ui.Box("Mark", Shapes.Disc, width - 32, 4).Tinted(colour).At(0, 124),
            Cells(width, Palette.Cream),
            Ui.Amount("Total", "0", TypeSize.Title, width - 16).At(0, -160));

    /// <summary>
    /// Row 0 is at the top, y 92, and each next one lies 38 lower, down to -98. The stripes use the
    /// same constants to sit behind rows 0, 2 and 4.
    /// </summary>
    private static SceneObject Cells(float width, Color colour) =>
        Ui.Group("Cells", Enumerable.Range(0, RowCount).Select(row =>
            Ui.Text("Cell", "", TypeSize.Body, FontWeight.Medium, width).Tinted(colour).At(0, FirstRowY - row * RowHeight)));

    private static Label[] LabelsOf(SceneObject group) => [.. group.GetAllInChildren<Label>()];
}
