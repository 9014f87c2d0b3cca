namespace CFramework;

/// <summary>Who the player is: the account and what the server said at registration.</summary>
public sealed class PlayerData : PlayerDataBase<PlayerData>, IPlayerDataBase
{
    /// <summary>The <see cref="GameId"/> that every player has until the server gives one.</summary>
    public const string GuestGameId = "guest";

    /// <summary>The account id: the device's id, or that of the linked account.</summary>
    public string UniqueId = "";
    public string GameId = GuestGameId;
    public string? FromUniqueId;
    public string? InviteCode;
    public string? FromPeople;
    public string Name = "guest";

    /// <summary>"0" and the number of a built-in picture, or "1" and the MD5 of a custom one.</summary>
    public string HeadPic = "01";
    public int Age;
    public int Gender = 1;
    public string? Email;
    public string? Regplat;
    public DateTime RegTime = Clock.Now;
    public string? RegGame;
    public string? RegChannel;
    public int UserType = NetDefine.GuestUserType;

    public void init() => Set(Init(SampleDataKey.playerDatakey));

    public void save(bool immediately) => Save(SampleDataKey.playerDatakey, immediately);
}
