using Corvane.Testing;
using Rummy500;
using RummyGame.Classic;

namespace Corvane.Gallery;

internal static class ClassicMenuPages
{
    [Page("classic-start")]
    public static void Start(Album album)
    {
        using var game = new HeadlessGame(configure: start => start.frontEnd = ClassicHost.Open);
        game.Run(0.5f);
        album.Take(game, "loading");
        game.WaitForClassicMenu();
        album.Take(game, "tutorial");
    }

    [Page("classic-coin-games")]
    public static void CoinGames(Album album)
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        album.Take(game);

        game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
        album.Take(game, "difficulty");
    }

    [Page("classic-chip-games")]
    public static void ChipGames(Album album)
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        game.TapCard<GameTypeMenuCard>();
        album.Take(game, "first-visit");
    }
}
