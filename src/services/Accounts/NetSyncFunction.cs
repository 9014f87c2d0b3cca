namespace CFramework;

/// <summary>Sends and fetches named pieces of data over the game server's socket.</summary>
public static class NetSyncFunction
{
    private const float ReplySeconds = 10;

    public static string GetSendJson(string syncCode, object? syncData) =>
        JsonHelper.ToJson(new { SC = syncCode, SD = syncData });

    /// <summary>Sends the data when connected, and drops it otherwise.</summary>
    public static void Sync_C2S<T>(string code, T data) =>
        NetworkManager.I.SendStringMessage(NetMessage.RealTimeSync_C2S, GetSendJson(code, data));

    public static void Sync_S2C<T>(string code, Action<bool, T?>? action)
    {
        var request = JsonHelper.ToJson(CTuple.Create(code));
        NetworkManager.I.SendStringMessage(NetMessage.RealTimeSync_S2C, request, OnReply, ReplySeconds);

        void OnReply(int id, string json)
        {
            var reply = SafeJson.Success<MessageItem<T>>(json);
            action?.Invoke(reply is not null, reply is null ? default : reply.A);
        }
    }
}
