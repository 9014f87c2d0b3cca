namespace CFramework;

/// <summary>Keeps one caller's failure from reaching the others who wait for the same answer.</summary>
internal static class Callbacks
{
    /// <summary>
    /// Runs <paramref name="call"/> and logs its exception, in the words of <paramref name="describe"/> if given.
    /// </summary>
    public static void Guard(Action call, Func<Exception, string>? describe = null)
    {
        try
        {
            call();
        }
        catch (Exception error)
        {
            if (describe is null)
                Util.LogException(error);
            else
                Util.LogException(describe(error));
        }
    }
}
