namespace ClientServerCodes;

/// <summary>The numbers of the notices that the overlay shows in the middle of the table.</summary>
public static class TableTip
{
    public const int PlayerWins = 1;
    public const int DealerWins = 2;
    public const int NoDealerBlackjack = 3;
    public const int InsurancePays = 4;
    public const int Shuffling = 5;
    public const int Push = 6;
}
