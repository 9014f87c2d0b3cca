/*
 * Opens each dialog from its template on a fresh table layer, clicks it as a player would, and
 * checks what it reports and when. Open is the common start: it returns the dialog's component
 * after its opening time, and the tests then attach their listeners and load its content. The main
 * rule under test is that a dialog answers once, with the first choice, however often it is
 * clicked or left to run on.
 */
using Corvane.App;
using Corvane.Theme;

namespace Corvane.Rummy.Table.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly HeadlessHost host = new(CorvaneApp.RegisterAssets);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBannerReportsOnceWhetherItIsTappedOrRunsOut(bool tap)
    {
        var reports = 0;
        Open<RoundOverNotification>(DialogTemplates.RoundOver).NotificationDone += () => reports++;
        if (tap)
            host.Click(Vector2.Zero);
        Assert.Equal(tap ? 1 : 0, reports);

        // Long enough for the banner to run out by itself, which must not add a second report
        // after a tap.
        host.Run(3);
        Assert.Equal(1, reports);
    }

    [Theory]
    [InlineData("btnYes", "btnNo", "accepted")]
    [InlineData("btnNo", "btnYes", "canceled")]
    public void TheForfeitDialogReportsItsFirstAnswerOnceItHasGone(string first, string second, string expected)
    {
        List<string> reports = [];
        var dialog = Open<ForfeitAlertDialog>(DialogTemplates.Forfeit);
        dialog.ForfeitAccepted += () => reports.Add("accepted");
        dialog.ForfeitCanceled += () => reports.Add("canceled");

        host.Click(first);
        // Calls the button directly rather than through a click on the screen, so the late answer
        // reaches it even while the dialog is closing.
        host.Find(second).Require<Button>().Click();
        Assert.Empty(reports);

        host.Run(1);
        Assert.Equal([expected], reports);
    }

    /// <summary>
    /// An empty pile has to open and close too; there the checks on the cards pass trivially. Forty
    /// cards must fit within 645 of the middle and still show more than 26 of each.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void TheWholePileIsShownFaceUpAndReadable(int count)
    {
        var pile = new CardCollection { Cards = Deck.NewStandardJokerDeck(1).Cards[..count] };
        var alert = Open<DiscardInspectAlert>(DialogTemplates.DiscardInspect);
        var isDone = false;
        alert.AlertDone += () => isDone = true;

        alert.LoadCards(pile);

        var shown = alert.cardFan.cards;
        Assert.Equal(pile.Cards, shown.Select(card => card.Card));
        Assert.All(shown, card => Assert.True(card.IsFaceUp && Math.Abs(card.Transform.Position.X) + CardArt.Width / 2 < 645));
        Assert.All(shown.Zip(shown.Skip(1)),
            pair => Assert.True(pair.Second.Transform.Position.X - pair.First.Transform.Position.X > 26));
        host.Click("btnContinue");
        host.RunUntil(() => isDone, seconds: 1);
    }

    [Fact]
    public void TheLayoffChoiceAnswersTheClickedMeldAndEmptiesItself()
    {
        RummyMeld[] melds = [Meld("4H,5H,6H"), Meld("7C,7D,7S")];
        List<RummyMeld> chosen = [];
        var popup = Open<LayoffMeldSelection>(MeldChoiceTemplates.Layoff);
        popup.MeldSelected += chosen.Add;
        popup.LoadMelds(melds);

        host.Click("Choice2");
        // The second click must add nothing, as Single below demands exactly one answer.
        host.Click("Choice1");

        Assert.Same(melds[1], Assert.Single(chosen));
        Assert.Null(host.TryFind("Card"));
    }

    /// <summary>
    /// One joker beside 5S,6S can stand for 4S or 7S, so two choices are offered. Two jokers can
    /// also take one end each, which makes the third choice and shows the middle image.
    /// </summary>
    [Theory]
    [InlineData("5S,6S,0J", "Choice2", "5S,6S,7S(0J)", false)]
    [InlineData("5S,6S,0J,1J", "Choice3", "4S(0J),5S,6S,7S(1J)", true)]
    public void TheRankChoicePutsTheJokersWhereThePlayerClicks(string cards, string choice, string expected, bool offersThree)
    {
        RummyMeld? chosen = null;
        var popup = Open<RankMeldSelection>(MeldChoiceTemplates.Rank);
        popup.MeldSelected += meld => chosen = meld;
        popup.LoadMeld(Meld(cards));
        Assert.Equal((offersThree, offersThree), (host.TryFind("Choice3") is not null, popup.middleImage.Active));

        host.Click(choice);

        // The text follows the order of the cards, so the meld is sorted before it is compared.
        chosen!.SortMeld();
        Assert.Equal(expected, chosen.ToShortString());
    }

    [Fact]
    public void TheSuitChoiceChangesTheJokerEvenWhenNobodyListens()
    {
        var joker = new PlayingCard("0J");
        Open<SuitMeldSelection>(MeldChoiceTemplates.Suit).LoadSuitSelection(joker, 9, CardSuit.Hearts, CardSuit.Clubs);
        Assert.Same(Icons.Suit(DeckSuit.Clubs), host.Find("Choice2/Suit").Require<Image>().Sprite);

        host.Click("Choice2");

        // The joker that was passed in is itself changed; no event is needed to carry the result.
        Assert.Equal("9C(0J)", joker.ToShortString());
    }

    private static RummyMeld Meld(string codes)
    {
        var meld = new RummyMeld(MeldType.Unknown);
        meld.AppendCardsFromCollection(new CardCollection(codes));
        return meld;
    }

    private T Open<T>(Template template) where T : Component
    {
        var dialog = template.Instantiate(Scene.Add(Ui.Layer("Table").With(new CardFactory()))).Require<T>();
        // Gives the dialog time to open before anything is clicked.
        host.Run(0.5f);
        return dialog;
    }
}
