/*
 * Pictures the classic side menu, alone and over a game, and the rules and introduction that go
 * with it. Each scene starts from Host, which sets up the managers and a guest profile before a
 * template is instantiated. Host is public because the statistics page starts from it too, so a
 * change to its guest alters those pictures as well.
 */
using Corvane.App;
using Rummy500;
using RummyGame.Classic;

namespace Corvane.Gallery;

internal static class ClassicSideMenuPages
{
    [Page("classic-side-menu")]
    public static void SideMenu(Album album)
    {
        using (var host = Host())
        {
            SideMenuTemplates.SideMenu.Instantiate();
            host.Run(1);
            album.Take(host);
        }

        using (var host = Host())
        {
            var menu = SideMenuTemplates.SideMenu.Instantiate().Require<GameMenuScene>();
            // The handlers do nothing; they give both events a subscriber before the game's
            // configuration is loaded into the menu.
            menu.ReturnToMain += () => { };
            menu.ForfeitSelected += () => { };
            menu.LoadGameConfiguration(new RummyConfiguration(GameMode.Partnership) { Difficulty = Difficulty.Hard });
            host.Run(1);
            album.Take(host, "over-a-game");
        }

        using (var host = Host())
        {
            // Challenges are unlocked before the menu is made, so it finds them from the start.
            ChallengeManager.ChallengesUnlocked = true;
            ChallengeManager.UnlockChallenges();
            var menu = SideMenuTemplates.SideMenu.Instantiate().Require<GameMenuScene>();
            menu.ReturnToMain += () => { };
            menu.ForfeitSelected += () => { };
            menu.LoadGameConfiguration(new RummyConfiguration(GameMode.Regular) { Type = GameType.Single_Chips });
            host.Run(1);
            album.Take(host, "with-a-challenge");
        }
    }

    [Page("classic-rules")]
    public static void Rules(Album album)
    {
        using var host = Host();
        SideMenuTemplates.Instructions.Instantiate();
        host.Run(1);
        // Goes through whatever tabs the dialog has, so a new tab gets its picture without a
        // change here. The tab's name becomes the picture's: one called "Some Tab" would be saved
        // as "some-tab".
        foreach (var tab in host.Find("Tabs").Children)
        {
            host.Click(tab);
            host.Run(0.3f);
            album.Take(host, tab.Name.ToLowerInvariant().Replace(' ', '-'));
        }
    }

    [Page("classic-intro")]
    public static void Intro(Album album)
    {
        using var host = Host();
        SideMenuTemplates.Intro.Instantiate();
        host.Run(1);
        // The picture comes before the tap that turns the page, so the tap after page 3 only leads
        // out of the loop.
        for (var page = 1; page <= 3; page++)
        {
            album.Take(host, $"{page}");
            host.Click(new Vector2(0, 0));
            host.Run(0.6f);
        }
    }

    /// <summary>A night backdrop and the managers of the classic screens, with a guest of some standing.</summary>
    public static HeadlessHost Host()
    {
        var host = new HeadlessHost(() =>
        {
            CorvaneApp.RegisterAssets();
            Scene.Add(new SceneObject("Managers", new StorageManager(), new PlayerManager()));
            Scene.Add(Ui.Layer("Page", Ui.Backdrop(Backdrops.Night)));
        });
        // The managers get a step before the services are ensured, and those get one before the
        // profile is written. The caller disposes the host.
        host.Step();
        ClassicServices.Ensure();
        host.Step();
        PlayerManager.CreateGuestProfile();
        PlayerManager.UpdatePlayerName("Morgan");
        StatisticsAccessLayer.RecordExperience(PlayerManager.ExperienceForLevel(3) + 100);
        CurrencyManager.IsCurrencyUnlocked = true;
        CurrencyManager.SetCurrency(12_500);
        return host;
    }
}
