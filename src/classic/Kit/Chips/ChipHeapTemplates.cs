namespace RummyGame.Classic;

/// <summary>A heap of chip columns to place on a screen, each column a stack of one colour.</summary>
public static class ChipHeapTemplates
{
    public const float ColumnSpacing = 50;

    private static readonly (string Face, string Edge)[] Colours =
    [
        ("#F2C14E", "#A86A12"), ("#8E5BD0", "#4A2A7A"), ("#1B2233", "#0A0E18"), ("#4FA3E3", "#1F5F92"),
        ("#2FAE72", "#12603C"), ("#C8283C", "#7E1422"), ("#FBF7EC", "#9AA8B8"),
    ];

    /// <param name="columns">How many stacks, side by side.</param>
    /// <param name="maxCount">The chips of a full stack.</param>
    public static SceneObject Heap(int columns = 7, int maxCount = 10) =>
        Ui.Group("ChipsHeap", Enumerable.Range(0, columns).Select(column => Column(column, columns, maxCount)))
            .With(new ChipsHeapCtrl())
            .Sized(columns * ColumnSpacing, maxCount * 6 + 24);

    private static SceneObject Column(int column, int columns, int maxCount)
    {
        var (face, edge) = Colours[column % Colours.Length];
        return Ui.Group($"Column{column}",
                Ui.Picture(ChipColumnCtrl.TemplateName, KitArt.ChipSide(face, edge), 46, 20).Hidden())
            .With(new ChipColumnCtrl { maxCount = maxCount, offsetX = new Vector2(-1.5f, 1.5f) })
            .Sized(46, 20)
            .Anchored(Anchor.Bottom)
            .At((column - (columns - 1) / 2f) * ColumnSpacing, 12);
    }
}
