namespace Corvane.Rummy.Table.Tests;

public sealed class WindowShapeTests
{
    [Theory]
    [InlineData(GameMode.Regular, 900, 600)]
    [InlineData(GameMode.Partnership, 700, 900)]
    public void AWindowOfAnotherShapeTakesTheCardsAlongWithTheirHands(GameMode mode, int width, int height)
    {
        using var game = HeadlessGame.AtTable(mode);
        game.ClickDeck();
        var offsets = CardOffsets(game);

        Display.PixelSize = new Vector2(width, height);
        game.Step();

        // The hands keep to the window's edges; their cards stay in them, and the user's inside the hand's highlight.
        Assert.Equal(offsets, CardOffsets(game));
        var frame = game.View.handHighlight.Transform.WorldBounds;
        Assert.All(game.View.Hand.cards, card =>
            Assert.True(frame.Contains(card.Transform.WorldBounds.Min) && frame.Contains(card.Transform.WorldBounds.Max)));
    }

    /// <summary>Where each card of each hand lies from its hand, to a tenth of a unit.</summary>
    private static List<Vector2> CardOffsets(HeadlessGame game) =>
        [
            .. game.View.playerHands.SelectMany(hand => hand.cards.Select(card =>
                Vector2.Round((card.Transform.Position - hand.Transform.Position).Flat() * 10) / 10)),
        ];
}
