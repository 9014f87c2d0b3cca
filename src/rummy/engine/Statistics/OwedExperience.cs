namespace Rummy500;

/// <summary>
/// Experience that has been earned but is not yet to be seen. It is stored, so that the next start can credit it when the
/// application ends in between.
/// </summary>
public static class OwedExperience
{
    private const string Key = "GameOver.OwedExperience";

    public static void Add(int experience) => Settings.SetInt(Key, Settings.GetInt(Key) + experience);

    /// <summary>
    /// Records all that is owed, and answers the coins that a new level added to the stored balance. The player record does
    /// not get them here: the caller shows them (the result screen), or the start copies the stored balance anyway.
    /// </summary>
    public static long Credit()
    {
        var experience = Settings.GetInt(Key);
        if (experience <= 0)
            return 0;

        var balance = CurrencyManager.CurrentBalance;
        Settings.SetInt(Key, 0);
        CurrencyManager.StoredOnly(() => StatisticsAccessLayer.RecordExperience(experience));
        return CurrencyManager.CurrentBalance - balance;
    }
}
