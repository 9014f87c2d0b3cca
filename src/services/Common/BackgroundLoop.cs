namespace CFramework;

/// <summary>A thread that waits and takes a step, over and over. It never keeps the process alive.</summary>
internal sealed class BackgroundLoop
{
    private readonly object gate = new();
    private readonly Thread thread;
    private bool stopped;

    /// <param name="step">Returns whether to go on.</param>
    public BackgroundLoop(string name, int intervalMilliseconds, Func<bool> step, ThreadPriority priority = ThreadPriority.Normal)
    {
        thread = new Thread(() => Run(intervalMilliseconds, step)) { Name = name, IsBackground = true, Priority = priority };
        thread.Start();
    }

    public bool IsAlive => thread.IsAlive;

    /// <summary>When this returns, the thread has ended. Not to be called from a step.</summary>
    public void Stop()
    {
        lock (gate)
        {
            stopped = true;
            Monitor.Pulse(gate);
        }
        thread.Join();
    }

    private void Run(int interval, Func<bool> step)
    {
        lock (gate)
        {
            while (!stopped)
            {
                Monitor.Wait(gate, interval);
                if (!stopped)
                    Callbacks.Guard(() => stopped = !step());
            }
        }
    }
}
