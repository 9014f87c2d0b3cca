/*
 * Tracks a list of applications from the settings and grants one pending reward when an absent one
 * is found installed. Init restores the saved list or builds a new one; UpdateAllItemSate then
 * compares each item with the device, and GetNewInstallCount collects the rewards. Changes are
 * noticed only when an update runs, not at the moment of installation.
 */
namespace CFramework;

/// <summary>Notices when a sibling application becomes installed, and marks a reward as pending for it.</summary>
public sealed class AppInstallManager : SingleSysObj<AppInstallManager>
{
    private const string appInstallInfoDataKey = "appInstallInfoData";

    /// <summary>Days after its installation before a removed application can earn again.</summary>
    private const int m_ReinstallTime = 7;

    public List<AppItem> AllItems { get; private set; } = [];

    private static IEnumerable<string> m_PackageNames => ServiceSettings.Current.TrackedApps.Select(app => app.PackageName);

    private static IEnumerable<string> m_DowloadPath => ServiceSettings.Current.TrackedApps.Select(app => app.StoreLink);

    /// <summary>Starts the list afresh from the settings. What is installed already earns nothing.</summary>
    public void AddAllNeedMangerApp() => AllItems = [.. m_PackageNames.Zip(m_DowloadPath, FirstSighting)];

    public void Save() => Settings.SetString(appInstallInfoDataKey, JsonHelper.ToJson(AllItems));

    public bool AppIsInstall(string pkg) => SDKManager.I.IsInstallApp(pkg);

    public AppItem? GetItemByPkgName(string pkgName) => AppItem.GetItemByPkgName(AllItems, pkgName);

    public void UpdateAllItemSate(bool isSave = true)
    {
        AllItems.ForEach(Refresh);
        if (isSave)
            Save();
    }

    /// <summary>The number of pending rewards. With <paramref name="needRest"/> they are pending no longer.</summary>
    public int GetNewInstallCount(bool needRest = true, bool needUpdate = true)
    {
        if (needUpdate)
            UpdateAllItemSate();

        // FindAll returns a separate list, so its count still holds after the flags are cleared.
        var rewarded = AllItems.FindAll(item => item.haveReward);
        if (needRest)
        {
            rewarded.ForEach(item => item.haveReward = false);
            // Saved at once, so that collected rewards don't come back after a restart.
            Save();
        }
        return rewarded.Count;
    }

    protected override void Init()
    {
        // A non-empty saved list wins over the settings; an empty, missing or damaged one is
        // rebuilt.
        if (SafeJson.Decode<List<AppItem>>(Settings.GetString(appInstallInfoDataKey)) is { Count: > 0 } stored)
            AllItems = stored;
        else
            AddAllNeedMangerApp();
        Save();
    }

    private AppItem FirstSighting(string package, string link) => AppIsInstall(package)
        ? new() { pakageName = package, downloadUrl = link, state = AppItemState.Installed, installTime = Clock.Now }
        : new() { pakageName = package, downloadUrl = link, state = AppItemState.NoInstall };

    /// <summary>
    /// Moves one item between its states. Only NoInstall to Installed earns, and it restarts the
    /// day count. Example: installed on day 0 and found missing on day 3, the item becomes Deleted;
    /// back on day 5, it is Installed again without a reward and keeps its old install time. If it
    /// is still missing on day 8, it becomes NoInstall, and the next installation earns again.
    /// </summary>
    private void Refresh(AppItem item)
    {
        if (AppIsInstall(item.pakageName))
        {
            if (item.state == AppItemState.NoInstall)
                (item.installTime, item.haveReward) = (Clock.Now, true);
            item.state = AppItemState.Installed;
        }
        else if (item.state is AppItemState.Installed or AppItemState.Deleted)
        {
            item.state = item.InstallDayForNow() > m_ReinstallTime ? AppItemState.NoInstall : AppItemState.Deleted;
        }
    }
}
