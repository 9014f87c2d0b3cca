namespace RummyGame.Classic;

/// <summary>What a challenge asks for. Stored as its number.</summary>
public enum ChallengeType
{
    PlayGames = 0,
    WinGames = 1,
    WinHands = 2,
    GameScore = 3,
    HandScore = 4,
    MeldSuit = 5,
    MeldRank = 6,
    MeldSeries = 7,
}
