namespace CFramework;

// Keeping the game data in step with the web server's copy. The copy with the higher version wins.
public sealed partial class LoginManager
{
    /// <summary>Whether a sync check has run to the end of its download or upload, or found nothing to ask about.</summary>
    public bool StartCheckSyncFinish { get; set; }

    private static bool HasServerAccount => PlayerData.r is { GameId.Length: > 0, UniqueId.Length: > 0 };

    private static CTuple<string, string> Credentials => CTuple.Create(PlayerData.r.GameId, NetLog.Secret(PlayerData.r.UniqueId));

    /// <summary>Downloads or uploads as the versions ask. There is no answer when they are equal or cannot be compared.</summary>
    public void CheckSyncData(Action<bool>? syncCallback)
    {
        if (string.IsNullOrEmpty(PlayerData.r.GameId))
        {
            Finish(true);
            return;
        }

        GetServerPalyerDataVersion((ok, serverVersion) =>
        {
            if (ok && PlayerGD.r.Version < serverVersion)
                Do_S2C_Aync(Finish);
            else if (ok && PlayerGD.r.Version > serverVersion)
                Do_C2S_Aync(Finish);
        });

        void Finish(bool ok)
        {
            StartCheckSyncFinish = true;
            syncCallback.SafeInvoke(ok);
        }
    }

    public void GetServerPalyerDataVersion(Action<bool, long>? callbacks)
    {
        if (string.IsNullOrEmpty(PlayerData.r.UniqueId))
        {
            callbacks.SafeInvoke(false, 0);
            return;
        }

        WWWResouceMannager.I.Call<MessageItem<long>>(
            ProjectDefine.GetServerPlayerDataVersion,
            Credentials,
            reply => callbacks.SafeInvoke(reply is not null, reply?.A ?? 0));
    }

    /// <summary>Replaces the local game data by the server's.</summary>
    public void Do_S2C_Aync(Action<bool>? callback) => Sync<MessageItem<SyncData, long>>(
        ProjectDefine.DownloadPlayerGameDatas, Credentials, ProjectMessage.SyncDataFinish_S2C, callback, reply =>
        {
            PlayerGD.r.SetFromSyncData(reply.A);
            PlayerGD.w.Version = reply.B;
        });

    /// <summary>Replaces the server's game data by the local.</summary>
    public void Do_C2S_Aync(Action<bool>? callback)
    {
        var request = CTuple.Create(Credentials.A, Credentials.B, PlayerGD.r.GetSyncData(), PlayerGD.r.Version);
        Sync<MessageItem>(ProjectDefine.UploadPlayerGameDatas, request, ProjectMessage.SyncDataFinish_C2S, callback);
    }

    /// <param name="dir">One of the sync directions of <see cref="NetDefine"/>.</param>
    public void SyncPlayerData(int dir, object? userData = null)
    {
        if (dir == NetDefine.DataSyncDir_C_S)
            Do_C2S_Aync(null);
        else if (dir == NetDefine.DataSyncDir_S_C)
            Do_S2C_Aync(null);
    }

    private static void Sync<TReply>(
        string url, object request, int doneMessage, Action<bool>? callback, Action<TReply>? apply = null)
        where TReply : MessageItem
    {
        if (!HasServerAccount)
        {
            callback.SafeInvoke(false);
            return;
        }

        WWWResouceMannager.I.Call<TReply>(url, request, reply =>
        {
            if (reply is not null)
            {
                apply?.Invoke(reply);
                MessageManger.SendMessage(doneMessage);
            }
            callback.SafeInvoke(reply is not null);
        });
    }
}
