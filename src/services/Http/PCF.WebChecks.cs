namespace CFramework;

// The version check and the reports of installations.
public static partial class PCF
{
    /// <summary>Asks the server for the newest version.</summary>
    /// <param name="callback">
    /// Takes that version (empty on failure), whether it is newer, and whether the update is forced.
    /// </param>
    public static void CheckVesion(Action<string, bool, bool>? callback) =>
        WWWResouceMannager.I.RequestWebServer(ProjectDefine.CheckVersionUrl, (ok, data) =>
        {
            var text = data.Utf8ToString();
            if (ok)
                Util.LogWarning("CheckVesion result -->" + text);

            var reply = SafeJson.Decode<VersionReply>(text);
            var isNewer = NetHelper.NeedUpdate(AppConst.AppVersion, reply?.Version);
            callback?.Invoke(reply?.Version ?? "", isNewer, isNewer && reply is { ForceUp: true });
        });

    public static bool CheckNeedSendInstallTrack() =>
        Application.IsMobile && Settings.GetInt(SampleDataKey.InstallTrackInfoKey) != 1;

    /// <summary>
    /// Reports this installation under the device's advertising id, until the tracking server has confirmed it.
    /// </summary>
    public static void SendInstallTrack(string? ifa)
    {
        if (string.IsNullOrEmpty(ifa) || !CheckNeedSendInstallTrack())
            return;

        var system = OperatingSystem.IsAndroid() ? "Android" : "IOS";
        var url = string.Format(ProjectDefine.InstallTrackUrl, Application.Options.Identifier, Uri.EscapeDataString(ifa), system);
        NetLog.Warn("SendInstallTrack --->" + url);
        WWWResouceMannager.I.RequestWebServer(url, (_, data) =>
        {
            if (SafeJson.Decode<TrackingReply>(data.Utf8ToString()) is { Status: true })
                Settings.SetInt(SampleDataKey.InstallTrackInfoKey, 1);
        });
    }

    /// <summary>Refreshes the states of the sibling applications and clears their pending rewards.</summary>
    public static void CheckInstall() => AppInstallManager.I.GetNewInstallCount();

    private sealed record VersionReply(string? Version, bool? ForceUp);

    private sealed record TrackingReply(bool? Status);
}
