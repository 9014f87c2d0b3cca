using System.Diagnostics.CodeAnalysis;

namespace CFramework;

// Linking the player to a social login, which has an account folder of its own, and going back to the guest.
public sealed partial class LoginManager
{
    private const float LoadingLimitSeconds = 10;

    static LoginManager() => ProcessState.OnReset(() => ShowLoading = null);

    /// <summary>Shows the loading indicator for at most so many seconds, or hides it. Set by the module that draws it.</summary>
    public static Action<bool, float>? ShowLoading { get; set; }

    /// <summary>Keeps the callback for the login that follows the social login.</summary>
    public void FBLogin(Action<bool, string>? loginCallback) => this.loginCallback = loginCallback;

    /// <summary>No host offers the social login's dialog, so this has no effect.</summary>
    public void OnFBLoginClick() { }

    /// <summary>No host offers the social login's profile, so this has no effect.</summary>
    public void GetUserInfo() { }

    public void DoSampleFBLogin(int code, IDictionary<string, object>? dic) => ShowLoading?.Invoke(true, LoadingLimitSeconds);

    /// <summary>
    /// Links the profile on the server and switches to its account, with the guest's data if the server says so.
    /// </summary>
    public void DoConnectFacebook(UserBaseInfo baseInfo, Action<bool>? callback) =>
        WWWResouceMannager.I.Call<MessageItem<UserBaseInfo, bool>>(
            ProjectDefine.ConnectFacebook,
            baseInfo,
            reply => callback.SafeInvoke(reply?.A is { } linked && SwitchTo(linked, reply.B)));

    /// <summary>Goes back to the guest and registers it anew. The callback gets true whatever the server says.</summary>
    public void LogoutFB(Action<bool>? callback)
    {
        PDM.ChangeAccount(ProjectDefine.GuestId);
        PlayerData.w.GameId = "";
        LoginSaveInfo.Save();

        ShowLoading?.Invoke(true, LoadingLimitSeconds);
        UserManager.I.Register(_ =>
        {
            ShowLoading?.Invoke(false, LoadingLimitSeconds);
            callback.SafeInvoke(true);
            MessageManger.SendMessage(ProjectMessage.FBLogout);
        });
    }

    /// <summary>
    /// Replaces an account's local data by a copy of the guest's; false when the id is unfit or the disk refuses.
    /// </summary>
    public bool DoDataCopy(string? facebookUniqueId)
    {
        if (!IsAccountId(facebookUniqueId))
            return false;

        try
        {
            foreach (var folder in new[] { AccountDataManager.AccountDataDir, GameDataBaseManger.DataBaseDir })
            {
                var target = Path.Combine(folder, facebookUniqueId);
                SafeFile.DeleteBelow(Application.DataFolder, target);
                FileHelper.CopyDirectory(Path.Combine(folder, ProjectDefine.GuestId), target);
            }
            return true;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Util.LogException(error);
            return false;
        }
    }

    // Some file systems ignore letter case and trailing dots or spaces, so all such spellings name the guest's folder.
    private static bool IsAccountId([NotNullWhen(true)] string? id) =>
        PlainName.IsValid(id) && !id.TrimEnd('.', ' ').Equals(ProjectDefine.GuestId, StringComparison.OrdinalIgnoreCase);

    private bool SwitchTo(UserBaseInfo linked, bool copyGuestData)
    {
        if (!IsAccountId(linked.UniqueId))
            return false;

        if (copyGuestData)
        {
            PDM.Save();
            if (!DoDataCopy(linked.UniqueId))
                return false;
        }

        PDM.ChangeAccount(linked.UniqueId);
        var player = PlayerData.w;
        (player.UniqueId, player.GameId, player.UserType) = (linked.UniqueId, linked.GameId ?? "", linked.UserType);
        (player.Name, player.HeadPic) = (linked.Name ?? "", linked.HeadPic ?? "");
        return true;
    }
}
