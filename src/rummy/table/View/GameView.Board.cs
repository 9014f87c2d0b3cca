/*
 * Fills the table from a RummyBoard and keeps the figures on the panels in step with it. LoadGame
 * swaps the board, resets panels and fans, and then lays out hands, melds, deck and discard pile
 * with cards made by NewCard. The score and sort methods read the board and do not change it, so a
 * change must reach the board before they are called. Panels are paired with board values by
 * position, so playerInfo must keep the order of the board's players.
 */
namespace RummyGame.Corvane;

// Showing a board as it stands: its cards and its seat panels.
public partial class GameView
{
    /// <summary>Shows a board from scratch. Before the deal there are only the seat panels.</summary>
    public void LoadGame(RummyBoard game)
    {
        // Running animations stop first, or they could go on adding cards to the fans that are
        // about to be refilled.
        StopRoutines();
        if (board is not null)
        {
            // Input and melding are closed while board still refers to the game they belong to.
            EndInput();
            CloseMeldingMode(PlayerId.None);
        }

        board = game;
        OrientViewForPlayer(LocalSeat);
        foreach (var table in meldTables)
            table.meldPlayer = LocalSeat;

        foreach (var (player, panel) in board.Players.Zip(playerInfo))
        {
            panel.LoadPlayer(player);
            panel.UpdateWinScore(board.ScoreCard.WinScore);
        }

        if (!IsUser(PlayerId.Two))
            playerInfo[(int)PlayerId.Two].headImage?.Sprite = OpponentPortrait.Of(board.Config.Difficulty);

        UpdateScores();
        ClearPreviousHand();
        UpdateDeadwood();
        UpdateMeldScores();
        // The hands are not dealt yet at this stage; ApplyDealMove makes their cards.
        if (board.Stage == GameStage.Deal)
            return;

        LoadPlayerHands();
        LoadMeldTables();
        LoadTableCards();
        if (IsDealerGambit)
            LoadDealerJoker();
    }

    public void ClearPreviousHand()
    {
        // A layout can lack the dealer's fan, hence the nullable entries.
        CardFanController?[] fans = [.. playerHands, meldFan, drawDiscardFan, deckFanController, dealerFanController];
        foreach (var fan in fans)
            fan?.Clear();
        foreach (var table in meldTables)
            table.ClearAllCards();

        foreach (var panel in playerInfo)
        {
            panel.SetMeld(0);
            panel.SetDeadwood(0);
            panel.SetCardCount(0);
        }

        discardFan.RemoveAllCards();
        deckImage.Active = false;
        cues.ForgetEntrance();
    }

    public virtual void LoadPlayerHands()
    {
        foreach (var seat in board.Players.Select(player => player.PlayerId))
        {
            AddNewCards(board.HandOf(seat), HandOf(seat), faceUp: IsUser(seat));
            HandOf(seat).SortFromCollection(board.HandOf(seat), animated: false);
        }
    }

    public void LoadMeldTables()
    {
        foreach (var meld in board.Melds)
        {
            var cards = meld.Cards.ConvertAll(card => NewCard(card, SceneObject, faceUp: true));
            cards.ForEach(card => card.UpdateCardFront());
            TableOf(meld.Player).AddMeld(meld, cards, animated: false);
        }
    }

    public void LoadTableCards()
    {
        deckImage.Active = board.Deck.CardsCount > 0;
        AddNewCards(board.Deck, deckFanController, faceUp: false);
        deckFanController.RearrangeCards(animated: false);
        AddNewCards(board.DiscardPile, drawDiscardFan, faceUp: true);
        drawDiscardFan.RearrangeCards(animated: false);
    }

    public void UpdateDeadwood()
    {
        foreach (var (points, hand, panel) in board.HandPoints.Zip(board.PlayerHands, playerInfo))
        {
            // The dealer of a Dealer's Gambit hand chooses blind.
            panel.SetDeadwood(board.Stage == GameStage.DealerSelect ? 0 : points);
            // The count comes from the board's hand, which still includes cards that the user has
            // moved to the meld area.
            panel.SetCardCount(hand.CardsCount);
        }
    }

    public void UpdateMeldScores()
    {
        foreach (var (points, panel) in board.MeldPoints.Zip(playerInfo))
            panel.SetMeld(points);
    }

