namespace ClientServerCodes;

/// <summary>A card on the blackjack table.</summary>
public class BlackJackPukerCtrl : PokerCtrl
{
    public override Sprite? GetPokerSprite(int puker) => BlackJackPukerDataManager.LoadPukerSprite(puker);
}
