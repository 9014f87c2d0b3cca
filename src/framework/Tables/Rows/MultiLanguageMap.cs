namespace ExcelReadCode;

/// <summary>One text in every language.</summary>
public class MultiLanguageMap
{
    public int id;
    public string key = "";
    public string[] mulitLangs = [];
}
