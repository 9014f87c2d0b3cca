using System.Collections;
using System.Net;

namespace CFramework;

/// <summary>
/// The HTTP client for the web and resource servers. Nothing throws: a post answers with true and the reply, or with false and
/// the error, in a later frame. An error status counts as a failure.
/// </summary>
public sealed partial class WWWResouceMannager : SingleObject<WWWResouceMannager>
{
    private readonly WaitingLists<Action<bool, byte[]?>> requestRespones = new();

    public void PostRequest(string url, string data, Action<bool, string>? onFinish = null) =>
        StartRoutine(PostServer(url, data, onFinish));

    /// <summary>The routine that posts a text, escaped the way the value of a form field is.</summary>
    public IEnumerator PostServer(string url, string data, Action<bool, string>? onFinish = null)
    {
        NetLog.Warn($"PostRequestServer ---> url:{url}    data:{data}");
        var body = WebUtility.UrlEncode(data).ToUtf8();
        var call = WebCall.Post(url, body, WebForm.ContentType("application/x-www-form-urlencoded"));
        yield return Finish(call, "PostRequestServer <--- ", onFinish);
    }

    public void PostServerForm(string url, WebForm? form, Action<bool, string>? onFinish = null)
    {
        if (form is null)
        {
            onFinish?.Invoke(false, "");
            return;
        }

        NetLog.Warn("RequstServerHaveForm ---> " + url);
        StartRoutine(Finish(form.PostTo(url), "RequstServerHaveForm <--- ", onFinish));
    }

    public void UpLoadPic(string url, byte[]? data, Action<bool, string>? onFinish = null) =>
        PostServerForm(url, FileForm("Pic", data), onFinish);

    public void UpLoadFile(string url, byte[]? data, string fileName, Action<bool, string>? onFinish = null) =>
        PostServerForm(url, FileForm(fileName, data)?.AddField("GameName", AppConst.AppName), onFinish);

    /// <summary>Downloads bytes. All who ask for an address while it is being fetched share one request.</summary>
    public void RequestWebServer(string url, Action<bool, byte[]?>? onFinish)
    {
        if (requestRespones.Join(url, onFinish))
            StartRoutine(Download(url));
    }

    /// <summary>Posts a request as JSON. The answer is the reply when that is a success envelope, else null.</summary>
    internal void Call<TReply>(string url, object request, Action<TReply?> answer) where TReply : MessageItem =>
        PostRequest(url, JsonHelper.ToJson(request), (ok, text) => answer(ok ? SafeJson.Success<TReply>(text) : null));

    private static WebForm? FileForm(string name, byte[]? data) =>
        data is { Length: > 0 } ? new WebForm().AddFile(name, data) : null;

    private static IEnumerator Finish(WebCall call, string logPrefix, Action<bool, string>? onFinish)
    {
        yield return call;
        if (call.Error is null)
            NetLog.Warn(logPrefix + call.Text);
        onFinish?.Invoke(call.Error is null, call.Error ?? call.Text);
    }

    private IEnumerator Download(string url)
    {
        NetLog.Warn("start DownloadFile ---> " + url);
        var call = WebCall.Get(url);
        yield return call;

        var data = call.Error is null ? call.Bytes : null;
        requestRespones.Answer(
            url, callback => callback(data is not null, data), error => NetLog.Mask($"DownloadFile {url} ----->>>: {error}"));
    }
}
