using System.Collections;

namespace CFramework;

/// <param name="code">1 with the reply's text, or 0 with the error.</param>
public delegate void HttpResqustCallBack(int id, int code, string text);

/// <summary>Messages by id over HTTP: a form goes out, and the reply is an id (2 bytes), a kind (1) and a counted text.</summary>
public sealed class HttpNetWorkMananger : SingleObject<HttpNetWorkMananger>
{
    private const int TextKind = 1;
    private const int FailureCode = 0;
    private const int HeadLength = 5;
    private const string TooShort = "the respone body too less";

    private readonly Dictionary<int, List<HttpResqustCallBack?>> _stringEvents = [];
    private string _url = "";

    /// <summary>Sets the address for messages that name none.</summary>
    public void Init(string url) => _url = url;

    /// <summary>Adds a handler for replies with that id. The newest is called first.</summary>
    public void AddStringEvent(int id, HttpResqustCallBack? callback)
    {
        _stringEvents.TryAdd(id, []);
        _stringEvents[id].Add(callback);
    }

    /// <summary>Removes that handler of the id or, given none, all of them.</summary>
    public void RemoveStringEvent(int id, HttpResqustCallBack? callback = null)
    {
        if (!_stringEvents.TryGetValue(id, out var handlers))
            return;

        handlers.RemoveAll(handler => callback is null || handler == callback);
        if (handlers.Count == 0)
            _stringEvents.Remove(id);
    }

    public void SendStringMessage(int id, string msg, HttpResqustCallBack? callBack = null, string? specilUrl = null)
    {
        var url = $"{(string.IsNullOrEmpty(specilUrl) ? _url : specilUrl)}?tt={Clock.Now.Ticks}";
        NetLog.Warn($"http request: url({url}) id({id}) success ----->>> {msg}");
        StartRoutine(Receive(new WebForm().AddField("msgId", id.ToString()).AddField("json", msg).PostTo(url), id, callBack));
    }

    private IEnumerator Receive(WebCall call, int requestId, HttpResqustCallBack? callBack)
    {
        yield return call;
        if (call.Error is null && call.Bytes.Length >= HeadLength)
        {
            var body = new ByteBuffer(call.Bytes);
            var (id, kind, text) = (body.ReadShort(), body.ReadByte(), body.ReadWholeString());
            NetLog.Warn($"http respone: id({id}) code({kind}) <<<<<------ {text}");
            if (kind != TextKind)
                yield break;

            if (text is not null)
            {
                Deliver(id, TextKind, text, callBack);
                yield break;
            }
        }

        NetLog.Warn($"request id({requestId}) fail, error({call.Error ?? TooShort})");
        Deliver(requestId, FailureCode, call.Error ?? "", callBack);
    }

    private void Deliver(int id, int code, string text, HttpResqustCallBack? callBack)
    {
        HttpResqustCallBack?[] receivers = [.. Enumerable.Reverse(_stringEvents.GetValueOrDefault(id) ?? []), callBack];
        foreach (var receiver in receivers)
            Callbacks.Guard(() => receiver?.Invoke(id, code, text));
    }
}
