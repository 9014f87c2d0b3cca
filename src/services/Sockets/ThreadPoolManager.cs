namespace CFramework;

/// <summary>Runs work on the thread pool. Its first use limits the pool of the whole process.</summary>
public sealed class ThreadPoolManager : SingleSysObj<ThreadPoolManager>
{
    private const int MaxThreads = 5;

    public void DoThing(WaitCallback callBack, object? state = null) => ThreadPool.QueueUserWorkItem(callBack, state);

    // The runtime refuses the limit on a machine with more processors than that; the pool then stays as it is.
    protected override void Init() => ThreadPool.SetMaxThreads(MaxThreads, MaxThreads);
}
