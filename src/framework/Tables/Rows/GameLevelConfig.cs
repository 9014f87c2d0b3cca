namespace ExcelReadCode;

/// <summary>A level, and the player level that unlocks it.</summary>
public class GameLevelConfig
{
    public int Id;
    public int Level;
    public string Name = "";
    public int UnlockPL;
    public int DetailId;
}
