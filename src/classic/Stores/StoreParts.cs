namespace RummyGame.Classic;

/// <summary>The pieces that the store templates share: the dialog, the strip of cards and the message alert.</summary>
internal static class StoreParts
{
    public const float StripHeight = 300;

    private static readonly MotionClip Spin = new MotionClip("Spin") { Loops = true }
        .Angles("", (0, Vector3.Zero), (1, new Vector3(0, 0, -360), Ease.Linear));

    /// <summary>A dialog that slides in, with a close button bound to <paramref name="close"/> under the other children.</summary>
    public static SceneObject Dialog(
        ClassicStoreDialog dialog, string title, Vector2 size, Action close, params IEnumerable<SceneObject> children) =>
        Ui.Screen(dialog, Ui.PopDialog("Content", title, size, dialog.DismissAnimationDone,
            children.Prepend(Ui.CloseButton().Anchored(Anchor.TopRight).At(-40, -40).OnClick(close))));

    /// <summary>A strip of cards that scrolls sideways: the store's content and scroll view.</summary>
    public static SceneObject Strip(float width, Component dialog)
    {
        var content = Ui.Row("Content", 8).Anchored(Anchor.Left).Pivoted(new Vector2(0, 0.5f));
        var scroll = new ScrollView { Content = content, Horizontal = true, Vertical = false };
        switch (dialog)
        {
            case StoreAlertDialog store:
                (store.contentTransform, store.scrollRect) = (content, scroll);
                break;
            case ThemeStoreDialog themes:
                (themes.contentTransform, themes.scrollRect) = (content, scroll);
                break;
        }

        return Ui.Group("Strip", Ui.Layer("Viewport", content).With(new ClipArea(), new Image { Color = Color.Clear }))
            .With(scroll, new StripCentring { Scroll = scroll })
            .Sized(width, StripHeight);
    }

    /// <summary>Shows a strip that is narrower than its view in the middle of it; a wider one starts at its left end.</summary>
    private sealed class StripCentring : Component
    {
        private bool? narrow;

        public required ScrollView Scroll { get; init; }

        protected override void OnLateFrame()
        {
            var content = Scroll.Content.Transform;
            var fits = content.Size.X * content.LocalScale.X < Transform.Rect.Width - 1;
            if (fits == narrow)
                return;

            narrow = fits;
            content.AnchorMin = content.AnchorMax = content.Pivot = fits ? Anchor.Center : Anchor.Left;
            content.AnchoredPosition = content.AnchoredPosition with { X = 0 };
        }
    }

    /// <summary>
    /// The message alert over the whole dialog: in progress, succeeded with the store's text, or failed with the error. Its
    /// buttons call <see cref="StoreAlertDialog.AlertDoneTapped"/>.
    /// </summary>
    public static SceneObject MessageAlert(StoreAlertDialog dialog)
    {
        var alert = Ui.Group("MessageAlert",
            Ui.Dimmer(),
            Ui.Panel("Panel", 560, 280,
                Ui.Group("Progress",
                        Ui.Box("Spinner", Shapes.Outline with { Radius = BoxStyle.Round, Border = Palette.Gold, BorderWidth = 7 }, 72, 72)
                            .Set<Image>(ring => (ring.Fill, ring.FillAmount) = (ImageFill.Clockwise, 0.75f))
                            .With(new ClipPlayer(Spin) { PlayOnEnable = true })
                            .At(0, 40),
                        Ui.Body("Waiting for the store...").Sized(480, 40).At(0, -50))
                    .As(out dialog.progressLayer),
                Ui.Group("Success",
                        Ui.Icon("Icon", Icons.Check, 56).Tinted(Palette.Green).At(0, 80),
                        Ui.Heading("Purchased", "txtCoins").Sized(500, 44).At(0, 16).As(out dialog.coinsLabel),
                        Ui.PrimaryButton("Ok", "OK").At(0, -84).OnClick(dialog.AlertDoneTapped))
                    .Hidden()
                    .As(out dialog.successLayer),
                Ui.Group("Failed",
                        Ui.Heading("Nothing was bought").Sized(500, 40).At(0, 80),
                        Ui.Body("Error: ", "txtError").Sized(500, 60).At(0, 14).As(out dialog.errorLabel),
                        Ui.SecondaryButton("Ok", "OK").At(0, -84).OnClick(dialog.AlertDoneTapped))
                    .Hidden()
                    .As(out dialog.failedLayer)))
            .Hidden();
        return alert.As(out dialog.messageAlert);
    }
}
