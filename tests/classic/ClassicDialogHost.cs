using Corvane.App;

namespace Corvane.Classic.Tests;

/// <summary>The platform with the classic screens' managers and a guest player, for the dialogs of the classic menu.</summary>
internal static class ClassicDialogHost
{
    public static HeadlessHost Start()
    {
        var host = new HeadlessHost(() =>
        {
            CorvaneApp.RegisterAssets();
            Scene.Add(new SceneObject("Managers", new StorageManager(), new PlayerManager()));
        });
        host.Step();
        ClassicServices.Ensure();
        host.Step();
        PlayerManager.CreateGuestProfile();
        return host;
    }
}
