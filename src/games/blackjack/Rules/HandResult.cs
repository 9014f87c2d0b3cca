namespace ClientServerCodes;

/// <summary>The codes with which a player's hand is settled. Those above zero are wins.</summary>
public static class HandResult
{
    public const int Blackjack = 2;
    public const int Win = 1;
    public const int Push = 0;
    public const int Loss = -1;
    public const int DealerBlackjack = -2;
    public const int Insured = -3;
    public const int Surrendered = -5;
}
