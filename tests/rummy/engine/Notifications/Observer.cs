/*
 * Registers one callback under each given name on construction and keeps what arrives in order, so
 * that tests can compare names, senders and data.
 */
namespace Corvane.Rummy.Engine.Tests;

/// <summary>Keeps what is posted under some names.</summary>
internal sealed class Observer
{
    public Observer(params string[] names)
    {
        foreach (var name in names)
            NotificationManager.AddObserver(name, Receive);
    }

    public List<Notification> Received { get; } = [];

    public IEnumerable<string> Names => Received.Select(notification => notification.name);

    private void Receive(Notification notification) => Received.Add(notification);
}
