namespace ClientServerLib;

/// <summary>The base of a singleton that is not a scene component. <see cref="I"/> may be read from any thread.</summary>
public class SingleSysObj<T> where T : SingleSysObj<T>, new()
{
    private static readonly Lock temp = new();
    private static T? i;

    static SingleSysObj() => ProcessState.OnReset(() =>
    {
        lock (temp)
            i = null;
    });

    public static T I
    {
        get
        {
            lock (temp)
            {
                if (i is null)
                {
                    // Stored first, so that Init may read I.
                    i = new T();
                    i.Init();
                }

                return i;
            }
        }
    }

    /// <summary>Runs once, at the first read of <see cref="I"/>, and not again if it fails.</summary>
    protected virtual void Init()
    {
    }
}
