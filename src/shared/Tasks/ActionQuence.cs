namespace ClientServerLib;

/// <summary>Actions that run one after another, each after its own wait, on an <see cref="ActionQuenceExecuter"/>.</summary>
public class ActionQuence
{
    private readonly List<ActionQuenceItem> items = [];
    private int nowExeuteIndex;
    private bool isCancel;

    /// <summary>Runs one action after <paramref name="waitTime"/> milliseconds.</summary>
    public static void Do(Action? action, long waitTime, ActionQuenceExecuter? executer, Action<Exception>? onException = null)
    {
        var quence = new ActionQuence();
        quence.AddAction(action, waitTime, onException);
        quence.Start(executer);
    }

    public void AddAction(Action? action, long waitTime, Action<Exception>? onException = null) =>
        items.Add(new ActionQuenceItem { Action = action, WaiteTime = waitTime, OnException = onException });

    public void Start(ActionQuenceExecuter? executer) => executer?.AddQuence(this);

    public void Cancel() => isCancel = true;

    /// <summary>Runs the current item if its wait is over.</summary>
    /// <returns>Whether the sequence is finished.</returns>
    public bool Execte(long nowTime, Action<Exception>? defaultException)
    {
        if (isCancel || nowExeuteIndex >= items.Count)
            return true;

        var item = items[nowExeuteIndex];
        if (!item.IsStarted)
            (item.IsStarted, item.StartTime) = (true, nowTime);
        if (nowTime - item.StartTime < item.WaiteTime)
            return false;

        item.Action.SafeInvoke(item.OnException ?? defaultException);
        return ++nowExeuteIndex >= items.Count;
    }
}

/// <summary>One action of an <see cref="ActionQuence"/>. Times are in milliseconds.</summary>
public class ActionQuenceItem
{
    /// <summary>The Unix time at which the item became the current one.</summary>
    public long StartTime;

    public long WaiteTime;
    public Action? Action;
    public bool IsStarted;
    public Action<Exception>? OnException;
}
