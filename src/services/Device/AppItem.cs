namespace CFramework;

/// <summary>What was last seen of a sibling application.</summary>
public enum AppItemState
{
    None,
    Installed,
    NoInstall,

    /// <summary>Removed, and installed too recently to earn another reward.</summary>
    Deleted,
}

/// <summary>A sibling application whose installation is followed.</summary>
public sealed class AppItem
{
    public string pakageName = "";
    public string downloadUrl = "";

    /// <summary>When it was last seen to become installed.</summary>
    public DateTime installTime;
    public AppItemState state;

    /// <summary>Whether a reward for installing it is pending.</summary>
    public bool haveReward;

    public static AppItem? GetItemByPkgName(List<AppItem>? items, string pkgName) =>
        items?.Find(item => item.pakageName == pkgName);

    /// <summary>Whole days since <see cref="installTime"/>.</summary>
    public int InstallDayForNow() => (Clock.Now - installTime).Days;
}
