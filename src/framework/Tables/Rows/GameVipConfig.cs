namespace ExcelReadCode;

/// <summary>A VIP level and its benefits.</summary>
public class GameVipConfig
{
    public int id;
    public int Level;
    public string Name = "";
    public int NeedPoint;
    public float BuyChipsMore;
    public float DailyBounsMore;
}