    /// <summary>Shows each seat the running total of its side.</summary>
    public void UpdateScores()
    {
        foreach (var (player, panel) in board.Players.Zip(playerInfo))
            panel.UpdateScore(board.PlayerScores[board.Config.Variant.SideOf(player.PlayerId)]);
    }

    public void DisplayDefaultScores()
    {
        foreach (var panel in playerInfo)
        {
            panel.SetMeld(0);
            panel.UpdateScore(0);
        }

        playerInfo[0].playerName?.Text = "Me";
        playerInfo[1].playerName?.Text = "Opponent";
    }

    public void DisplayWaitingIndicator()
    {
        ClearAllHighlights();
        // Only panels without a timer label react, so the user's own seat shows no waiting sign.
        Array.ForEach(playerInfo, panel => panel.UpdateWaitingIndicator(true));
    }

    public void HideWaitingIndicators() => Array.ForEach(playerInfo, panel => panel.UpdateWaitingIndicator(false));

    public void UpdateMoveTimer(float timeLeft, bool active)
    {
        // The cast drops the fraction: 9.8 seconds show as 9. Nothing is shown until a board has
        // been loaded.
        if (board is not null)
            playerInfo[(int)LocalSeat].UpdateTimer((int)timeLeft, active);
    }

    public void DisplayHandOver()
    {
        ClearAllHighlights();
        CloseMeldingMode(PlayerId.None);
        TableSound.HandOver();
        GameViewShowHandSummary?.Invoke();
    }

    /// <summary>Follows the board's new order of the user's hand.</summary>
    public virtual void SortPlayerHandCard()
    {
        TableSound.Sort();
        ArrangeHand();
        if (mode == GameViewMode.Joker)
            jokerFanController.RearrangeCards(animated: true);
        split.Raise();
        HandSorted?.Invoke();
    }

    /// <summary>
    /// Makes the fan follow the board's order, so the board's hand has to be in its new order
    /// already.
    /// </summary>
    internal void SortHand(PlayerId seat) => HandOf(seat).SortFromCollection(board.HandOf(seat), animated: true);

    internal void ArrangeHand() => SortHand(LocalSeat);

    /// <summary>
    /// A seat's melds go to the table of its side, and sides beyond the last table share that one:
    /// with two tables, side 2 gives Math.Min(2, 1) = 1. The exception is seat Three when the user
    /// plays as seat Two in a three-player Single_Chips game; its melds go to the first table.
    /// </summary>
    internal MeldTableView TableOf(PlayerId seat) =>
        seat == PlayerId.Three
            && board.Config is { Variant: GameMode.ThreePlayers, Type: GameType.Single_Chips, PlayerId: PlayerId.Two }
            ? meldTables[0]
            : meldTables[Math.Min(board.Config.Variant.SideOf(seat), meldTables.Length - 1)];

    /// <summary>
    /// Only adds the cards. The caller must sort or rearrange the fan afterwards to put them in
    /// their places.
    /// </summary>
    internal void AddNewCards(IEnumerable<PlayingCard> cards, CardFanController fan, bool faceUp)
    {
        foreach (var card in cards)
            fan.Add(NewCard(card, fan.SceneObject, faceUp));
    }

    /// <summary>A new object for a copy of the card, at the place of <paramref name="origin"/>.</summary>
    internal CardController NewCard(PlayingCard card, SceneObject origin, bool faceUp)
    {
        // The copy keeps the controller's card apart from the board's, so the two have to be
        // matched by equality, as PlaceInHand does, and not by reference.
        var made = CardFactory.controllerForCard(card.Copy());
        made.Turn(faceUp);
        made.SceneObject.SetParent(SceneObject);
        // An origin that is no fan, such as a deal location, has no card scale of its own, so the
        // deck's is used.
        made.Resize(origin.Get<CardFanController>()?.cardScale ?? deckFanController.cardScale, eased: false);
        made.MoveTo(origin.Transform.LocalPosition);
        made.SceneObject.AddEventTrigger(PointerAction.Enter, _ => cues.Hover(made));
        made.SceneObject.AddEventTrigger(PointerAction.Exit, _ => cues.Hover(null));
        return made;
    }
}
