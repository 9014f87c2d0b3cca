using System.Reflection;
using System.Text;

namespace CFramework;

// Packets from the server, and the handlers of their codes.
public sealed partial class NetworkManager
{
    private static readonly Dictionary<int, List<MethodInfoAction>> messageEvents = [];

    /// <summary>
    /// Registers the methods of <typeparamref name="T"/> that are marked with <see cref="NetMsgHandlerAttribute"/>. Each takes
    /// the code and the payload, a text or bytes. The newest handler of a code is called first.
    /// </summary>
    public static void AddEvent<T>(object? instance = null) => ForEachHandledCode<T>((code, method) =>
    {
        messageEvents.TryAdd(code, []);
        messageEvents[code].Add(new MethodInfoAction(method, instance, false));
    });

    public static void RemoveEvent<T>(object? instance = null) => ForEachHandledCode<T>((code, method) =>
    {
        if (!messageEvents.TryGetValue(code, out var handlers))
            return;

        var index = handlers.FindIndex(handler => handler.methInstance == instance && handler.methInfo.Name == method.Name);
        if (index >= 0)
            handlers.RemoveAt(index);
        if (handlers.Count == 0)
            messageEvents.Remove(code);
    });

    private static void ForEachHandledCode<T>(Action<int, MethodInfo> action)
    {
        lock (messageEvents)
        {
            ObjectHelper.OprationMethsAttribute<T, NetMsgHandlerAttribute>((method, attribute) =>
            {
                foreach (var code in attribute.Keys)
                    action(code, method);
            });
        }
    }

    private static void Dispatch(byte[] packet)
    {
        MsgBase message;
        try
        {
            message = msgPacker.UnPack(packet);
        }
        catch (InvalidDataException error)
        {
            Util.LogException(error);
            return;
        }

        HeartBet.I.UpdateSeverTime(message.Time);
        if (message.Code == NetWorkProtocal.HeartBet)
            return;

        var payload = message.Data ?? [];
        if (message.Type != MsgBase.TextType)
        {
            Util.LogWarning($"network  recive ByteMessage Id:{message.Code}  Length:{payload.Length}");
            CallHandlers(message.Code, payload);
            return;
        }

        var text = Encoding.UTF8.GetString(payload);
        NetLog.Warn($"network  recive StringMessage Id:{message.Code}  Length:{payload.Length}<<<<<------ {text}");
        CallHandlers(message.Code, text);
        Answer(message.MsgId, message.Code, text);
    }

    private static void CallHandlers(int code, object payload)
    {
        MethodInfoAction[] handlers;
        lock (messageEvents)
            handlers = [.. messageEvents.GetValueOrDefault(code) ?? []];

        foreach (var handler in Enumerable.Reverse(handlers))
            Callbacks.Guard(() => handler.Invoke(code, payload), Describe);

        string Describe(Exception error) => $"Networkmanager Execute Message {code} Error ----->>> {error}";
    }
}
