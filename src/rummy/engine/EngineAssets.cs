using CFramework;
using RummyGame.Common;

namespace Rummy500;

/// <summary>What the application sets up for the engine at each start.</summary>
public static class EngineAssets
{
    private static readonly string[] Tables = ["Levels", "Purchases", "Store"];

    /// <summary>Registers the configuration tables, and has changes made through <see cref="PDM"/> reach the stored balances.</summary>
    public static void Register()
    {
        foreach (var table in Tables)
            Resources.Register(RummyCF.ConfigPath + table, () => DataAsset.Embedded(typeof(EngineAssets).Assembly, $"{table}.json"));
    }
}
