namespace ClientServerCodes;

/// <summary>The request to register a player.</summary>
public sealed class Register_C2S
{
    public string? UniqueId;
    public string? FromUniqueId;
    public string? AppId;
    public string? Name;
    public string? HeadPic;
    public string? Email;
    public string? Regplat;
    public string? RegGame;
    public string? RegChannel;
    public int UserType;
}

/// <summary>The request to log in by game id.</summary>
public sealed class Login_C2S
{
    public string? GameId;
    public string? AppId;
}

/// <summary>The report of a purchase.</summary>
public sealed class ChargeRecord_C2S
{
    public string? GameId;
    public string? GoodId;
    public int CostType;
    public double Price;
}

/// <summary>A player's profile.</summary>
public sealed class UserBaseInfo
{
    public string? UniqueId;
    public string? GameId;
    public string? Name;
    public string? HeadPic;
    public int Level;
    public int UserType;
}
