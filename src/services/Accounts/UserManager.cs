namespace CFramework;

/// <summary>The web server's calls about players: registration, changes to the profile, and other players' profiles.</summary>
public sealed class UserManager : SingleSysObj<UserManager>
{
    private const int NameDigits = 6;
    private const int BatchFrames = 3;
    private const int ProfileCacheSeconds = 3600;

    private readonly List<string> detailRequesCache = [];
    private readonly WaitingLists<Action<UserBaseInfo>> detailCacheCallback = new();
    private Action<bool>? registerCallback;

    private static bool IsRegistered => !string.IsNullOrEmpty(PlayerData.r.GameId);

    private static string SystemName =>
        new[] { "Android", "iOS", "Windows", "macOS", "Linux" }.FirstOrDefault(OperatingSystem.IsOSPlatform, "Unknown");

    /// <summary>"G_" and six digits.</summary>
    public string RandomName() => "G_" + string.Concat(FunHelper.Do(_ => RandomHelper.Random(0, 10), NameDigits));

    public string RandomHeadPic() => "01";

    public string RandomGameId() => RandomHelper.Random(100_000, 999_999).ToString();

    /// <summary>Gives the player a name and a picture where there is none.</summary>
    public void InitPlayer()
    {
        if (string.IsNullOrEmpty(PlayerData.r.Name))
            PlayerData.w.Name = RandomName();
        if (string.IsNullOrEmpty(PlayerData.r.HeadPic))
            PlayerData.w.HeadPic = RandomHeadPic();
    }

    /// <summary>Gets the player a game id, unless the record has one. Only the latest caller is answered.</summary>
    public void Register(Action<bool>? callback)
    {
        if (IsRegistered)
        {
            callback?.Invoke(true);
            return;
        }

        registerCallback = callback;
        InitPlayer();
        var player = PlayerData.w;
        player.UniqueId = SDKManager.I.GetMacAddr();
        if (player.UniqueId == "")
        {
            callback?.Invoke(false);
            return;
        }

        var request = new Register_C2S
        {
            UniqueId = player.UniqueId,
            FromUniqueId = player.UniqueId,
            AppId = Application.Options.Identifier,
            Name = player.Name,
            HeadPic = player.HeadPic,
            Email = "",
            Regplat = SystemName,
            RegGame = AppConst.AppName,
            RegChannel = AppConst.Channel.ToString(),
            UserType = NetDefine.GuestUserType,
        };
        WWWResouceMannager.I.Call<MessageItem<PlayerData>>(ProjectDefine.Register, request, reply => OnRegistered(reply?.A));
    }

    /// <summary>Changes the name on the server. The local record is the caller's to change.</summary>
    public void ChangeName(string name, Action<bool>? callback) => ChangeProfile(NetDefine.ChangeName, name, callback);

    /// <summary>Changes the picture on the server. The local record is the caller's to change.</summary>
    public void ChangeHeadPic(string path, Action<bool>? callback) => ChangeProfile(NetDefine.ChangeHeadPic, path, callback);

    /// <summary>
    /// Looks up a profile. Lookups within a few frames share one request, and a profile is kept for an hour. After a failure
    /// the callback goes on waiting for a later lookup of the same id.
    /// </summary>
    public void BaseInfo(string gameId, Action<UserBaseInfo>? callback)
    {
        if (CacheDataManager.I.GetCacheObj(SampleDataKey.PlayerDetailCahce + gameId) is UserBaseInfo cached)
        {
            Callbacks.Guard(() => callback?.Invoke(cached));
            return;
        }

        if (detailRequesCache.Count == 0)
            SchudleManger.I.NextFrame(BatchFrames, RequestProfiles);
        if (!detailRequesCache.Contains(gameId))
            detailRequesCache.Add(gameId);
        detailCacheCallback.Join(gameId, callback);
    }

    protected override void Init() => NetworkManager.AddEvent<UserManager>(this);

    private static void ChangeProfile(int kind, string value, Action<bool>? callback) => WWWResouceMannager.I.Call<MessageItem>(
        ProjectDefine.ChangeBaseInfo,
        CTuple.Create(PlayerData.r.GameId, kind, value),
        reply => callback?.Invoke(reply is not null));

    private void OnRegistered(PlayerData? registered)
    {
        if (IsRegistered)
            return;

        if (registered is not null)
        {
            var player = PlayerData.w;
            (player.GameId, player.Name) = (registered.GameId, registered.Name);
            (player.InviteCode, player.FromPeople) = (registered.InviteCode, registered.FromPeople);
        }

        MessageManger.SendMessage(ProjectMessage.RegistFinish, registered is not null);
        registerCallback.SafeInvoke(registered is not null);
    }

    private void RequestProfiles()
    {
        WWWResouceMannager.I.Call<MessageItem<List<UserBaseInfo?>>>(ProjectDefine.GetPlayersBaseInfo, detailRequesCache, reply =>
        {
            foreach (var profile in reply?.A ?? [])
            {
                if (profile?.GameId is not { } gameId)
                    continue;

                CacheDataManager.I.Cache(SampleDataKey.PlayerDetailCahce + gameId, profile, ProfileCacheSeconds, true);
                detailCacheCallback.Answer(gameId, callback => callback(profile));
            }
        });
        detailRequesCache.Clear();
    }

    /// <summary>A player's account record together with the game data.</summary>
    public sealed class DetailItem
    {
        public PlayerData? Pd;
        public PlayerGD? Gd;
    }
}
