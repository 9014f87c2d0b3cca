/*
 * Each builder makes its controller first, then the nodes, whose clicks and closing animations are
 * wired to that controller's methods. Note is the common frame of the two single-button dialogs,
 * while BuildSelection fills the arrays that JokerSelectionDialog indexes by option. Button and
 * Confirmation are not templates: they return nodes directly for TableTemplate.Build to place on
 * the table.
 */
namespace RummyGame.Corvane;

/// <summary>The joker button with its question, and the dialogs about jokers.</summary>
internal static class JokerTemplates
{
    private static readonly Vector2 NoteSize = new(640, 470);

    public static Template PowerupLesson { get; } = new("PowerupIntro", () =>
    {
        // The button raises PowerupSelected and starts the pop-out, and AlertDone follows only
        // through the dismissed callback given to Note. A listener can therefore tell the joker
        // being taken from the dialog being gone.
        var dialog = new PowerupIntroDialog();
        return Note(dialog, "A free joker", dialog.DismissAnimationDone,
            "A joker stands for any card in a meld. Once a hand, the <b>Joker</b> button adds one to your cards. "
            + "The first is on us.",
            Ui.PrimaryButton("Take", "TAKE IT").OnClick(dialog.PowerupSelectionDone));
    });

    public static Template JokerIntro { get; } = new("JokerIntro", () =>
    {
        var alert = new JokerIntroAlert();
        return Note(alert, "JOKERS", alert.DismissAnimationDone,
            "A joker stands for any card in a meld. Once a hand, on your turn, the <b>Joker</b> button adds one to your cards.",
            Ui.PrimaryButton("Continue", "CONTINUE").OnClick(alert.ContinueButtonTapped));
    });

    public static Template Selection { get; } = new("JokerSelection", BuildSelection);

    public static SceneObject Button()
    {
        // JokerButton's labels are null until the As calls fill them, and its Refresh uses both on
        // enable, so neither the badge nor the plus can be left out.
        var balance = new JokerButton();
        return Ui.IconButton("btnJoker", Icons.Joker, caption: "Joker")
            .Holding(
                Ui.Badge("Count").At(22, 22).As(out balance.countLabel),
                Ui.Box("Plus", new BoxStyle(Palette.Green, BoxStyle.Round), 24, 24, Ui.Icon("Icon", Icons.Plus, 16))
                    .At(-22, 22).As(out balance.plusImage))
            .With(balance);
    }

    /// <summary>
    /// Writes its two buttons into the table's fields, so the table has to exist before this is
    /// called.
    /// </summary>
    public static SceneObject Confirmation(GameSceneScript table) => Ui.Group("JokerConfirmation",
        Ui.Box("imgBase", Shapes.Panel with { Border = Palette.Gold, BorderWidth = 2, Shadow = 16 }, 180, 190,
            Ui.Icon("Icon", Icons.Joker, 48).At(0, 58),
            Ui.Body("Add a joker to your hand?", "Question").Font(19, FontWeight.Bold).Sized(150, 52).At(0, 6),
            Ui.IconButton("btnX", Icons.Close, 52).At(-42, -56).As(out table.jokerCancelButton),
            Ui.Button("btnCheck", Shapes.PrimaryButton with { Radius = BoxStyle.Round, Lip = 0 }, 52, 52,
                    Ui.Icon("Icon", Icons.Check, 30).Tinted(Palette.OnGold))
                .At(42, -56)
                .As(out table.jokerConfirmationButton)).Blocking());

    private static SceneObject Note(Component controller, string title, Action dismissed, string text, SceneObject button) =>
        Ui.Screen(controller, Ui.PopDialog("Content", title, NoteSize, dismissed,
            CardPictures.Row(0.8f, "5H", "2J", "7H").At(0, 72),
            Ui.Body(text).Sized(540, 100).At(0, -58),
            button.At(0, -170)));

    private static SceneObject BuildSelection()
    {
        // The order of buttonObjects is a contract: the random option is 0 and a JokerType is at
        // its value plus one. Double, with value 1, is thus entry 2, between Wild and Split.
        // Random carries its own Bump because RandomOptionSelected moves it out of the body and
        // then fades it separately.
        var dialog = new JokerSelectionDialog { helpPrefab = IntroTemplates.DealerGambit };
        dialog.buttonObjects =
        [
            Ui.SecondaryButton("Random", "RANDOM")
                .At(0, -218)
                .OnClick(dialog.RandomOptionSelected)
                .With(new FadeGroup(), Fading(0, 0.2f)),
            Option(JokerRule.Wild).At(-276, -2).OnClick(dialog.WildOptionSelected),
            Option(JokerRule.Double).At(0, -2).OnClick(dialog.DoubleOptionSelected),
            Option(JokerRule.Split).At(276, -2).OnClick(dialog.SplitOptionSelected),
        ];
        // Runs parallel to buttonObjects and finds the box that Option names "Chosen", so the two
        // names must agree. The random button has no such box, and Choose never reads entry 0.
        dialog.triggerObjects = Array.ConvertAll(dialog.buttonObjects, option => option.Find("Chosen"));

        // The Choice group stands beside the modal, not inside it, so an option moved there stays
        // while the body fades out. The end of the body's fade is what raises JokerSelectionDone.
        return Ui.Screen(dialog,
            Ui.Modal("Content", "You deal: what do jokers do?", new Vector2(900, 540), dialog.buttonObjects)
                .Holding(Ui.IconButton("Help", Icons.Help, 48).Anchored(Anchor.TopRight).At(-16, -16)
                    .OnClick(dialog.HelpOptionSelected))
                .With(Fading(0.25f, 0.6f, dialog.DismissAnimationDone))
                .As(out dialog.baseObject),
            Ui.Group("Choice").As(out dialog.buttonRelocationObject));
    }

    /// <summary>
    /// The highlight has size 0 because it is stretched over the button, and it stays hidden until
    /// Choose activates it.
    /// </summary>
    private static SceneObject Option(JokerRule rule) => Ui.Button(rule.Name, Shapes.Tile with { Shadow = 8 }, 256, 330,
        Ui.Box("Chosen", Shapes.Highlight, 0, 0).Stretched().Hidden(),
        CardPictures.Row(0.7f, rule.Example).At(0, 88),
        Ui.Amount("Name", rule.Name.ToUpperInvariant(), width: 220).At(0, 2),
        Ui.Body(rule.Text).Font(19).Sized(224, 130).Aligned(Align.Center, Align.Start).At(0, -88));

    /// <summary>
    /// Only the body passes gone, so the end of the random button's shorter fade, 0.2 against 0.6,
    /// reports nothing.
    /// </summary>
    private static Bump Fading(float fadeIn, float fadeOut, Action? gone = null) =>
        new() { bump = { FadeIn = fadeIn, FadeOut = fadeOut, TriggerBumpOut = true, BumpOutComplete = gone } };
}
