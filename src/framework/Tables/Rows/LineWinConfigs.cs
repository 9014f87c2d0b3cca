namespace ExcelReadCode;

/// <summary>What a symbol pays: <see cref="Rewards"/> lists count:reward pairs, separated by commas.</summary>
public class LineWinConfigs
{
    public int Id;
    public string ItemType = "";
    public string Rewards = "";
}
