namespace CFramework;

/// <summary>The callers that wait for the answer to a request, by the request's key.</summary>
internal sealed class WaitingLists<TCallback> where TCallback : Delegate
{
    private readonly Dictionary<string, List<TCallback>> lists = [];

    /// <summary>Adds a caller. True when it is the first, and so has to make the request.</summary>
    public bool Join(string key, TCallback? callback)
    {
        var isFirst = lists.TryAdd(key, []);
        if (callback is not null)
            lists[key].Add(callback);
        return isFirst;
    }

    /// <summary>Ends the wait and answers its callers in the order they joined.</summary>
    public void Answer(string key, Action<TCallback> answer, Func<Exception, string>? describeError = null)
    {
        if (!lists.Remove(key, out var callbacks))
            return;

        foreach (var callback in callbacks)
            Callbacks.Guard(() => answer(callback), describeError);
    }
}
