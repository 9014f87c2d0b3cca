/*
 * Holds constant strings, each equal to its own identifier, in the form that NotificationManager
 * takes as a name and matches exactly, including case.
 */
namespace Rummy500;

/// <summary>Notification names set aside for the classic screens.</summary>
public static class Notifications
{
    public const string GameControllerLoaded = "GameControllerLoaded";
    public const string MainMenuLoaded = "MainMenuLoaded";
    public const string UserProfileUpdated = "UserProfileUpdated";
    public const string SoundOff = "SoundOff";
    public const string SoundOn = "SoundOn";
    public const string CardSelected = "CardSelected";
}
