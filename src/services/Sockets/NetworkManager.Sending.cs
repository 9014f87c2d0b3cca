using System.Text;

namespace CFramework;

// Messages to the server, and the callbacks that wait for their replies.
public sealed partial class NetworkManager
{
    private const int NotConnectedError = 10000;

    private static readonly Dictionary<int, Action<int, string>> onceEvents = [];

    public static void SendMessage(byte[] buffer) => socket.SendMessage(buffer);

    /// <summary>Sends a text when connected. One too long for a packet is logged and dropped. Any thread may call this.</summary>
    public static void StaticSendStringMessage(int id, string data, int msgId = MsgBase.NoRequestId)
    {
        if (!Connected)
            return;

        var requestId = msgId == MsgBase.NoRequestId ? NextRequestId() : msgId;
        try
        {
            SendMessage(msgPacker.Pack(new MsgBase(id, requestId, TimeHelper.NowMillisecond(), Encoding.UTF8.GetBytes(data))));
        }
        catch (ArgumentException error)
        {
            Util.LogException(error);
            return;
        }

        if (id != NetMessage.HeartBet)
            NetLog.Warn($"network Send StringMessage Id:{id} Length:{data.Length} success ----->>> {data}");
    }

    public void SendStringMessage(int id, string data) => StaticSendStringMessage(id, data);

    /// <summary>
    /// Sends a request. The callback gets exactly one answer: the reply, or a failure envelope when there is no connection or
    /// <paramref name="outTime"/> seconds pass without a reply.
    /// </summary>
    public void SendStringMessage(int id, string data, Action<int, string>? callback, float outTime)
    {
        if (!Connected)
        {
            var refusal = MessageItem.CreateError(NetMsgState.Fail, NotConnectedError, "dont connect!");
            Callbacks.Guard(() => callback?.Invoke(id, JsonHelper.ToJson(refusal)));
            return;
        }

        var requestId = NextRequestId();
        if (callback is not null)
        {
            onceEvents[requestId] = callback;
            var timedOut = JsonHelper.ToJson(MessageItem.Create(NetMsgState.Fail));
            SchudleManger.I.Schudle(() => Answer(requestId, id, timedOut), outTime);
        }
        StaticSendStringMessage(id, data, requestId);
    }

    private static int NextRequestId() => (ushort)IdGenerater.GetCirculationId();

    private static void Answer(int requestId, int code, string text)
    {
        if (onceEvents.Remove(requestId, out var callback))
            Callbacks.Guard(() => callback(code, text));
    }
}
