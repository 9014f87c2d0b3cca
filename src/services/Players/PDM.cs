using Bingo;

namespace CFramework;

/// <summary>The three balances of a player.</summary>
public enum BalanceKind
{
    Coins,
    Chips,
    Jokers,
}

/// <summary>The player data manager: the one place where balances change, and where the account is switched.</summary>
public static partial class PDM
{
    static PDM() => ProcessState.OnReset(() =>
    {
        MirrorBalance = null;
        playerLevelDataCache.Clear();
        HeldGrants.Clear();
    });

    /// <summary>Applies a signed change to the stored copy of a balance. Set by the module that keeps that copy.</summary>
    public static Action<BalanceKind, long>? MirrorBalance { get; set; }

    /// <summary>Adds to the coins or takes from them; false, and no change, when there are too few.</summary>
    /// <param name="changeSrc">Whether to change the stored balance too. Without it the change ends with the process.</param>
    public static bool ChangeCoin(long count, bool changeSrc = true) =>
        Change(BalanceKind.Coins, count, changeSrc, ProjectMessage.CoinCountChange);

    /// <summary>As <see cref="ChangeCoin"/>, for the chips that the screens show as diamonds.</summary>
    public static bool ChangeDiamon(long count, bool changeSrc = true) =>
        Change(BalanceKind.Chips, count, changeSrc, ProjectMessage.DiamonCountChange);

    /// <summary>As <see cref="ChangeCoin"/>, for the jokers.</summary>
    public static bool ChangeJoker(long count, bool changeSrc = true) =>
        Change(BalanceKind.Jokers, count, changeSrc, ProjectMessage.PowerDataChange);

    /// <summary>
    /// Brings a change that was made to the stored copy of a balance into the open player record, and announces it as a
    /// change through this class would be. Nothing is stored again. Without an open record there is nothing to follow: the
    /// next start copies the stored balances.
    /// </summary>
    public static void FollowStoredBalance(BalanceKind kind, long count)
    {
        if (PlayerGD.Loaded is null)
            return;

        var message = kind switch
        {
            BalanceKind.Coins => ProjectMessage.CoinCountChange,
            BalanceKind.Chips => ProjectMessage.DiamonCountChange,
            _ => ProjectMessage.PowerDataChange,
        };
        Change(kind, count, mirror: false, message);
    }

    /// <summary>Adds the item's signed count to the player's stock of its kind; false when nothing changed.</summary>
    public static bool ChangePower(ToolsItem? item, bool isBroadcaset = true)
    {
        if (item is null or { Count: 0 })
            return false;

        var before = GetPowerCount(item.Type);
        var after = int.CreateSaturating((long)before + item.Count);
        if (item.Count < 0 && after < 0)
            return false;

        var powers = PlayerGD.w.PowerData ??= [];
        if (powers.Find(power => power.Type == item.Type) is { } held)
            held.Count = after;
        else
            powers.Add(ToolsItem.Get(item.Type, after));

        if (isBroadcaset)
            MessageManger.SendMessage(ProjectMessage.PowerDataChange, CTuple.Create(item.Type, (long)before, (long)after));
        return true;
    }

    public static int GetPowerCount(ItemType type) => ToolsItem.GetCount(PlayerGD.r.PowerData, type);

    /// <summary>The way to the next level, from 0 to 1, passed through <paramref name="other"/> when that is given.</summary>
    public static float NowLevelUpProgress(int level, int xpCount, Func<int, int> levelUpNeedXp, Func<float, float>? other = null)
    {
        var progress = xpCount == 0 ? 0 : Math.Clamp((float)xpCount / levelUpNeedXp(level), 0, 1);
        return other?.Invoke(progress) ?? progress;
    }

    /// <summary>Writes all player data to the disk now. The settings follow at the end of the frame.</summary>
    public static void Save()
    {
        PlayerData.Save(true);
        PlayerGD.Save(true);
        PlayerGOD.Save(true);
        PendingWrites.WriteToDisk();
    }

    /// <summary>Saves the open account and opens another. The balances belong to the device, so they stay as they are.</summary>
    public static void ChangeAccount(string id)
    {
        var previous = PlayerGD.Loaded;
        PlayerData.Clearn(true);
        PlayerGD.Clearn(true);
        PlayerGOD.Clearn(true);
        PendingWrites.FlushAll();
        playerLevelDataCache.Clear();

        AccountDataManager.Close(true);
        GameDataBaseManger.I.Close();
        AccountDataManager.Init(id);
        GameDataBaseManger.I.Init(id);

        if (previous is not null)
            PlayerGD.r.TakeBalancesFrom(previous);
    }

    private static bool Change(BalanceKind kind, long count, bool mirror, int message)
    {
        if (count == 0)
            return true;

        var before = Balance(PlayerGD.r, kind);
        var after = long.CreateSaturating((Int128)before + count);
        if (after < 0)
            return false;

        Balance(PlayerGD.w, kind) = after;
        if (mirror)
            MirrorBalance?.Invoke(kind, count);
        MessageManger.SendMessage(message, CTuple.Create(before, after));
        return true;
    }

    private static ref long Balance(PlayerGD record, BalanceKind kind) =>
        ref kind == BalanceKind.Coins ? ref record.CoinCount
        : ref kind == BalanceKind.Chips ? ref record.DiamonCount
        : ref record.JokerCount;
}
