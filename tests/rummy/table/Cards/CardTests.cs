/*
 * Checks where cards and melds are placed, what a point or a dragged card hits, and how flips,
 * bounces and new card backs show over time. Each test builds its cards under one table object,
 * lets the headless host run for a stated time where something is animated, and then reads
 * positions and pictures. The Card and Fan helpers do the building.
 */
using Corvane.App;

namespace Corvane.Rummy.Table.Tests;

public sealed class CardTests : IDisposable
{
    /// <summary>
    /// Initializers run in the order written, so the host exists before the table is created in its
    /// scene.
    /// </summary>
    private readonly HeadlessHost host = new(CorvaneApp.RegisterAssets);
    private readonly SceneObject table = Scene.Create("Table").With(new CardFactory());

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The fans are 300 wide and 200 high. Loose cards lie 40 apart, so three centred ones sit at
    /// -40, 0 and 40. Eleven compacted cards from the left span -95 to 95, which is 190 / 10 = 19
    /// apart. A maxCardCount of 3 spreads the last three of five cards and stacks the first two
    /// under the third.
    /// </summary>
    [Theory]
    [InlineData(CardAlignment.Center, 3, false, -1, new float[] { -40, 0, 40 })]
    [InlineData(CardAlignment.Center, 2, false, -1, new float[] { -20, 20 })]
    [InlineData(CardAlignment.Center, 9, true, -1, new float[] { -120, -90, -60, -30, 0, 30, 60, 90, 120 })]
    [InlineData(CardAlignment.Left, 5, false, 3, new float[] { -95, -95, -95, -55, -15 })]
    [InlineData(CardAlignment.Left, 11, true, -1, new float[] { -95, -76, -57, -38, -19, 0, 19, 38, 57, 76, 95 })]
    [InlineData(CardAlignment.Right, 3, false, -1, new float[] { -25, 15, 55 })]
    [InlineData(CardAlignment.Top, 2, true, -1, new float[] { 23, -23 })]
    [InlineData(CardAlignment.Top, 1, true, -1, new float[] { 23 })]
    [InlineData(CardAlignment.Bottom, 2, false, -1, new float[] { -103, -63 })]
    public void AFanPlacesItsCardsAlongItsAxis(CardAlignment alignment, int count, bool compact, int spread, float[] expected)
    {
        var fan = Fan(new CardFanController { alignment = alignment, compactToFit = compact, maxCardCount = spread }, count);

        // Relies on the order of the enum: alignments from Top on are measured along Y, those
        // before it along X.
        Assert.Equal(expected, fan.cards.Select(card => card.Transform.LocalPosition[alignment >= CardAlignment.Top ? 1 : 0]));
    }

    [Fact]
    public void ARunTooLongForItsPlaceKeepsBothEndsReadable()
    {
        var fan = Fan(new MeldFan(), 13);

        var places = fan.cards.ConvertAll(card => card.Transform.LocalPosition.X);
        Assert.Equal(300, fan.ComputeCardArea().Width, 0.01);
        Assert.Equal(27, places[1] - places[0], 0.01);
        Assert.Equal(27, places[^1] - places[^2], 0.01);
        // Keeps the squeezed cards in the middle from running backwards, which the two end gaps
        // would not show.
        Assert.Equal(places.Order(), places);
    }

    [Fact]
    public void HitTestsFindTheTopCardAndMeasureTheShareOfTheDraggedOne()
    {
        var (fan, dragged) = (Fan(new CardFanController(), 2), Card("KD"));
        // The two cards lie at -20 and 20 and both cover the middle, so the later one has to win.
        Assert.Same(fan.LastCard, fan.ControllerForLocation(0, 0));
        Assert.Null(fan.ControllerForLocation(140, 0));

        dragged.MoveTo(new Vector3(205, 0, 0));
        Assert.Equal((true, false), (fan.OverlapsCard(dragged), fan.OverlapsCard(dragged, 0.6f)));

        dragged.MoveTo(new Vector3(130, 0, 0));
        Assert.True(fan.OverlapsCard(dragged, 0.6f));
    }

    [Fact]
    public void AFlipChangesTheStateAtOnceAndThePictureHalfway()
    {
        var card = Card("KD");

        card.Flip();
        host.Run(0.2f);
        Assert.Equal((true, false), (card.IsFaceUp, card.cardFront.Enabled));

        host.Run(0.32f);
        Assert.Equal((true, false, Vector3.Zero), (card.cardFront.Enabled, card.cardBack.Enabled, card.Transform.LocalAngles));
    }

    [Fact]
    public void ABouncingCardEndsWhereItWasLastSent()
    {
        var card = Card("KD");
        card.BounceUp();
        host.Run(0.4f);
        card.BounceUp();
        // The second bounce starts while the card is up and must not lift it beyond 60.
        Assert.Equal(60, card.Transform.LocalPosition.Y, 0.01);

        card.MoveTo(new Vector3(200, 10, 0), 0.1f);
        // A full second outlasts the short move, so a bounce still running would have time to pull
        // the card away.
        host.Run(1);

        Assert.Equal((new Vector3(200, 10, 0), false), (card.Transform.LocalPosition, card.isAnimating));
    }

    [Fact]
    public void ANewBackReachesAHiddenCardWhenItShowsAgain()
    {
        var (shown, hidden, back) = (Card("KD"), Card("2C"), Theme.Icons.Coin);
        hidden.SceneObject.Active = false;

        CardFactory.UpdateCardBack(back);
        Assert.Same(back, shown.cardBack.Sprite);
        Assert.NotSame(back, hidden.cardBack.Sprite);

        hidden.SceneObject.Active = true;
        Assert.Same(back, hidden.cardBack.Sprite);
    }

    /// <summary>
    /// Rows split the 800 by 240 area evenly. Two melds get 400 each, with centres at -200 and 200.
    /// Five make a row of four, 200 each from -300, above a row of one. Nine put five on top, 160
    /// each from -320. Two rows of 120 place the upper one at 60.
    /// </summary>
    [Theory]
    [InlineData(2, 2, -200, 0)]
    [InlineData(5, 4, -300, 60)]
    [InlineData(9, 5, -320, 60)]
    public void MeldsShareOneRowUntilThereAreFive(int count, int inFirstRow, float firstX, float firstY)
    {
        var melds = Scene.Create("Melds").Add<MeldTableView>();
        melds.Transform.Size = new Vector2(800, 240);
        for (var i = 0; i < count; i++)
            melds.AddMeld(new RummyMeld(MeldType.Unknown), [], animated: true);
        host.Run(1);

        var places = melds.meldViews.ConvertAll(view => view.Transform.LocalPosition.Flat());
        Assert.Equal(new Vector2(firstX, firstY), places[0]);
        Assert.Equal(inFirstRow, places.Count(place => place.Y == firstY));
        Assert.Equal(0, places.Sum(place => place.X), 0.01);
        Assert.Same(melds.meldViews[^1].Meld, melds.GetMeldAtLocation(places[^1]));
    }

    private CardController Card(string code)
    {
        var card = CardFactory.controllerForCard(new PlayingCard(code));
        card.SceneObject.SetParent(table);
        return card;
    }

    private CardFanController Fan(CardFanController fan, int count)
    {
        table.Holding(new SceneObject("Fan", fan) { Transform = { Size = new Vector2(300, 200) } });
        for (var i = 0; i < count; i++)
            fan.Add(Card("5H"));
        // Placed without animation, so that positions can be read without running the host.
        fan.RearrangeCards(animated: false);
        return fan;
    }
}
