namespace RummyGame.Corvane;

/// <summary>
/// Dealer's Gambit, when a joker splits the discard pile: the joker that the user has chosen to give up with the next
/// pick-up from the pile. A click on a joker chooses it and raises it; a second click, or a draw, lets it go.
/// </summary>
internal sealed class SplitJokerChoice(GameView view)
{
    private const float Rise = 50;

    /// <summary>The joker that the next pick-up will give up.</summary>
    public CardController? Joker { get; private set; }

    /// <summary>The jokers that the user could give up. The dealer's own goes first.</summary>
    public IEnumerable<CardController> Candidates => view.board.GetSplitJokers(view.LocalSeat)
        .Select(joker => view.dealerFanController?.ControllerForCard(joker) ?? view.Hand.ControllerForCard(joker))
        .OfType<CardController>();

    /// <summary>Lights the place of the first joker that could be given up.</summary>
    public void Present()
    {
        var joker = Candidates.FirstOrDefault();
        view.PresentDealerHighlight(joker is not null && view.IsDealersJoker(joker));
        if (joker is not null && view.Hand.Contains(joker))
            view.StartRoutine(view.PresentHandHighlight(0));
    }

    public void Choose(CardController? joker)
    {
        if (joker == Joker)
            return;

        Joker = joker;
        view.discardSplitLabel?.SceneObject.Active = joker is not null;
        view.ArrangeDrawFans();
    }

    /// <summary>Keeps the chosen joker above its fan, wherever the fan has just put it.</summary>
    public void Raise()
    {
        if (Joker is not { } joker || (view.IsDealersJoker(joker) ? view.dealerFanController : view.Hand) is not { } fan)
            return;

        var place = fan.positionForCardAtIndex(fan.cards.IndexOf(joker));
        joker.MoveTo(place + new Vector3(0, Rise, 0), fan.cardSpeed / 2);
    }
}
