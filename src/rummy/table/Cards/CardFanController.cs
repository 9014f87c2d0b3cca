namespace RummyGame.Corvane;

/// <summary>The end of a fan's rectangle that its cards start from.</summary>
public enum CardAlignment { Left, Center, Right, Top, Bottom }

/// <summary>
/// An ordered row or column of card objects; the last is drawn on top. The cards are not its children: they must live in
/// the coordinates of the fan's parent.
/// </summary>
public partial class CardFanController : Component
{
    public CardAlignment alignment = CardAlignment.Center;
    public float spacing = 40;

    /// <summary>When above 0, only so many of the last cards spread out. A centred fan ignores it.</summary>
    public int maxCardCount = -1;

    public float cardScale = 1;

    /// <summary>Whether the spacing narrows so that the cards fit the fan's rectangle.</summary>
    public bool compactToFit;

    /// <summary>Keeps a placeholder image on the fan's object visible.</summary>
    public bool debugModeEnabled;

    /// <summary>The seconds that an animated arrangement takes.</summary>
    public float cardSpeed = 0.5f;

    /// <summary>The rise from one card to the next in a row.</summary>
    public float offsetY;

    public List<CardController> cards = [];

    public CardController? LastCard => cards.LastOrDefault();

    /// <summary>Orders card objects from left to right.</summary>
    public static int CompareCardView(CardController a, CardController b) =>
        a.Transform.LocalPosition.X.CompareTo(b.Transform.LocalPosition.X);

    /// <summary>Appends a card that is not yet held and gives it the fan's scale. Nothing moves.</summary>
    public void Add(CardController card)
    {
        if (Contains(card))
            return;

        cards.Add(card);
        card.Resize(cardScale, eased: true);
    }

    public void Remove(CardController card) => cards.Remove(card);

    /// <summary>Lets go of the cards, which stay where they are.</summary>
    public void RemoveAllCards() => cards.Clear();

    /// <summary>Destroys the cards.</summary>
    public void Clear()
    {
        cards.ForEach(card => card.Destroy());
        cards.Clear();
    }

    public void SetCardsActive(bool active) => cards.ForEach(card => card.SceneObject.Active = active);

    public void RevealCards(float rotation)
    {
        foreach (var card in cards)
        {
            card.RevealCard();
            card.Transform.LocalAngles = new Vector3(0, 0, rotation);
        }
    }

    public bool Contains(CardController card) => cards.Contains(card);

    public CardController? ControllerForCard(PlayingCard? card) => cards.Find(held => held.Card.UniqueId == card?.UniqueId);

    /// <summary>The topmost card at the point.</summary>
    public CardController? ControllerForLocation(double x, double y) => cards.FindLast(card => card.ContainsPoint(x, y));

    public Rectangle ComputeFrame() => Frames.Of(Transform);

    public bool ContainsPoint(double x, double y) => ComputeFrame().ContainsPoint(x, y);

    /// <summary>The box around all the cards.</summary>
    public Rectangle ComputeCardArea() => Frames.Enclosing(cards.Select(card => card.ComputeFrame()));

    /// <summary>Whether the card touches the fan's rectangle or another of its cards.</summary>
    public bool OverlapsCard(CardController card) => FramesBeside(card).Any(card.ComputeFrame().OverlapsRectangle);

    /// <summary>Whether that share of the card lies in the box around the fan and its other cards.</summary>
    public bool OverlapsCard(CardController card, float threshold) =>
        Frames.Enclosing(FramesBeside(card)).OverlapsRectangle(card.ComputeFrame(), threshold);

    public override string ToString() =>
        $"[CardFanController: Cards={string.Join(',', cards.Select(card => card.Card.ToShortString()))}]";

    // A fan held to the window's edge takes its cards along when a window of another shape moves it.
    protected override void OnCreate() => SceneObject.Get<WindowEdge>()?.Moved += MoveCards;

    protected override void OnStart()
    {
        if (!debugModeEnabled && SceneObject.Get<Image>() is not null)
            SceneObject.Active = false;
    }

    private void MoveCards(Vector3 step) => cards.ForEach(card => card.MoveTo(card.Destination + step));

    private IEnumerable<Rectangle> FramesBeside(CardController card) =>
        cards.Where(other => other != card).Select(other => other.ComputeFrame()).Prepend(ComputeFrame());
}
