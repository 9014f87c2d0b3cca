namespace ClientServerCodes;

/// <summary>Whose hand it is.</summary>
public enum BlackJackPlayerType
{
    StandPlayer = 0,

    /// <summary>The dealer.</summary>
    Backer = 1,
}
