/*
 * Builds the objects that the meld table needs: the meld view with its fan and badges, the
 * highlight, and the framed zone behind a side's melds. MeldTableView instantiates the two
 * templates by default and sets size and place itself.
 */
namespace RummyGame.Corvane;

internal static class MeldTemplates
{
    private static readonly BoxStyle Points = new(Palette.NavyDeep, BoxStyle.Round) { Border = Palette.Gold, BorderWidth = 1.2f };

    public static Template Meld { get; } = new("Meld", BuildMeld);

    /// <summary>
    /// Has no size of its own, as HighlightMeld gives it that of the meld view plus the padding.
    /// </summary>
    public static Template Highlight { get; } = new("Highlight", () => Ui.Highlight("Highlight", 0, 0));

    /// <summary>The framed place on the felt for the melds of one side. The table itself lies over it.</summary>
    public static SceneObject Zone(string title, Color side, Vector2 size) =>
        Ui.Box("Zone", new BoxStyle(Color.Black.WithAlpha(0.1f), Color.Black.WithAlpha(0.2f), Shapes.Radius)
        {
            Border = side.WithAlpha(0.6f),
            BorderWidth = 1.5f,
        }, size.X, size.Y,
            Ui.Text("Title", title, TypeSize.Smallest, FontWeight.Bold, 200)
                .Tinted(side.Lighter(0.3f)).Aligned(Align.Start).Anchored(Anchor.TopLeft).At(16, -5));

    private static SceneObject BuildMeld()
    {
        // The view exists before its children, so that each can be stored in its field as it is
        // built. The fan has to be a MeldFan, or PlaceBadges finds no fold to mark. The badges
        // start hidden until the view has cards to describe.
        var view = new MeldView { cardFan = new MeldFan { cardSpeed = 0.3f } };
        return Ui.Group("Meld",
                Ui.Group("Cards", Ui.Group("Fan").With(view.cardFan)).As(out view.cardSurface),
                Ui.Box("Points", Points, 42, 22, Ui.Amount("Text", size: 15, width: 38).As(out view.scoreLabel))
                    .Hidden().As(out view.scoreImage),
                Ui.Badge("Double", "×2").Hidden().As(out view.doubleImage),
                Ui.Box("Fold", Points, 76, 22, Ui.Text("Text", "", 14, FontWeight.Bold, 72).As(out view.foldLabel))
                    .Hidden().As(out view.foldImage))
            .With(view)
            .Sized(310, 170);
    }
}
