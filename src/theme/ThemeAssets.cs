/*
 * Registers art assets, then sound assets, through one static call.
 */
namespace Corvane.Theme;

public static class ThemeAssets
{
    public static void Register()
    {
        ArtAssets.Register();
        SoundAssets.Register();
    }
}
