namespace ClientServerLib;

/// <summary>A base for owners of resources. It may be disposed twice: test <see cref="IsDispose"/> to release once.</summary>
public class DObject : IDisposable
{
    ~DObject() => Dispose(false);

    public bool IsDispose { get; private set; }

    public virtual void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    /// <param name="dispoing">False when the object is being reclaimed without having been disposed.</param>
    protected virtual void Dispose(bool dispoing) => IsDispose = true;
}
