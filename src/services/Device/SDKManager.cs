namespace CFramework;

/// <summary>
/// The one door to the device plug-in (on Android, the class com.Quorvel.Quorvelgame.SDKManager). It also hands the answers
/// of all plug-ins to the handlers of their tags. Until <see cref="Init"/> has bound a plug-in, each call does without.
/// </summary>
public sealed partial class SDKManager : SingleObject<SDKManager>
{
    private readonly Dictionary<string, Action<int, string>> _sdkEvents = [];
    private IDevicePlugin? sdkManager;

    public void Init()
    {
        if (AppConfigs.CollectCrashInfo)
            SetExceptionHandler(ProjectDefine.LogPath);

        if (Plugins.Device is not { } device)
            return;

        Callbacks.Guard(() =>
        {
            PhoneNote("Android java class is init finish");
            device.SetStrictMode();
            sdkManager = device;
        });
    }

    /// <summary>Makes <paramref name="callback"/> the one handler of a tag. It takes the answer's code and data.</summary>
    public void AddEvent(string tag, Action<int, string>? callback)
    {
        if (callback is not null)
            _sdkEvents[tag] = callback;
    }

    public void RemoveEvent(string tag) => _sdkEvents.Remove(tag);

    /// <summary>Delivers a plug-in's answer, the JSON object {tag, code, data}.</summary>
    public void AndroidToLumo(string? json)
    {
        PhoneNote("AndroidToLumo message ---->>>:" + json);
        if (SafeJson.Decode<PluginAnswer>(json) is { Tag: { } tag } answer && _sdkEvents.TryGetValue(tag, out var handler))
            handler(answer.Code ?? -1, answer.Data ?? "");
    }

    /// <summary>Has native crashes reported into a folder (on Android, by com.Quorvel.Quorvelgame.crash.CrashHandler).</summary>
    public void SetExceptionHandler(string infoSavePath)
    {
        if (Plugins.CrashHandler is not { } handler)
            return;

        try
        {
            handler.Init(infoSavePath);
            Util.LogWarning("SetExceptionHandler succeed!");
        }
        catch (Exception error)
        {
            Util.LogWarning(error.ToString());
        }
    }

    public void TestException(string info) => Plugins.CrashHandler?.CrashTest(info);

    /// <summary>
    /// Logs a note about the phone's plug-ins as a warning. It names their classes and means nothing to the player of a
    /// desktop, whose plug-ins are the game's own, so there it is not logged at all.
    /// </summary>
    internal static void PhoneNote(string text)
    {
        if (OperatingSystem.IsAndroid())
            Util.LogWarning(text);
    }

    protected override void OnStart() => AddEvent(IDevicePlugin.PhotoTag, OnPhotoAnswer);

    protected override void OnFrame()
    {
        while (Plugins.TryReceive(out var json))
            AndroidToLumo(json);
    }

    private sealed record PluginAnswer(string? Tag, int? Code, string? Data);
}
