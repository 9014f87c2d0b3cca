namespace RummyGame.Classic;

/// <summary>What the message alert of a store shows.</summary>
public enum StoreAlertState
{
    Closed,
    InProgress,
    Succeeded,
    Failed,
}
