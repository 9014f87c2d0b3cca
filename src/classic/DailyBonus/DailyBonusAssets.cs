/*
 * Ties the slot configurations and the dialog's template to resource paths, passing factories so
 * that Register itself loads no JSON and builds no template.
 */
namespace RummyGame.Classic;

/// <summary>The bonus slot machines and the daily-bonus dialog.</summary>
public static class DailyBonusAssets
{
    public const string AlertPath = "shared/DailyBonus/DailyBonusAlert";

    public static void Register()
    {
        var assembly = typeof(DailyBonusAssets).Assembly;
        Resources.Register(SlotSelector.ResourcePath, () => DataAsset.Embedded(assembly, "SlotConfigurations.json"));
        Resources.Register(AlertPath, () => DailyBonusTemplates.Alert);
    }
}
