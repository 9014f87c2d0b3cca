namespace CFramework;

// Coins, chips, jokers and experience live in the settings, which reach the disk at the end of the frame; most records
// that stop a grant from being given twice live in the account's store, which is written some frames later.
public static partial class PDM
{
    private static readonly List<Action> HeldGrants = [];

    /// <summary>
    /// Gives a grant whose record stops it from being given again: the record is changed and the player records are
    /// written to the disk now, and the grant follows only once they are there. A kill in between can cost the player
    /// the grant, but never pays it twice. While the store cannot be written, the grant waits for the write that succeeds.
    /// </summary>
    /// <param name="record">Changes the record, through <c>PlayerGD.w</c> or the account's store; null when it already has been.</param>
    /// <param name="grant">Changes the balances, for example with <see cref="ChangeCoin"/>.</param>
    public static void Grant(Action? record, Action grant)
    {
        record?.Invoke();
        Save();
        if (AccountDataManager.IsWritten)
        {
            grant();
            return;
        }

        HeldGrants.Add(grant);
        AccountDataManager.Written -= GiveHeldGrants;
        AccountDataManager.Written += GiveHeldGrants;
    }

    private static void GiveHeldGrants()
    {
        AccountDataManager.Written -= GiveHeldGrants;
        var grants = HeldGrants.ToArray();
        HeldGrants.Clear();
        foreach (var grant in grants)
            grant();
    }
}
