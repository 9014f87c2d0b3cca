namespace RummyGame.Common;

/// <summary>
/// Where a rummy table goes back to: the front end that opened it. The table, its result screen, the bet dialog and the
/// settings dialog all leave through here, so a table opened from the classic menu cannot end on the level map.
/// </summary>
public static class TableHome
{
    /// <summary>Opens the front end that opened the table on screen; none for the level map.</summary>
    private static Action? openFrontEnd;

    /// <summary>Makes a top bar show the player and the balances as that front end shows them; none for the level map.</summary>
    private static Action<TopBarCtrl>? showAsFrontEnd;

    static TableHome() => ProcessState.OnReset(() => (openFrontEnd, showAsFrontEnd) = (null, null));

    /// <summary>
    /// Said by a front end as it opens a table: how to open that front end again, and how its player and balances look on
    /// the top bar of the table's result screen. The level map passes none.
    /// </summary>
    public static void OpenedBy(Action? frontEnd, Action<TopBarCtrl>? topBar = null) =>
        (openFrontEnd, showAsFrontEnd) = (frontEnd, topBar);

    /// <summary>Shows the player and the balances on a table's top bar as the front end that opened the table does.</summary>
    public static void ShowAsFrontEnd(TopBarCtrl bar) => showAsFrontEnd?.Invoke(bar);

    /// <summary>Closes the table and opens the front end that opened it.</summary>
    public static void Leave()
    {
        UIManager.I.Close(RummyUI.NowGameMain);
        if (openFrontEnd is { } frontEnd)
            frontEnd();
        else
            LevelMapCommonLogic.OpenDating(showAds: true, firstLoading: false);
    }
}
