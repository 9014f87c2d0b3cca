namespace RummyGame.Classic;

/// <summary>Where a challenge is in its day. Stored as its number.</summary>
public enum ChallengeState
{
    None = 0,
    Active = 1,
    Completed = 2,
    Expired = 3,

    /// <summary>Claimed, and waiting for the next challenge to begin.</summary>
    Loading = 4,
}
