using CFramework;
using RummyGame.Common;

namespace Rummy500;

/// <summary>What the application sets up for the engine at each start.</summary>
public static class EngineAssets
{
    private static readonly string[] Tables = ["Levels", "Purchases", "Store"];

    /// <summary>Registers the configuration tables, and connects <see cref="PDM"/> to the stored balances.</summary>
    public static void Register()
    {
        var assembly = typeof(EngineAssets).Assembly;
        foreach (var table in Tables)
            Resources.Register(RummyCF.ConfigPath + table, () => DataAsset.Embedded(assembly, $"{table}.json"));

        PDM.MirrorBalance = CurrencyManager.Mirror;
    }
}
