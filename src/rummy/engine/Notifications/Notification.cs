namespace Rummy500;

/// <summary>One post on the <see cref="NotificationManager"/> bus.</summary>
public sealed class Notification(object? sender, string name, object? data = null)
{
    public readonly object? sender = sender;
    public readonly string name = name;
    public readonly object? data = data;
}
