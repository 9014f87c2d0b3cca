namespace RummyGame.Common;

public enum LevelGameTypes
{
    /// <summary>A rummy table.</summary>
    Corvane,
    BlackJack,
}

/// <summary>The table that an item of the level map leads to.</summary>
public sealed class RummyLevelConfig : Component
{
    public GameMode LevelMode = GameMode.Regular;
    public int UnlockLevel = 1;
    public LevelGameTypes GameType;

    /// <summary>The item's place in the list, which the map sets.</summary>
    public int LevelIndex { get; set; }
}
