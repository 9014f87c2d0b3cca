namespace Corvane.Testing;

/// <summary>
/// Gives each test a running host, and a list in which its callbacks note that they ran. A test class's field initialisers
/// run before the host has started, so it builds its scene in its constructor.
/// </summary>
public abstract class HostedTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected Action Note(string call) => () => Calls.Add(call);
}
