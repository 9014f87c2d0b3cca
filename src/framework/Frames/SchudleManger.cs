using System.Collections;

namespace CFramework;

/// <summary>
/// Defers work to the late phase of a frame: after a time, after some frames, or over and over. Callbacks are matched by
/// method and target, so a fresh delegate cancels an earlier one. Main thread only.
/// </summary>
public partial class SchudleManger : SingleObject<SchudleManger>
{
    private readonly List<SchudelItem> allSchudelItems = [];
    private readonly HashSet<int> sampleCallOnceKeys = [];
    private readonly HashSet<int> frameCallOnceKeys = [];

    // How many items at the head of the list were there when the last frame's items ran; those after are new.
    private int knownItems;

    /// <summary>Receives what scheduled callbacks throw.</summary>
    public Action<Exception>? ExceptionHandler;

    /// <summary>While set, nothing runs and no item's clock advances.</summary>
    public bool IsStop { get; set; }

    public float PassTime { get; set; }

    public int PassFrme { get; set; }

    public void Schudle(Action? action, float time = 0, bool isTimeScale = true)
    {
        if (action is not null)
            allSchudelItems.Add(new SampleItem(action) { delayTime = time, isTimeScale = isTimeScale });
    }

    /// <summary>Like <see cref="Schudle"/>, but ignored while a call with the same key is pending.</summary>
    public void CallOnce(int key, Action? action, float time = 0, bool isTimeScale = true)
    {
        if (action is not null)
            AddOnce(key, new SampleItem(action) { delayTime = time, isTimeScale = isTimeScale });
    }

    public void UnSchudle(Action? action) => End(Pending<SampleItem>().Where(item => item.action == action));

    /// <summary>Cancels every delayed call. Loops and frame calls go on.</summary>
    public void ClearnAll() => End(Pending<SampleItem>());

    /// <summary>
    /// Calls the function every <paramref name="perTime"/> seconds, with the time since now and the number of the call,
    /// until it answers false. Missed periods are not made up.
    /// </summary>
    public void LoopSchudle(
        Func<float, int, bool>? function, float perTime, bool immediately, Action? finshCallback = null, bool isTimeScale = true)
    {
        if (function is null)
            return;

        allSchudelItems.Add(new LoopItem(function, finshCallback)
        {
            delayTime = perTime,
            perTimeFlag = immediately ? perTime + 1 : 0,
            isTimeScale = isTimeScale,
        });
    }

    public void LoopSchudle(
        Func<float, int, bool>? function, float perTime, Action? finshCallback = null, bool isTimeScale = true) =>
        LoopSchudle(function, perTime, immediately: false, finshCallback, isTimeScale);

    public void UnTimeScaleLoopSchudle(
        Func<float, int, bool>? function, float perTime, Action? finshCallback = null, bool immediately = false) =>
        LoopSchudle(function, perTime, immediately, finshCallback, isTimeScale: false);

    public void PerFrame(Func<float, int, bool>? function, Action? finshCallback = null) =>
        LoopSchudle(function, 0, finshCallback);

    /// <summary>Ends the loops of this function without their finish callbacks.</summary>
    public void RemoveLoopSchudle(Func<float, int, bool>? function) => End(LoopsOf(function));

    public void RemoveLoopSchudleAll() => End(Pending<LoopItem>());

    /// <summary>Freezes the loop's clock. A loop whose period is 0 is always due, so it keeps running.</summary>
    public void StopLoopSchudle(Func<float, int, bool>? function) => SetStopped(function, true);

    public void ContinueLoopSchudle(Func<float, int, bool>? function) => SetStopped(function, false);

    public bool HasLoopSchudle(Func<float, int, bool>? function) => LoopsOf(function).Any();

    public void NextFrame(Action? action) => NextFrame(1, action);

    public void NextFrame(int count, Action? action) => allSchudelItems.Add(new FrameItem(count, action));

