namespace Rummy500;

// Stacking the deck for the lessons.
public partial class RummyBoard
{
    private const int TutorialDealAttempts = 3;
    private const string PowerupLessonCards = "2C,4C,QC,3D,6D,AS,3S,4S,AH,5H,6H,8H,KH";
    private const string TestDealCards = "7D,7S";

    /// <summary>How promising a dealt hand is: more for its melds and jokers, less for the cards that fit no meld.</summary>
    public int EvaluateRummyHand(RummyHand hand)
    {
        var melds = hand.ComputePossibleMelds(this);
        var deadwood = hand.Where(card => !card.IsJoker && !melds.Exists(meld => meld.ContainsCard(card))).Sum(ValueForCard);
        return (5 * melds.Count) + (10 * hand.JokersCount) - deadwood;
    }

    /// <summary>Keeps the best for seat One of the deck's present order and two shuffles.</summary>
    public void ImproveDealMove()
    {
        List<CardCollection> orders = [];
        for (var attempt = 0; attempt < TutorialDealAttempts; attempt++)
        {
            orders.Add(Deck.Copy());
            Deck.Shuffle();
        }

        Deck = orders.MaxBy(order => EvaluateRummyHand(FirstSeatsHand(order)))!;
    }

    /// <summary>Stacks a deck so that the first of two seats to be served receives the joker lesson's thirteen cards.</summary>
    public void RearrangePowerupDeck(CardCollection deck)
    {
        var wanted = new CardCollection(PowerupLessonCards);
        var (lesson, filler) = PullCards(deck, card => wanted.FindCard(card) is not null);
        StackAlternately(deck, filler, lesson);
    }

    /// <summary>A debugging aid: stacks the deck so that the first seat served receives two sevens and the jokers.</summary>
    public void TestStartingDeal(PlayerId newDealer)
    {
        Dealer = newDealer;
        Journal.Info("Setting the test deal");
        var wanted = new CardCollection(TestDealCards);
        var (player, dealer) = PullCards(Deck, card => card.IsJoker || wanted.FindCard(card) is not null);
        Journal.Info($"Dealer: {dealer}");
        Journal.Info($"Player: {player}");
        StackAlternately(Deck, dealer, player);
    }

    /// <summary>Takes the wanted cards out of a deck, and as many others off its top.</summary>
    private static (CardCollection Wanted, CardCollection Filler) PullCards(CardCollection deck, Predicate<PlayingCard> isWanted)
    {
        var (wanted, filler) = (new CardCollection { Cards = deck.Cards.FindAll(isWanted) }, new CardCollection());
        deck.Cards.RemoveAll(isWanted);
        while (filler.CardsCount < wanted.CardsCount && deck.DealCard() is { } card)
            filler.AppendCard(card);

        return (wanted, filler);
    }

    private static void StackAlternately(CardCollection deck, CardCollection lower, CardCollection upper)
    {
        while (lower.DealCard() is { } below && upper.DealCard() is { } above)
            deck.AppendCardsFromList([below, above]);
    }

    private RummyHand FirstSeatsHand(CardCollection deck)
    {
        var dealt = DealingOrder(Mode.CardsPerHand()).Zip(deck.Reverse(), (seat, card) => (seat, card));
        return RummyHand.For(Mode, new() { Cards = [.. dealt.Where(to => to.seat == PlayerId.One).Select(to => to.card)] });
    }
}
