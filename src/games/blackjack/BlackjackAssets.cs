/*
 * Registers the blackjack table and rules screens, then a picture function for each backdrop and
 * chip under its resource path. A chip gets two entries, enabled and greyed, so both names must
 * resolve.
 */
namespace ClientServerCodes;

/// <summary>The screens, chips and backdrops of blackjack. Its cards and sounds come with the theme.</summary>
public static class BlackjackAssets
{
    public static void Register()
    {
        Templates.Register(UITypeDefine.BlackJackGameMain.abName, BlackjackTableTemplate.Build);
        Templates.Register(UITypeDefine.BlackJackRulerUI.abName, BlackjackRulesTemplate.Build);

        // Backdrop numbers start at 1, so the last one equals BackgroundCount.
        foreach (var number in Enumerable.Range(1, TableArt.BackgroundCount))
            Resources.Register(BlackJackCF.BackGroundPath + TableArt.BackgroundName(number), () => TableArt.Background(number));

        // Chip indexes follow betSelectValue from 0.
        foreach (var index in Enumerable.Range(0, BlackJackPukerDataManager.betSelectValue.Length))
        {
            RegisterChip(index, isEnabled: true);
            RegisterChip(index, isEnabled: false);
        }
    }

    private static void RegisterChip(int index, bool isEnabled) =>
        Resources.Register(BlackJackCF.BetSelectSritePath + ChipArt.Name(index, isEnabled), () => ChipArt.Draw(index, isEnabled));
}
