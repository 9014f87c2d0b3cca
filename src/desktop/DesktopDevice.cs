using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>The device services as far as a desktop has them. Sharing goes through the clipboard.</summary>
internal sealed unsafe class DesktopDevice(GameWindow window) : IDevicePlugin
{
    private const int PhotoCancelled = 0;

    private static readonly LinkOpener SystemOpener = new("xdg-open");

    /// <summary>The user's language by its English name, for the languages that the game tells apart.</summary>
    public static string LanguageName => LanguageTag.StartsWith("zh", StringComparison.Ordinal) ? "Chinese" : "English";

    private static string LanguageTag
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            string?[] parts = locales is null || locales[0] is null
                ? []
                : [PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)];
            SDL_free(locales);
            return parts.Length == 0 ? "en-US" : string.Join('-', parts.OfType<string>());
        }
    }

    /// <summary>
    /// On Linux the desktop's opener is run and its exit awaited, since the display library counts an opener that has merely
    /// started as success, and one finds no browser only after that. Elsewhere the display library answers at once.
    /// </summary>
    public static Task<bool> OpenLink(string url)
    {
        if (!Application.IsOpenableLink(url))
        {
            Journal.Warning($"The link \"{url}\" is refused: only http, https and mailto links and shipped pages are opened.");
            return Task.FromResult(false);
        }

        if (OperatingSystem.IsLinux())
            return SystemOpener.Open(url);

        if (SDL_OpenURL(url))
            return Task.FromResult(true);

        Journal.Warning($"The link {url} could not be opened. {SDL_GetError()}");
        return Task.FromResult(false);
    }

    public bool SendEmail(string address, string subject, string body) =>
        Application.OpenLink($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");

    public void QuitGame() => Application.Quit();

    public string GetSystemyLanguage() => LanguageTag;

    public void CopyToClipBoard(string text) => SDL_SetClipboardText(text);

    public void ShareText(string title, string text) => CopyToClipBoard(text);

    public void SharePic(string path, string title, string text) => CopyToClipBoard($"{text}\n{path}");

    public void TakePhoto(int type, string path) =>
        SDL_ShowOpenFileDialog(
            &OnPhotoChosen, GCHandle<string>.ToIntPtr(new GCHandle<string>(path)), window.Handle, null, 0, (byte*)null, false);

    public bool SavePicToPhoto(string path, string album)
    {
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return pictures.Length > 0 && TryCopy(path, Path.Combine(pictures, album, Path.GetFileName(path)));
    }

    // A desktop has no activities, no motor, no application registry and no advertising id, and keeps its address to itself.
    public bool CloseActivity(string name) => false;

    public bool IsInstallApp(string packageName) => false;

    public string GetMacaddr() => "";

    public void SetStrictMode() { }

    public void Vibrator(float time) { }

    public void GetGoogleAdId() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnPhotoChosen(nint request, byte** files, int filter)
    {
        using var target = GCHandle<string>.FromIntPtr(request);
        var isWritten = files is not null && PtrToStringUTF8(files[0]) is { } chosen && TryCopy(chosen, target.Target);
        Plugins.Send(IDevicePlugin.PhotoTag, isWritten ? IDevicePlugin.PhotoWritten : PhotoCancelled);
    }

    private static bool TryCopy(string from, string to)
    {
        try
        {
            SafeFile.Write(to, File.ReadAllBytes(from));
            return true;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            Journal.Warning($"The picture {from} could not be copied. {error.Message}");
            return false;
        }
    }
}
