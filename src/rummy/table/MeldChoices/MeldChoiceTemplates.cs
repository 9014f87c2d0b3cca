/*
 * Each builder creates its pop-up controller, fills the controller's arrays while making the
 * choices, and wraps them in Dialog, which attaches the controller. The lay-off and rank pop-ups
 * share FanChoices, since their choices are fans of cards; the suit pop-up has plain buttons with
 * a picture. In every case the position in the arrays ties a button to what it shows, so the order
 * of the choices must match the controller's First, Second and Third methods.
 */
namespace RummyGame.Corvane;

/// <summary>The pop-ups that settle a choice about a meld.</summary>
public static class MeldChoiceTemplates
{
    private const float DialogHeight = 350;
    private const float ChoiceHeight = 200;
    private const float ChoiceY = -40;

    private static readonly BoxStyle ChoiceFrame = Shapes.Highlight with { Glow = 0 };
    private static readonly BoxStyle SuitGround = new(Palette.Cream, Shapes.Radius);

    public static Template Layoff { get; } = new("LayoffMeldSelection", BuildLayoff);

    public static Template Suit { get; } = new("SuitMeldSelection", BuildSuit);

    public static Template Rank { get; } = new("RankMeldSelection", BuildRank);

    private static SceneObject BuildLayoff()
    {
        var popup = new LayoffMeldSelection();
        // Two grounds of 500 centred on -262 and 262 leave 24 between them and take 1024 of the
        // 1100.
        return Dialog(popup, "Lay off on which meld?", 1100,
            FanChoices(popup, 500, (-262, popup.FirstMeldSelected), (262, popup.SecondMeldSelected)));
    }

    private static SceneObject BuildRank()
    {
        var popup = new RankMeldSelection();
        // The order is left, right, middle, so the third choice is the one at 0. The grounds are
        // 260 wide and 284 apart, which again leaves 24 between them.
        var dialog = Dialog(popup, "Where do the jokers go?", 900,
            FanChoices(popup, 260,
                (-284, popup.FirstRankSelected), (284, popup.SecondRankSelected), (0, popup.ThirdRankSelected)));
        // FanChoices numbers its grounds from 1, so Ground3 is the one behind the third, middle
        // choice.
        popup.middleImage = dialog.Child("Ground3");
        return dialog;
    }

    private static SceneObject BuildSuit()
    {
        // suitImages follows this order and not necessarily that of the enum, so changing it
        // changes which picture an index gives.
        DeckSuit[] suits = [DeckSuit.Clubs, DeckSuit.Diamonds, DeckSuit.Spades, DeckSuit.Hearts];
        var popup = new SuitMeldSelection { suitImages = Array.ConvertAll(suits, Icons.Suit) };
        SceneObject[] choices =
            [Choice("Choice1", -110, popup.FirstSuitSelected), Choice("Choice2", 110, popup.SecondSuitSelected)];
        // Entry i of suitButtons and of suitSprites comes from the same choice. The "Suit" picture
        // is created empty, so it shows no suit until one is assigned.
        popup.suitButtons = Array.ConvertAll(choices, choice => choice.Require<Button>());
        popup.suitSprites = Array.ConvertAll(choices, choice => choice.Child<Image>("Suit"));
        return Dialog(popup, "Which suit is the joker?", DialogSize.Small.X, choices);

        static SceneObject Choice(string name, float x, Action choose) =>
            Ui.Button(name, SuitGround, 170, ChoiceHeight, Ui.Picture("Suit", null, 110, 110)).At(x, ChoiceY).OnClick(choose);
    }

    private static SceneObject Dialog(Component popup, string title, float width, IEnumerable<SceneObject> choices) =>
        Ui.Dialog("Content", title, new Vector2(width, DialogHeight), choices)
            .Set<ClipPlayer>(player => player.PlayOnEnable = true)
            .With(popup);

    /// <summary>For each choice a ground, a fan, and a frame to click that the pop-up lays over the cards.</summary>
    private static List<SceneObject> FanChoices(MeldSelection popup, float width, params (float X, Action Choose)[] choices)
    {
        List<SceneObject> parts = [];
        // Each pass appends to the pop-up's arrays, keeping fan i and button i together. Calling
        // this twice for one pop-up would add to the first set, not replace it.
        foreach (var (index, (x, choose)) in choices.Index())
        {
            var fan = Ui.Group("Fan").With(new CardFanController { spacing = 56, compactToFit = true });
            var button = Ui.Button($"Choice{index + 1}", ChoiceFrame, width, ChoiceHeight).OnClick(choose);
            // The fan is 80 narrower than its ground, which leaves 40 on each side.
            popup.meldFanTransforms = [.. popup.meldFanTransforms, fan.Sized(width - 80, CardArt.Height)];
            popup.meldButtons = [.. popup.meldButtons, button.Require<Button>()];
            // The order is the stacking order: the button is last so that it lies over the cards
            // and receives the click.
            SceneObject[] choice = [Ui.Box($"Ground{index + 1}", Shapes.Tile, width, ChoiceHeight), fan, button];
            parts.AddRange(choice.Select(part => part.At(x, ChoiceY)));
        }

        return parts;
    }
}
