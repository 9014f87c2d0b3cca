namespace Rummy500;

// What a seat may do about jokers, and the order of the user's hand.
public partial class RummyBoard
{
    private bool IsDealerJokerAvailable => Mode == GameMode.DealerGambit && DealerJoker.CardsCount == 1;

    /// <summary>Whether the seat may use a joker power-up now.</summary>
    public virtual bool CanAddJoker(PlayerId player) => !HasJokerPowerup && HandOf(player).JokersCount <= 1;

    public virtual bool CanMeldDealerJoker() =>
        IsDealerJokerAvailable && CurrentPlayer == Dealer && JokerType != JokerType.DiscardSplit;

    public virtual bool CanBlockDealerJoker() => IsDealerJokerAvailable && CurrentPlayer != Dealer;

    /// <summary>Rearranges a hand at the user's wish, which suspends automatic sorting.</summary>
    public void MoveCardToIndex(PlayerId player, PlayingCard card, int index)
    {
        var hand = HandOf(player);
        if (hand.IndexOfCard(card) == index || hand.FindById(card) is not { } own)
            return;

        PlayerSort = true;
        hand.MoveCardToIndex(own, index);
    }

    /// <summary>Resumes automatic sorting when the user's arrangement is the sorted order anyway.</summary>
    public void CheckPlayerSort(PlayerId player)
    {
        if (!PlayerSort)
            return;

        var sorted = new RummyHand(HandOf(player));
        sorted.SortHand(SortType);
        PlayerSort = !sorted.SequenceEqual(HandOf(player));
    }

    private void SortUserHand(PlayerId seat)
    {
        if (IsUser(seat) && !PlayerSort)
            HandOf(seat).SortHand(SortType);
    }
}
