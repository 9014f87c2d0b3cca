namespace ExcelReadCode;

/// <summary>The symbols on the reels of a slot machine.</summary>
public class ReelItemsConfig
{
    public int Id;
    public string Group = "";
    public int ReelCount;
    public string[] Details = [];
}
