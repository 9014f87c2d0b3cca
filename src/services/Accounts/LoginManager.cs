namespace CFramework;

/// <summary>Chooses the account that the application runs on, and logs it in to the game server.</summary>
public sealed partial class LoginManager : SingleSysObj<LoginManager>
{
    private Action<bool, string>? loginCallback;

    /// <summary>Opens the account of the last login, or the guest's.</summary>
    public void OutInit()
    {
        // A guest's login record names the device, but a guest's data is in the guest's folder.
        var id = LoginSaveInfo.Get() is { UserType: not NetDefine.GuestUserType } saved ? saved.UniqueId : null;
        PDM.ChangeAccount(IsAccountId(id) ? id : ProjectDefine.GuestId);
    }

    /// <summary>Logs the guest in. The callback is not called for a guest without a game id, who cannot log in.</summary>
    public void DoGustLogin(Action<bool, string>? loginCallback)
    {
        this.loginCallback = loginCallback;
        var deviceId = SDKManager.I.GetMacAddr();
        var player = PlayerData.r;
        if (string.IsNullOrEmpty(player.Name))
            player.Name = UserManager.I.RandomName();
        if (string.IsNullOrEmpty(player.HeadPic))
            player.HeadPic = UserManager.I.RandomHeadPic();

        Connect(() =>
        {
            if (string.IsNullOrEmpty(player.GameId))
                SendReisterMessage(NetDefine.GuestUserType, deviceId, player.Name, player.HeadPic, "");
            else
                SendLoginMessage(deviceId, player.GameId, PlayerGD.r.Version);
        });
    }

    /// <summary>Logs in the linked account of the last login; false, and nothing happens, when there is none.</summary>
    public bool DoCheckAutoLogin(Action<bool, string>? loginCallback)
    {
        this.loginCallback = loginCallback;
        if (LoginSaveInfo.Get() is not { UserType: NetDefine.FBUserType, UniqueId.Length: > 0, GameId.Length: > 0 } saved)
            return false;

        Connect(() => SendLoginMessage(saved.UniqueId, saved.GameId, PlayerGD.r.Version));
        return true;
    }

    public void SendLoginMessage(string uniqueId, string gameId, long dataVersion) => NetworkManager.I.SendStringMessage(
        NetMessage.Login, JsonHelper.ToJson(new { UniqueId = uniqueId, GameId = gameId, Version = dataVersion }));

    /// <summary>Sends nothing: players register with the web server, through <see cref="UserManager.Register"/>.</summary>
    public void SendReisterMessage(int useType, string uniqueId, string name, string headpic, string eamil) { }

    /// <summary>Takes over the account and the game data that the server sends in answer to a login.</summary>
    [NetMsgHandler(NetMessage.Login)]
    public void OnReciveLoginMessage(int id, string json)
    {
        if (SafeJson.Success<MessageItem<PlayerData, PlayerGD>>(json) is not { } reply)
        {
            loginCallback.SafeInvoke(false, "Login error!");
            return;
        }

        // Balances are no part of the JSON form, so the reply's are only defaults.
        var game = PlayerGD.r;
        reply.B?.TakeBalancesFrom(game);
        ObjectHelper.LCBFN(reply.A, PlayerData.r);
        ObjectHelper.LCBFN(reply.B, game);
        game.LGSBT = new DateTime(game.LGSBT.Ticks - game.LGSBT.Ticks % TimeSpan.TicksPerSecond, DateTimeKind.Utc);

        LoginSaveInfo.Save();
        NetworkManager.I.SendStringMessage(NetMessage.GetConfigFiles, "");
        loginCallback.SafeInvoke(true, "");
    }

    /// <summary>Uploads a head picture and caches it. The callback takes the outcome and the server's name for it.</summary>
    public void UpLoadHeadPicToMyServer(Sprite texture, Action<bool, string>? callback) =>
        HeadPicCache.Upload(texture, name => callback.SafeInvoke(name is not null, name ?? ""));

    protected override void Init() => NetworkManager.AddEvent<LoginManager>(this);

    private void Connect(Action logIn) => NetworkManager.I.SendConnect(connected =>
    {
        if (connected)
            PCF.CheckVesion((_, _, _) => logIn());
        else
            loginCallback.SafeInvoke(false, "");
    });
}
