/*
 * Answers device calls from properties that are read at the moment of each call, so a test can
 * change an answer while the application runs. Taking a photo also writes a file and reports
 * through Plugins, while void calls such as sharing or vibrating do nothing.
 */
using SkiaSharp;

namespace Corvane.Testing;

/// <summary>A device plug-in that answers from what a test has set.</summary>
public sealed class FakeDevice : IDevicePlugin
{
    public string Address { get; set; } = "AA:BB";

    public string Language { get; set; } = "en-US";

    public HashSet<string> Installed { get; } = [];

    /// <summary>What the user picks; null cancels.</summary>
    public byte[]? Photo { get; set; }

    /// <summary>
    /// The height is 4 whatever the width, so a test can tell pictures apart by width.
    /// </summary>
    public static Sprite Picture(int width) => new("picture", new Vector2(width, 4), canvas => canvas.Clear(SKColors.Teal));

    public string GetMacaddr() => Address;

    public string GetSystemyLanguage() => Language;

    public bool IsInstallApp(string packageName) => Installed.Contains(packageName);

    public void TakePhoto(int type, string path)
    {
        // The file is written before the message goes out, so whoever receives PhotoWritten finds
        // it at the path. An empty array still counts as a photo; null leaves the path untouched
        // and sends 2.
        if (Photo is not null)
            File.WriteAllBytes(path, Photo);
        Plugins.Send(IDevicePlugin.PhotoTag, Photo is null ? 2 : IDevicePlugin.PhotoWritten);
    }

    /// <summary>
    /// Throws rather than returning false, so a caller meets a failed save as an exception.
    /// </summary>
    public bool SavePicToPhoto(string path, string album) => throw new IOException("The album is full.");

    public bool CloseActivity(string name) => false;

    public void SetStrictMode() { }

    /// <summary>Whether the system has a mail program.</summary>
    public bool MailOpens { get; set; } = true;

    public bool SendEmail(string address, string subject, string body) => MailOpens;

    public void QuitGame() { }

    public void Vibrator(float time) { }

    public void CopyToClipBoard(string text) { }

    public void GetGoogleAdId() { }

    public void ShareText(string title, string text) { }

    public void SharePic(string path, string title, string text) { }
}
