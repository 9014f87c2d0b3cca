namespace RummyGame.Corvane;

/// <summary>The body of one <see cref="PlayingCard"/> on the screen. <see cref="CardFactory"/> makes them.</summary>
public sealed partial class CardController : Component
{
    private static readonly Vector3 FaceDownAngles = new(0, 180, 0);

    /// <summary>Whether a tap may take the card. A guide locks the cards that it does not point at.</summary>
    public bool userCanSelect = true;

    /// <summary>
    /// Holds the pictures. It eases and lifts while the card's own rectangle, which hit tests read, stays exact.
    /// </summary>
    public SceneObject body = null!;

    public Image cardBack = null!;
    public Image cardFront = null!;
    public Image cardFaceShadow = null!;

    /// <summary>The mark of the side that scores a laid card.</summary>
    public Image groupShadow = null!;

    public SceneObject? cardFace;
    public SceneObject xButton = null!;
    public Color selectedColor = new(0.608f, 0.757f, 0.78f);

    private PlayingCard card = null!;
    private Graphic boxCollider = null!;
    private HoverBehavior? hoverBehavior;
    private bool selected;

    public event Action<CardController>? CardSelected;

    /// <summary>The card shown. Turning the object over writes the record's face state.</summary>
    public PlayingCard Card
    {
        get => card;
        set
        {
            card = value;
            ShowStateAtOnce();
        }
    }

    /// <summary>Replaces the overlay that is drawn over the face.</summary>
    public SceneObject? CardFace
    {
        set
        {
            cardFace?.DestroyNow();
            cardFace = value;
            cardFace?.SetParent(body);
            cardFace?.Transform.LocalPosition = Vector3.Zero;
            groupShadow.SceneObject.BringToFront();
            CardStateUpdated();
        }
    }

    /// <summary>Whether the face is tinted, which the table does to cards that cannot be taken or discarded.</summary>
    public bool Selected
    {
        get => cardFront.Color != Color.White;
        set
        {
            selected = value;
            foreach (var image in FaceImages)
                image.Color = value ? selectedColor : Color.White;
        }
    }

    public bool HilightOnHover
    {
        get => hoverBehavior is not null;
        set
        {
            if (value)
            {
                hoverBehavior ??= SceneObject.Add<HoverBehavior>();
                return;
            }

            hoverBehavior?.Disable();
            hoverBehavior?.RemoveFromObject();
            hoverBehavior = null;
        }
    }

    public bool userInteractionEnabled { get => boxCollider.Enabled; set => boxCollider.Enabled = value; }

    /// <summary>Off for a card that lies exactly under another, since stacked shadows add up to black.</summary>
    public bool CastsShadow { get => cardFaceShadow.SceneObject.Active; set => cardFaceShadow.SceneObject.Active = value; }

    public bool IsFaceUp => card.CurrentState == CardFaceType.FaceUp;

    private Vector3 RestingAngles => IsFaceUp ? Vector3.Zero : FaceDownAngles;

    private IEnumerable<Image> FaceImages =>
        [cardFront, cardFaceShadow, groupShadow, .. cardFace?.GetAllInChildren<Image>(includeInactive: true) ?? []];

    /// <summary>Shows the face or the back, as the card's state says.</summary>
    public void CardStateUpdated()
    {
        cardBack.Enabled = !IsFaceUp;
        foreach (var image in FaceImages)
            image.Enabled = IsFaceUp;
    }

    public void RefreshCardState() => CardStateUpdated();

    public void RevealCard() => Turn(faceUp: true);

    public void HideCard() => Turn(faceUp: false);

    /// <summary>Turns the card to that side at once, unless it is there already.</summary>
    public void Turn(bool faceUp)
    {
        if (faceUp == IsFaceUp)
            return;

        ToggleState();
        ShowStateAtOnce();
    }

    public void SetButtonActive(bool active) => xButton.Active = active;

    public void XButtonTapped() => CardSelected?.Invoke(this);

    public void Destroy() => SceneObject.Destroy();

    public void BringToFront_SetAsLastSibling() => SceneObject.BringToFront();

    /// <summary>Shows whose points the card is, once it has been laid.</summary>
    public void UpdateCardFront()
    {
        groupShadow.Sprite = CardFactory.shared?.spriteForCardGroup(card);
        groupShadow.SceneObject.Active = card.Group > 0;
    }

    /// <summary>Builds the overlay again, after a joker has begun or ceased to stand for another card.</summary>
    public void UpdateCardFace()
    {
        CardFace = CardFactory.spriteForPlayingCard(card);
        Selected = selected;
    }

    /// <summary>The card's rectangle in its parent's coordinates.</summary>
    public Rectangle ComputeFrame() => Frames.Around(Transform.LocalPosition, Transform.Size * Transform.LocalScale.Flat());

    public bool ContainsPoint(double x, double y) => ComputeFrame().ContainsPoint(x, y);

    public void HandleCardBackUpdated() => cardBack.Sprite = CardFactory.spriteForCardBack();

    protected override void OnCreate() => boxCollider = SceneObject.Require<Graphic>();

    protected override void OnEnable()
    {
        HandleCardBackUpdated();
        CardFactory.CardBackUpdated += HandleCardBackUpdated;
    }

    protected override void OnDisable()
    {
        CardFactory.CardBackUpdated -= HandleCardBackUpdated;
        StopBounce();
        if (flip is { IsDone: false })
            ShowStateAtOnce();
    }

    private void ToggleState() => card.CurrentState = IsFaceUp ? CardFaceType.FaceDown : CardFaceType.FaceUp;

    private void ShowStateAtOnce()
    {
        flip?.Stop();
        Transform.LocalAngles = RestingAngles;
        CardStateUpdated();
    }
}
