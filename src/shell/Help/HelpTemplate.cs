/*
 * Builds the rules dialog from HelpPages.All, which is walked twice: once for the column of tabs
 * and once for the scrolled pages. Both keep the same order, and RummyHelpUICtrl relies on it to
 * pair a tab with its page by place. Each page is a column of sections, and a section puts its
 * text beside a felt box of card examples if it has any.
 */
using RummyGame.Corvane;

namespace RummyGame.Common;

internal static class HelpTemplate
{
    private const float PageWidth = 830;
    private const float PageHeight = 572;
    private const float Margin = 20;
    private const float HeadingHeight = 30;
    private const float ExamplesWidth = 330;
    private const float CardStep = 26;
    private const float Raise = 9;

    private static readonly Vector2 CardSize = CardArt.Size * 0.62f;
    private static readonly BoxStyle TabFace = new(Palette.Mine.Darker(0.25f), Palette.Night, 14) { Border = Palette.Gold };
    private static readonly BoxStyle Felt = new(Palette.Felt.Darker(0.15f), Palette.Felt.Darker(0.45f), 12);

    /// <summary>
    /// HelpUICtrl_Base finds its widgets by the names given here, so a change to "Meuns/Buttons" or
    /// "Details" must be made there too.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Screen<RummyHelpUICtrl>(
            Ui.Dialog("Content", "How to play", new Vector2(1120, 700),
                Ui.Group("Meuns", Ui.Column("Buttons", 10, HelpPages.All.Select(Tab))).At(-429, -40),
                Ui.ScrollList("Details", PageWidth, PageHeight, 0, HelpPages.All.Select(Page)).At(113, -40),
                Ui.CloseButton()));

    /// <summary>The text has a colour of its own, so that it stays legible when the colour group dims the tab.</summary>
    private static SceneObject Tab(HelpPage page) =>
        Ui.TextButton(page.Title, $"<color=#FBF7EC>{page.Title}</color>", TabFace, 198, 54.6f)
            .Font(20, FontWeight.Bold)
            .With(new ColorGroup());

    private static SceneObject Page(HelpPage page) => Ui.Column(page.Title, 10, page.Sections.Select(Section));

    private static SceneObject Section(HelpSection section)
    {
        var hasExamples = section.Examples.Length > 0;
        // With examples the text gets 830 - 40 - 336 = 454 units, without them 790.
        var width = PageWidth - 2 * Margin - (hasExamples ? ExamplesWidth + 6 : 0);
        var body = Ui.Body(section.Text).Font(19).Sized(width, 0).Aligned(Align.Start, Align.Start);
        // Measured at the width set above, since the wrapping of the lines decides the height, and
        // rounded up so that no fraction is lost.
        var bodyHeight = MathF.Ceiling(body.Require<Label>().MeasureUnshrunk().Y);
        // The taller of text and cards wins: 100 units of text need 30 + 100 + 26 = 156, and a
        // section with examples is at least a card's height plus 62.
        var height = Math.Max(HeadingHeight + bodyHeight + 26, hasExamples ? CardSize.Y + 62 : 0);

        return Ui.Box("Section", Shapes.Well, PageWidth, height,
                Ui.Heading(section.Heading).Font(TypeSize.Body).Sized(width, HeadingHeight).Aligned(Align.Start)
                    .Tinted(Palette.Gold).Anchored(Anchor.TopLeft).At(Margin, -12),
                body.Sized(width, bodyHeight).Anchored(Anchor.TopLeft).At(Margin, -12 - HeadingHeight))
            .Holding(hasExamples ? [Examples(section.Examples, height - 12).Anchored(Anchor.Right).At(-6, 0)] : []);
    }

    private static SceneObject Examples(CardExample[] examples, float height) =>
        Ui.Box("Examples", Felt, ExamplesWidth, height, Ui.Row("Row", examples.Length > 2 ? 12 : 24, examples.Select(Example)));

    private static SceneObject Example(CardExample example)
    {
        var cards = example.Pictures.ToList();
        var spread = CardStep * (cards.Count - 1);
        // Centres the fan on the group: three cards have a spread of 52, so they stand at -26, 0
        // and 26, and a raised one sits 9 higher.
        return Ui.Group("Example", cards.Select((card, place) =>
                Ui.Group("Card", Picture("Shadow", CardArt.Shadow), Picture("Face", card.Picture))
                    .At(place * CardStep - spread / 2, 8 + (card.IsRaised ? Raise : 0))))
            .Holding(Ui.Text("Caption", example.Caption, TypeSize.Caption, FontWeight.Medium).At(0, -CardSize.Y / 2 - 7))
            .Sized(CardSize.X + spread, CardSize.Y);
    }

    private static SceneObject Picture(string name, Sprite sprite) => Ui.Picture(name, sprite, CardSize.X, CardSize.Y);
}
