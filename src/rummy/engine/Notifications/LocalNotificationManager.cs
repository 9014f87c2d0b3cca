namespace Rummy500;

/// <summary>Reminders shown by the device while the game is closed. Corvane shows none, so no call has any effect.</summary>
public static class LocalNotificationManager
{
    public static void InitializeNotifications() { }

    public static void ClearNotifications() { }

    public static void SetupNotification(long seconds, string body, string action) { }

    public static void EnableNotifications(bool enabled) { }
}
