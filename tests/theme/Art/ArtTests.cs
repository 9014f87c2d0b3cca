/*
 * Checks that registered card and head pictures can be found by their resource paths, and that
 * drawn pictures are neither blank nor alike. The lookup tests call ArtAssets.Register first and
 * then expect the very instance that CardArt or HeadArt returns. The comparison tests go without
 * the registry: they paint sprites through Pixels and compare the resulting bytes as Base64 text.
 */
using System.Reflection;
using SkiaSharp;

namespace Corvane.Theme.Tests;

public class ArtTests
{
    /// <summary>
    /// The second argument of Range is a count, so King gives the right end only because the ranks
    /// start at 1; with four suits that makes 52 faces.
    /// </summary>
    private static IEnumerable<Sprite> Faces =>
        from suit in Enum.GetValues<DeckSuit>()
        from rank in Enumerable.Range(CardArt.Ace, CardArt.King)
        select CardArt.Face(rank, suit);

    [Theory]
    [InlineData("Corvane/Sprite/Poker/14_1", 1, DeckSuit.Spades)]
    [InlineData("Corvane/Sprite/Poker/14_2", 1, DeckSuit.Hearts)]
    [InlineData("Corvane/Sprite/Poker/2_3", 2, DeckSuit.Diamonds)]
    [InlineData("Corvane/Sprite/Poker/13_4", 13, DeckSuit.Clubs)]
    [InlineData("BlackJack/Sprite/Atlas/Poker/1_a", 1, DeckSuit.Spades)]
    [InlineData("BlackJack/Sprite/Atlas/Poker/13_d", 13, DeckSuit.Clubs)]
    public void BothTablesFindTheirCardsByName(string path, int rank, DeckSuit suit)
    {
        ArtAssets.Register();

        Assert.Same(CardArt.Face(rank, suit), Resources.Find<Sprite>(path));
    }

    [Fact]
    public void JokersAndHeadPicturesAreFoundByName()
    {
        ArtAssets.Register();

        Assert.Same(CardArt.Joker(0), Resources.Find<Sprite>("Corvane/Sprite/Poker/15_2"));
        Assert.Same(CardArt.Joker(4), Resources.Find<Sprite>("Corvane/Sprite/Poker/15_5"));
        Assert.Same(HeadArt.Get(1), Resources.Find<Sprite>("CommonAssets/Sprite/HeadPic/1"));
        Assert.Same(HeadArt.Get(12), Resources.Find<Sprite>("CommonAssets/Sprite/HeadPic/12"));
    }

    [Fact]
    public void EveryCardDiffersInTheCornerThatAFanShows()
    {
        // The bitmap covers just the top left strip, so two cards that differ only elsewhere count
        // as equal here.
        var corners = Faces.Append(CardArt.Joker(0)).Select(card => Pixels(card, new Vector2(CardArt.IndexWidth, 55))).ToList();

        Assert.Equal(53, corners.Select(Convert.ToBase64String).Distinct().Count());
    }

    [Fact]
    public void EveryPictureDrawsSomethingOfItsOwn()
    {
        Type[] holders = [typeof(CardArt), typeof(Icons), typeof(GuideArt), typeof(Backdrops)];
        var named = holders.SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static));
        Sprite[] sprites =
        [
            .. named.Select(property => property.GetValue(null)).OfType<Sprite>(),
            .. Enumerable.Range(1, HeadArt.Count).Select(HeadArt.Get),
            .. Enumerable.Range(0, CardArt.JokerCount).Select(CardArt.Joker),
            CardArt.JokerAs(0, CardArt.Queen, DeckSuit.Hearts),
        ];
        // Byte arrays compare by reference, so the set holds their Base64 text, which compares by
        // content.
        var seen = new HashSet<string>();

        Assert.All(sprites, sprite =>
        {
            var pixels = Pixels(sprite, sprite.Size);
            Assert.True(pixels.Any(value => value != 0), $"{sprite.Name} is blank.");
            Assert.True(seen.Add(Convert.ToBase64String(pixels)), $"{sprite.Name} repeats another picture.");
        });
    }

    private static byte[] Pixels(Sprite sprite, Vector2 area)
    {
        using var bitmap = new SKBitmap((int)area.X, (int)area.Y);
        using var canvas = new SKCanvas(bitmap);
        // Clearing leaves every byte zero, which the test for blank pictures relies on.
        canvas.Clear();
        sprite.Paint(canvas);
        return bitmap.Bytes;
    }
}
