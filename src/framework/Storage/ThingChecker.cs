namespace CFramework;

/// <summary>The open account's marks for things that are done only once, each with a text.</summary>
public static class ThingChecker
{
    private const string _saveDakey = "ThingChecker";

    private static Dictionary<string, string?>? _dothingsCache;
    private static object? loadedFrom;

    static ThingChecker() => ProcessState.OnReset(() => (_dothingsCache, loadedFrom) = (null, null));

    public static Dictionary<string, string?> _dothings
    {
        get
        {
            if (_dothingsCache is null || loadedFrom != AccountDataManager.Opening)
            {
                _dothingsCache = AccountDataManager.GetString(_saveDakey)?.DecodeJosn<Dictionary<string, string?>>() ?? [];
                loadedFrom = AccountDataManager.Opening;
            }

            return _dothingsCache;
        }
    }

    public static bool ThingIsDo(string key) => _dothings.ContainsKey(key);

    public static void AddDoting(string key, string? data = "", bool isSave = true)
    {
        _dothings[key] = data;
        if (isSave)
            Save();
    }

    public static void Save() => AccountDataManager.SetString(_saveDakey, _dothings.ToJson());
}