    /// <summary>Like <see cref="NextFrame(Action)"/>, but ignored while a frame call with the same key is pending.</summary>
    public void NextFrameCallOnce(int key, Action? action) => NextFrameCallOnce(key, 1, action);

    public void NextFrameCallOnce(int key, int count, Action? action) => AddOnce(key, new FrameItem(count, action));

    /// <summary>A delayed call that nothing cancels, not even <see cref="IsStop"/>.</summary>
    public void MustExecuteSchudle(Action? action, float time) => StartRoutine(CallAfter(action, time));

    public void DefaultExceptionHandler(Exception? exception)
    {
        if (exception is null)
            return;

        Journal.Swallowed(exception);
        Util.LogWarning(exception.ToString());
    }

    protected override void OnCreate()
    {
        ExceptionHandler = DefaultExceptionHandler;
        Runtime.WatchTimer(this, SecondsUntilDue);
    }

    protected override void OnLateFrame()
    {
        if (IsStop)
            return;

        // An item's clock runs from the frame that scheduled it, and the frame in which its time has passed runs it: a host
        // that slept until then finds it due at once. Items are only appended, so those known before lead the list.
        PassTime += Clock.Delta;
        PassFrme++;
        for (var index = 0; index < knownItems; index++)
        {
            if (allSchudelItems[index] is { destroyed: false, isStop: false } item)
                item.Advance(item.isTimeScale ? Clock.Delta : Clock.UnscaledDelta);
        }

        // By index: what a callback schedules with no delay runs in this same pass.
        for (var index = 0; index < allSchudelItems.Count; index++)
        {
            if (allSchudelItems[index] is { destroyed: false, IsDue: true } item && !Run(item))
                End(item);
        }

        allSchudelItems.RemoveAll(static item => item.destroyed);
        knownItems = allSchudelItems.Count;
    }

    /// <summary>The real seconds until an item is next due. A loop that runs in every frame is left out: it waits for none.</summary>
    private double? SecondsUntilDue()
    {
        if (IsStop)
            return null;

        double? soonest = null;
        foreach (var item in allSchudelItems)
        {
            if (item is { destroyed: false, isStop: false, SecondsLeft: { } left })
            {
                var real = item.isTimeScale ? Clock.Scale > 0 ? left / Clock.Scale : (double?)null : left;
                soonest = real is null ? soonest : Math.Min(soonest ?? real.Value, real.Value);
            }
        }

        return soonest;
    }

    private static IEnumerator CallAfter(Action? action, float time)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }

    private bool Run(SchudelItem item)
    {
        try
        {
            return item.Run();
        }
        catch (Exception error)
        {
            Journal.Guard(() => ExceptionHandler?.Invoke(error));
            return false;
        }
    }

    private void AddOnce(int key, SchudelItem item)
    {
        if (!KeysOf(item).Add(key))
            return;

        item.SetKey(key);
        allSchudelItems.Add(item);
    }

    private void End(IEnumerable<SchudelItem> items)
    {
        foreach (var item in items)
            End(item);
    }

    private void End(SchudelItem item)
    {
        // An item that cancelled itself while running has given up its key already, and another may hold it by now.
        if (item is { isKeyItem: true, destroyed: false })
            KeysOf(item).Remove(item.key);
        item.destroyed = true;
    }

    private void SetStopped(Func<float, int, bool>? function, bool isStop)
    {
        foreach (var loop in LoopsOf(function))
            loop.isStop = isStop;
    }

    private HashSet<int> KeysOf(SchudelItem item) => item.itemType == ItemType.Frame ? frameCallOnceKeys : sampleCallOnceKeys;

    private IEnumerable<TItem> Pending<TItem>()
        where TItem : SchudelItem => allSchudelItems.OfType<TItem>().Where(item => !item.destroyed);

    private IEnumerable<LoopItem> LoopsOf(Func<float, int, bool>? function) =>
        Pending<LoopItem>().Where(loop => loop.action == function);
}
