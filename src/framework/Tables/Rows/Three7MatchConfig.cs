namespace ExcelReadCode;

/// <summary>A winning combination of a three-sevens machine.</summary>
public class Three7MatchConfig
{
    public int Id;
    public string Key = "";
    public string MatchWay = "";
    public string Detail = "";
    public int PayOuts;
}
