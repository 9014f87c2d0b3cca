namespace RummyGame.Corvane;

/// <summary>
/// One meld on the table, with the points that it gives the user's side. Its cards take the size that it has room for.
/// </summary>
public sealed class MeldView : Component
{
    private const float LargestScale = 0.8f;
    private const float SmallestRunScale = 0.55f;
    private const float BadgeRoom = 12;
    private const float Gap = 31;

    public CardFanController cardFan = null!;

    /// <summary>The parent of the fan and of the cards.</summary>
    public SceneObject cardSurface = null!;

    public Label scoreLabel = null!;
    public SceneObject scoreImage = null!;
    public SceneObject doubleImage = null!;

    /// <summary>Over a folded run: how many cards the fold holds, and the first and the last of them.</summary>
    public Label foldLabel = null!;

    public SceneObject foldImage = null!;

    /// <summary>The seat whose points the badge shows.</summary>
    public PlayerId meldPlayer;

    public RummyMeld Meld { get; set; } = null!;

    public int UniqueId => Meld.UniqueId;

    /// <summary>A set always fits whole. A longer run shrinks to fit as well, until it has to fold.</summary>
    public float CardScale
    {
        get
        {
            var ofRow = Math.Min(LargestScale, (Transform.Size.Y - BadgeRoom) / CardArt.Height);
            var ofSet = Math.Min(ofRow, ToFit(RummyMeld.FullSetSize));
            return Math.Min(ofSet, Math.Max(ToFit(Meld.CardsCount), SmallestRunScale));

            float ToFit(int cards) => Transform.Size.X / (CardArt.Width + CardArt.IndexWidth * (cards - 1));
        }
    }

    /// <summary>Takes the card objects over. They must show cards that <see cref="Meld"/> holds.</summary>
    public void AddCards(IEnumerable<CardController> cards, bool animated)
    {
        foreach (var card in cards)
        {
            card.killAllSequences();
            var place = card.Transform.Position;
            card.SceneObject.SetParent(cardSurface);
            card.Transform.Position = place;
            cardFan.Add(card);
        }

        Meld.SortMeld();
        var value = Meld.ComputeMeldValueForPlayer(meldPlayer);
        scoreLabel.Text = $"{value}";
        scoreImage.Active = value > 0;
        doubleImage.Active = Meld.Multiplier > 1;

        FitFan();
        cardFan.SortFromCollection(Meld, animated);
        PlaceBadges();
    }

    public void RearrangeCards(bool animated)
    {
        FitFan();
        cardFan.RearrangeCards(animated);
        PlaceBadges();
    }

    /// <summary>The rectangle in the meld table's coordinates.</summary>
    public Rectangle ComputeFrame() => Frames.Of(Transform);

    public bool ContainsPoint(Vector2 point) => ComputeFrame().ContainsPoint(point);

    private void FitFan()
    {
        cardFan.Transform.Size = Transform.Size;
        cardFan.Transform.LocalPosition = new Vector3(0, BadgeRoom / 2, 0);
        (cardFan.cardScale, cardFan.spacing) = (CardScale, Gap * CardScale);
    }

    private void PlaceBadges()
    {
        var area = cardFan.ComputeRestingArea();
        scoreImage.At(0, (float)area.Y - 2);
        doubleImage.At(new Vector2((float)(area.X + area.Width), (float)(area.Y + area.Height)) - doubleImage.Transform.Size / 3);

        var fold = (cardFan as MeldFan)?.Fold;
        foldImage.Active = fold is not null;
        if (fold is not { } folded)
            return;

        var (first, last) = (cardFan.cards[folded.Start], cardFan.cards[folded.End.Value - 1]);
        var count = folded.End.Value - folded.Start.Value;
        foldLabel.Text = count == 1 ? Rank(first) : $"{Rank(first)}–{Rank(last)} ({count})";
        var middle = (cardFan.positionForCardAtIndex(folded.Start.Value) + cardFan.positionForCardAtIndex(folded.End.Value)) / 2;
        foldImage.At(middle.X, (float)(area.Y + area.Height) + 6);

        static string Rank(CardController card) => card.Card.ToShortString()[..^1];
    }
}
