namespace Corvane.Platform;

/// <summary>The running application, as its code sees the host.</summary>
public static class Application
{
    private const string DeviceIdKey = "Platform.DeviceId";

    private static HostOptions? options;

    static Application() => ProcessState.OnReset(() =>
    {
        (options, Quitting) = (null, null);
        (TargetFrameRate, KeepAwake, RunInBackground, QuitRequested, HasFocus) = (0, false, true, false, true);
    });

    /// <summary>Raised once when the application closes, after every <c>OnQuit</c> and before the last settings write.</summary>
    public static event Action? Quitting;

    public static HostOptions Options
    {
        get => options ?? throw new InvalidOperationException("No host has started the platform.");
        internal set => options = value;
    }

    /// <summary>The user's own folder for everything that the application stores.</summary>
    public static string DataFolder => Options.DataFolder;

    public static bool IsMobile => options?.IsMobile == true;

    public static bool IsEditor => options?.IsEditor == true;

    /// <summary>A random name for this installation, made on first use. It tells nothing about the machine.</summary>
    public static string DeviceId
    {
        get
        {
            if (!Settings.Has(DeviceIdKey))
                Settings.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            return Settings.GetString(DeviceIdKey);
        }
    }

    /// <summary>The most frames a second; 0 follows the display.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool KeepAwake { get; set; }

    public static bool RunInBackground { get; set; } = true;

    public static bool HasFocus { get; internal set; } = true;

    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to close the application after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>
    /// Hands an http, https or mailto link, or a page shipped in the game's own folder, to the system; any other is refused
    /// and logged. When the link was refused or nothing on the system could open it, so that the user must be given the
    /// address, <paramref name="notOpened"/> runs on the main thread: within this call, or in a later frame when the
    /// system answers late. False when the link was refused or the system said at once that it could not open it.
    /// </summary>
    public static bool OpenLink(string url, Action? notOpened = null)
    {
        if (!IsOpenableLink(url))
        {
            Journal.Warning($"The link \"{url}\" is refused: only http, https and mailto links and shipped pages are opened.");
            notOpened?.Invoke();
            return false;
        }

        var opening = options?.OpenLink?.Invoke(PlainMailLink(url) ?? url) ?? Task.FromResult(false);
        if (opening.IsCompleted)
            return IsOpened(opening, notOpened);

        opening.ContinueWith(
            answer => Runtime.Post(() => IsOpened(answer, notOpened)), TaskContinuationOptions.ExecuteSynchronously);
        return true;
    }

    /// <summary>Whether the text is an absolute http, https or mailto address, or the address of a page shipped with the game.</summary>
    public static bool IsOpenableLink(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && (address.Scheme is "http" or "https" or "mailto" || (address.IsFile && IsShipped(address.LocalPath)));

    /// <summary>
    /// For a mailto link, the same link with only its address, subject and body: a mail program may take other fields, such
    /// as a file to attach, as orders. Null for any other link.
    /// </summary>
    public static string? PlainMailLink(string url)
    {
        if (!url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase))
            return null;

        var rest = url["mailto:".Length..].Split('#')[0];
        var query = rest.IndexOf('?', StringComparison.Ordinal);
        var kept = query < 0
            ? Enumerable.Empty<string>()
            : rest[(query + 1)..].Split('&', '?').Where(field =>
                field.Split('=')[0].ToLowerInvariant() is "subject" or "body");
        var fields = string.Join('&', kept);
        return $"mailto:{(query < 0 ? rest : rest[..query])}{(fields.Length > 0 ? "?" + fields : "")}";
    }

    private static bool IsShipped(string path)
    {
        var shipped = Path.GetFullPath(AppContext.BaseDirectory);
        var folder = Path.EndsInDirectorySeparator(shipped) ? shipped : shipped + Path.DirectorySeparatorChar;
        return Path.GetFullPath(path).StartsWith(folder, StringComparison.Ordinal) && new FileInfo(path) is { Exists: true, LinkTarget: null };
    }

    private static bool IsOpened(Task<bool> opening, Action? notOpened)
    {
        if (opening.IsFaulted)
            Journal.Exception(opening.Exception.InnerException ?? opening.Exception);
        if (opening.IsCompletedSuccessfully && opening.Result)
            return true;

        notOpened?.Invoke();
        return false;
    }

    internal static void RaiseQuitting()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Journal.Guard(listener);
    }
}
