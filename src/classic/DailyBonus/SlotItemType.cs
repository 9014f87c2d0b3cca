namespace RummyGame.Classic;

/// <summary>What a symbol of the bonus slot machine pays. Stored by name.</summary>
public enum SlotItemType
{
    None = 0,
    Coins = 1,
    Chips = 2,
    Experience = 3,
    Multiplier = 4,
}
