/*
 * Lays out the chip games' strip from the slot machine, the bet levels, the coin games' card and
 * promotions, and reports choices through events. OnStart builds it with LoadMenuCards, and
 * OnFrame builds it again when a shown offer runs out. Choosing a bet stores the level in the
 * settings before the event goes out, so a listener can read it there. On a first visit no cards
 * are made, and the page's own buttons call the public methods.
 */
namespace RummyGame.Classic;

/// <summary>
/// The chip games' page: the daily-bonus slot machine, five bet levels, the way back to the coin games, the special offer
/// and promotions. With <see cref="isFirstTime"/> it is one of the first visit's pages, whose own buttons call the public
/// operations.
/// </summary>
public sealed class OnlineMenuOptions : Component
{
    /// <summary>
    /// Levels run from 0 to 4. Together with the coin games' card they make six small cards, which
    /// fill three pairs.
    /// </summary>
    private const int BetLevels = 5;

    public event Action? DisplaySingleMode;
    public event Action? DisplaySpecialOffer;
    public event Action? DisplaySlotMachine;
    public event Action? OnlineGameSelected;

    public bool isFirstTime;
    public SceneObject contentTransform = null!;
    public ScrollView? scrollRect;
    public Template dualMenuCard = null!;
    public Template slotMachineMenuCard = null!;
    public Template? friendMenuCard;
    public Template onlineBetMenuCard = null!;
    public Template gameTypeCard = null!;
    public Template specialOfferMenuCard = null!;
    public Template promoMenuCard = null!;
    public Template promoMenuCardBig = null!;
    public List<MainMenuCard> mainMenuCards = null!;
    public List<MainMenuCard> smallMenuCards = null!;
    public bool specialOfferIncluded;

    public void BackOptionSelected()
    {
        ClassicSound.Click();
        // A listener must be attached before this runs; only the special offer's event allows for
        // having none.
        DisplaySingleMode!.Invoke();
    }

    public void OnlineBetSelected()
    {
        ClassicSound.Click();
        // The first visit offers no choice of bet, so the lowest index, 0, is stored before the
        // game is announced.
        SettingsAccessLayer.UpdateOnlineBetLevel(0);
        OnlineGameSelected!.Invoke();
    }

    public void SlotMachineSelected()
    {
        ClassicSound.Click();
        DisplaySlotMachine!.Invoke();
    }

    protected override void OnStart()
    {
        (mainMenuCards, smallMenuCards) = ([], []);
        if (isFirstTime)
            return;

        LoadMenuCards();
        scrollRect?.Position = scrollRect.Position with { X = 0 };
    }

    protected override void OnFrame()
    {
        // The flag stays false on a first visit, as nothing is loaded then. Elsewhere it turns
        // false in the rebuild, which keeps the rebuild from repeating on each frame.
        if (!specialOfferIncluded || CurrencyManager.IsSpecialOfferAvailable())
            return;

        foreach (var card in mainMenuCards)
            card.SceneObject.Destroy();
        mainMenuCards.Clear();
        smallMenuCards.Clear();
        LoadMenuCards();
    }

    /// <summary>
    /// Gives the slot machine, then the pairs coins with bet 0, bets 1 with 2 and 3 with 4, then
    /// any offer, then the big promotion: five cards, or six with the offer.
    /// </summary>
    private void LoadMenuCards()
    {
        var coins = CardStrip.Make<GameTypeMenuCard>(gameTypeCard);
        coins.UpdateGameType(GameType.Single_Coins);
        coins.EventHandler += _ => DisplaySingleMode!.Invoke();
        smallMenuCards.Add(coins);

        var slot = CardStrip.Make<MainMenuCard>(slotMachineMenuCard);
        slot.EventHandler += _ => DisplaySlotMachine!.Invoke();
        mainMenuCards.Add(slot);

        for (var level = 0; level < BetLevels; level++)
        {
            var bet = CardStrip.Make<OnlineBetMenuCard>(onlineBetMenuCard);
            bet.SetBetLevel(level);
            bet.EventHandler += BetTapped;
            smallMenuCards.Add(bet);
        }

        // Six small cards are even, so the big promotion is used. An even BetLevels would leave
        // one card over, and the small promotion would fill its pair.
        var promoAdded = smallMenuCards.Count % 2 == 1;
        if (promoAdded)
            smallMenuCards.Add(CardStrip.Make<MainMenuCard>(promoMenuCard));
        // The main list holds one card here, fewer than the two PairSmallCards needs to insert at
        // position 2, so the first pair is added at the end like the others.
        CardStrip.PairSmallCards(mainMenuCards, smallMenuCards, dualMenuCard);

        // The offer is a whole card, too tall for half of a pair: it follows the pairs.
        specialOfferIncluded = CurrencyManager.IsSpecialOfferAvailable();
        if (specialOfferIncluded)
        {
            var offer = CardStrip.Make<MainMenuCard>(specialOfferMenuCard);
            offer.EventHandler += _ => DisplaySpecialOffer?.Invoke();
            mainMenuCards.Add(offer);
        }

        if (!promoAdded)
            mainMenuCards.Add(CardStrip.Make<MainMenuCard>(promoMenuCardBig));

        CardStrip.Place(mainMenuCards, contentTransform);
        // Keeps the content from being narrower than the view, even if the cards need less room.
        CardStrip.SetWidth(contentTransform, Math.Max(CardStrip.LaidOutWidth(contentTransform, mainMenuCards.Count), CardStrip.ViewWidth(scrollRect)), scrollRect);
    }

    private void BetTapped(MainMenuCard sender)
    {
        // Both the current game and the bet level are stored before the event, so that whoever
        // starts the game finds them set.
        GameAccessLayer.UpdateCurrentGame(GameType.Single_Chips);
        SettingsAccessLayer.UpdateOnlineBetLevel(((OnlineBetMenuCard)sender).BetLevel);
        OnlineGameSelected!.Invoke();
    }
}
