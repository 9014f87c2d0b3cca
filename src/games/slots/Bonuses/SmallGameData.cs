namespace SlotsGame.Commom;

public enum SmallGameType
{
    Node = 0,
    FreeSpin = 1,
}

/// <summary>A bonus game: what it starts with and how it ended, in whatever form the game chooses.</summary>
public class SmallGameData(SmallGameType type, object? startData)
{
    public SmallGameType Type { get; set; } = type;

    public object? StartData { get; set; } = startData;

    public object? FinishData { get; set; }
}
