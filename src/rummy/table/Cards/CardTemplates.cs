/*
 * Builds the objects that CardFactory instantiates for a card and for the overlay on its face.
 * BuildCard fills the controller's public fields before attaching it. The pictures hang under the
 * body, which CardController lifts and eases, while the close button sits beside the body on the
 * root.
 */
namespace RummyGame.Corvane;

internal static class CardTemplates
{
    private const float XButtonSize = 44;

    public static Template Card { get; } = new("Card", BuildCard);

    public static Template Face { get; } = new("Face", () => Layer("Face"));

    private static SceneObject BuildCard()
    {
        var xButton = new Button();
        var card = new CardController
        {
            body = Layer("Body"),
            cardFaceShadow = Picture("Shadow"),
            cardBack = Picture("Back"),
            cardFront = Picture("Front"),
            groupShadow = Picture("Side"),
            xButton = new SceneObject("X", new Image { Sprite = Icons.Close, Color = Color.Black }, xButton) { Active = false },
        };
        xButton.Clicked += card.XButtonTapped;
        card.xButton.Transform.Size = new Vector2(XButtonSize);
        // Half the difference in size is the distance between centres at which the button's edges
        // meet the card's.
        card.xButton.Transform.AnchoredPosition = (CardArt.Size - new Vector2(XButtonSize)) / 2;
        card.groupShadow.SceneObject.Active = false;

        // The back is seen from behind, so it is turned once more to read the right way round.
        card.cardBack.Transform.LocalAngles = new Vector3(0, 180, 0);

        // Later pictures are drawn over earlier ones, so the side mark comes last; the CardFace
        // setter brings it to the front again after adding an overlay.
        Image[] pictures = [card.cardFaceShadow, card.cardBack, card.cardFront, card.groupShadow];
        return Layer("Card", new Image { Color = Color.Clear }, card)
            .Holding(card.body.Holding(pictures.Select(picture => picture.SceneObject)), card.xButton);
    }

    private static Image Picture(string name) => Layer(name).Add(new Image { TakesPointer = false });

    private static SceneObject Layer(string name, params ReadOnlySpan<Component> components) =>
        new(name, components) { Transform = { Size = CardArt.Size } };
}
