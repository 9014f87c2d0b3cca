/*
 * Holds static counters in one dictionary, keyed by text, that last until ClearnNRR is called,
 * directly or by a process reset.
 */
namespace Bingo;

/// <summary>Counters by enumeration value that outlast a game. The engine counts every collected tool here.</summary>
public static class PJSwapValue
{
    private static readonly Dictionary<string, int> nrrs = [];

    static PJSwapValue() => ProcessState.OnReset(() =>
    {
        PlayLevel = 1;
        ClearnNRR();
    });

    public static int PlayLevel { get; set; } = 1;

    public static int GetNRR<T>(T value) where T : notnull => nrrs.GetValueOrDefault(GetNRRKey(value));

    /// <summary>
    /// The type name comes without its namespace, so same-named types share a counter wherever
    /// their value texts match.
    /// </summary>
    public static string GetNRRKey<T>(T value) where T : notnull => $"{value.GetType().Name}_{value}";

    public static bool NRRHas<T>(T value) where T : notnull => nrrs.ContainsKey(GetNRRKey(value));

    /// <summary>
    /// An unseen value enters the update as 0, so adding 1 stores 1.
    /// </summary>
    public static void UpdateNRR<T>(T value, Func<int, int> update) where T : notnull =>
        nrrs[GetNRRKey(value)] = update(GetNRR(value));

    public static void ClearnNRR() => nrrs.Clear();
}
