using System.Reflection;

namespace CFramework;

/// <summary>
/// The local message bus. Any thread posts; once a frame the main thread hands every waiting message to the methods marked
/// with <see cref="LocalMsgHanderAttribute"/> for its id, the latest registered first. Ids match by type and value.
/// </summary>
public class MessageManger : SingleObject<MessageManger>
{
    private static readonly Queue<MsgItem> messagesQuenue = [];

    // A change replaces a key's array, so that a delivery can go on walking the one it began with.
    private readonly Dictionary<string, MethodInfoAction[]> messageEvents = [];

    static MessageManger() => ProcessState.OnReset(() =>
    {
        lock (messagesQuenue)
            messagesQuenue.Clear();
    });

    /// <summary>Queues a message. It is never delivered inside this call.</summary>
    public static void SendMessage<T>(T id, object? message = null)
    {
        if (id is null)
            return;

        var item = new MsgItem(StringHelper.GetObjectKey(id), id, message);
        lock (messagesQuenue)
            messagesQuenue.Enqueue(item);
        Runtime.Wake();
    }

    /// <summary>Registers the handlers that <typeparamref name="T"/> itself declares. Inherited ones are not included.</summary>
    public void AddEvent<T>(T? instance = default) =>
        ChangeHandlers<T>((handlers, method, mark) => [.. handlers, new MethodInfoAction(method, instance, mark.UseDelegate)]);

    /// <summary>
    /// Undoes one <see cref="AddEvent"/>. From now on those handlers hear nothing, even of a message under way.
    /// </summary>
    public void RemoveEvent<T>(T? instance = default) => ChangeHandlers<T>((handlers, method, _) =>
    {
        var index = Array.FindIndex(handlers, h => ReferenceEquals(h.methInstance, instance) && h.methInfo == method);
        return index < 0 ? handlers : [.. handlers[..index], .. handlers[(index + 1)..]];
    });

    public List<IMsgAction>? GetMessageHanders<T>(T id) =>
        messageEvents.TryGetValue(StringHelper.GetObjectKey(id), out var handlers) ? [.. handlers] : null;

    protected override void OnFrame()
    {
        lock (messagesQuenue)
        {
            while (messagesQuenue.TryDequeue(out var item))
                Deliver(item);
        }
    }

    private static void SafaExecuteMessage(IMsgAction handler, MsgItem item)
    {
        try
        {
            handler.Invoke(item.key, item.message);
        }
        catch (Exception error)
        {
            Journal.Swallowed(error);
            Util.LogWarning($"SafaExecuteMessage  id:{item.id} key:{item.key} message:{item.message} \n\r err --> {error}");
        }
    }

    private void Deliver(MsgItem item)
    {
        var handlers = HandlersOf(item.id);
        for (var index = handlers.Length - 1; index >= 0; index--)
        {
            var current = HandlersOf(item.id);
            if (current == handlers || Array.IndexOf(current, handlers[index]) >= 0)
                SafaExecuteMessage(handlers[index], item);
        }
    }

    private MethodInfoAction[] HandlersOf(string key) => messageEvents.GetValueOrDefault(key, []);

    private void ChangeHandlers<T>(Func<MethodInfoAction[], MethodInfo, LocalMsgHanderAttribute, MethodInfoAction[]> change)
    {
        lock (messageEvents)
        {
            ObjectHelper.OprationMethsAttribute<T, LocalMsgHanderAttribute>((method, mark) =>
            {
                foreach (var key in mark.Keys.Select(StringHelper.GetObjectKey))
                {
                    if (change(HandlersOf(key), method, mark) is { Length: > 0 } handlers)
                        messageEvents[key] = handlers;
                    else
                        messageEvents.Remove(key);
                }
            });
        }
    }

    /// <param name="id">The text under which the handlers are filed.</param>
    /// <param name="key">The id as it was posted.</param>
    private readonly record struct MsgItem(string id, object key, object? message);
}
