using System.Collections;

namespace CFramework;

// Pictures from the web or from "file:" addresses, kept in memory once loaded.
public sealed partial class WWWResouceMannager
{
    private readonly Dictionary<string, Sprite> allLoaedSprite = [];
    private readonly WaitingLists<Action<Sprite?>> loadingList = new();

    /// <summary>Delivers the picture, at once when it is cached; null when it cannot be had, which is not remembered.</summary>
    /// <param name="isFile">Whether the address is a "file:" one of the game's own; other addresses must be http or https.</param>
    public void LoadSprite(string url, Action<Sprite?>? callBack, bool isFile = false)
    {
        if (allLoaedSprite.TryGetValue(url, out var cached))
            callBack?.Invoke(cached);
        else if (loadingList.Join(url, callBack))
            StartRoutine(FetchSprite(url, isFile));
    }

    /// <summary>Shows the picture in <paramref name="image"/>, if that is still there when the picture comes.</summary>
    public void SetIcon(string? url, Image? image)
    {
        if (!string.IsNullOrEmpty(url) && image is not null)
            LoadSprite(url, sprite => image.IfAlive()?.Sprite = sprite);
    }

    public void RemoveCache(string url) => allLoaedSprite.Remove(url);

    private IEnumerator FetchSprite(string url, bool isFile)
    {
        NetLog.Warn("request : " + url);
        var call = isFile ? WebCall.ReadFile(url) : WebCall.Get(url);
        yield return call;

        var sprite = call.Error is null ? Sprite.Decode(url, call.Bytes) : null;
        if (sprite is null)
            NetLog.Warn($"LoadSprite error,code:{call.Status} request error : {call.Error ?? "not a picture"}");
        else
            allLoaedSprite[url] = sprite;
        loadingList.Answer(url, callback => callback(sprite), error => $"Execute LoadSprite Error url:{url} ----->>>: {error}");
    }
}
