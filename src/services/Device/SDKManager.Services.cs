using System.Globalization;
using System.Net.NetworkInformation;

namespace CFramework;

// The services of the device.
public sealed partial class SDKManager
{
    private Action? _onTakePhoto;

    /// <summary>Whether a mail program took the message.</summary>
    public bool SendEmail(string emailto, string title, string content)
    {
        var isOpen = OperatingSystem.IsIOS()
            && Application.OpenLink($"mailto:{emailto}?subject={Uri.EscapeDataString(title)}&body={Uri.EscapeDataString(content)}");

        if (sdkManager is not null)
        {
            Util.Log("call send Email for android");
            isOpen |= sdkManager.SendEmail(emailto, title, content);
        }
        else if (Plugins.Device is not null)
        {
            PhoneNote("android email class dont init");
        }

        return isOpen;
    }

    /// <summary>Closes the application, which saves everything.</summary>
    public void QuitGame()
    {
        if (sdkManager is null)
            Application.Quit();
        else
            sdkManager.QuitGame();
    }

    public bool CloseActivity(string name) => sdkManager?.CloseActivity(name) ?? true;

    /// <summary>A language tag such as "en-US".</summary>
    public string GetSystemLanguage() => sdkManager?.GetSystemyLanguage() ?? CultureInfo.CurrentCulture.Name;

    public void Vibrate(float time) => sdkManager?.Vibrator(time);

    public bool IsInstallApp(string packageName) => sdkManager?.IsInstallApp(packageName) ?? false;

    /// <summary>Lets the player pick a photo. The callback runs only when one has been written to the file.</summary>
    public void TakePhoto(int type, string fileName, Action? callback)
    {
        if (sdkManager is null)
            return;

        _onTakePhoto = callback;
        sdkManager.TakePhoto(type, fileName);
    }

    public void CopyToClipBoard(string data) => sdkManager?.CopyToClipBoard(data);

    public void GetDevicedAdId()
    {
        if (Application.IsMobile)
            sdkManager?.GetGoogleAdId();
    }

    /// <summary>The id under which this device registers; empty when it has none.</summary>
    public string GetMacAddr()
    {
        if (!Application.IsMobile)
            return FirstHardwareAddress();

        var id = sdkManager?.GetMacaddr() is { Length: > 0 } address ? address : Application.DeviceId;
        return id is "" or "n/a" ? "" : Util.Md5String(id);
    }

    /// <summary>Adds a picture file to the player's pictures; false when nothing was saved.</summary>
    public bool SavePicToDICM(string picPath) =>
        FunHelper.Try(() => sdkManager?.SavePicToPhoto(picPath, AppConst.AppName) ?? false, Util.LogException);

    public void ShareText(string title, string text) => sdkManager?.ShareText(title, text);

    public void SharePic(string picPath, string title, string text) => sdkManager?.SharePic(picPath, title, text);

    // Loopback and tunnel interfaces have no address or one of zeros, which every machine would share.
    private static string FirstHardwareAddress() => NetworkInterface.GetAllNetworkInterfaces()
        .Select(adapter => adapter.GetPhysicalAddress().ToString())
        .FirstOrDefault(address => address.Any(digit => digit != '0'), "");

    private void OnPhotoAnswer(int code, string data)
    {
        if (code == IDevicePlugin.PhotoWritten)
            _onTakePhoto?.Invoke();
    }
}
