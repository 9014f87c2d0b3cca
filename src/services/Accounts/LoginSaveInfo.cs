namespace CFramework;

/// <summary>The last login, kept in the settings so that the next start opens the same account.</summary>
public sealed class LoginSaveInfo
{
    public string? UniqueId;
    public string? GameId;
    public int UserType;

    /// <summary>The saved record; null when there is none or it is damaged.</summary>
    public static LoginSaveInfo? Get() => SafeJson.Decode<LoginSaveInfo>(Settings.GetString(SampleDataKey.lastLoginInfoKey));

    /// <summary>Saves the account that is open.</summary>
    public static void Save() => Save(PlayerData.r.UniqueId, PlayerData.r.GameId, PlayerData.r.UserType);

    public static void Save(string? uniqueId, string? gameId, int userType) =>
        Save(new LoginSaveInfo { UniqueId = uniqueId, GameId = gameId, UserType = userType });

    public static void Save(LoginSaveInfo? info)
    {
        if (info is not null)
            Settings.SetString(SampleDataKey.lastLoginInfoKey, JsonHelper.ToJson(info));
    }

    public static void Clearn() => Settings.SetString(SampleDataKey.lastLoginInfoKey, "");
}
