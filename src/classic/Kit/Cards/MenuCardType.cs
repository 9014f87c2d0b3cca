namespace RummyGame.Classic;

/// <summary>The kind of a menu card. Each card template sets it; nothing reads it.</summary>
public enum MenuCardType
{
    GameMode = 0,
    SpecialOffer = 1,
    Locked = 2,
    Promo = 3,
    Dual = 4,
    Difficulty = 5,
    Coins = 6,
    Video = 7,
    Themes = 8,
    Jokers = 9,
    SlotMachine = 10,
    OnlineBet = 11,
    Chips = 12,
    Join = 13,
    LastMatch = 14,
}
