namespace Corvane.Platform;

/// <summary>Services of the device. The methods bear the names under which a native plug-in exports them.</summary>
public interface IDevicePlugin
{
    /// <summary>The tag of the answer to <see cref="TakePhoto"/>.</summary>
    const string PhotoTag = "takephoto";

    /// <summary>The code of the answer when the picture is in its file. Any other code means that there is none.</summary>
    const int PhotoWritten = 1;

    /// <summary>Called once, before anything else.</summary>
    void SetStrictMode();

    /// <summary>Starts a mail, and tells whether a mail program took it.</summary>
    bool SendEmail(string address, string subject, string body);

    /// <summary>Closes the application by way of <see cref="Application.Quit"/>, so that everything is saved.</summary>
    void QuitGame();

    bool CloseActivity(string name);

    /// <summary>A language tag such as "en-US".</summary>
    string GetSystemyLanguage();

    void Vibrator(float time);

    bool IsInstallApp(string packageName);

    /// <summary>
    /// Lets the user pick a picture, writes it to <paramref name="path"/> and answers with <see cref="Plugins.Send"/>.
    /// </summary>
    void TakePhoto(int type, string path);

    void CopyToClipBoard(string text);

    /// <summary>Starts looking up the advertising id.</summary>
    void GetGoogleAdId();

    /// <summary>The hardware address, or an empty text when it is not known.</summary>
    string GetMacaddr();

    /// <summary>Adds a picture file to the user's pictures; false when nothing was saved.</summary>
    bool SavePicToPhoto(string path, string album);

    void ShareText(string title, string text);

    void SharePic(string path, string title, string text);
}

/// <summary>Writes reports of native crashes.</summary>
public interface ICrashHandler
{
    void Init(string reportFolder);

    /// <summary>Crashes on purpose, to try the reports.</summary>
    void CrashTest(string info);
}
