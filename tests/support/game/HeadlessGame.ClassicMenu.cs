using RummyGame.Classic;
using RummyGame.Common;

namespace Corvane.Testing;

// From a start as --classic to the classic menu and its pages.
public sealed partial class HeadlessGame
{
    /// <summary>The menu on screen, or null.</summary>
    public MainMenuScript? ClassicMenu => Scene.FindAll<MainMenuScript>().FirstOrDefault();

    /// <summary>The page that the menu shows now, or null.</summary>
    public SceneObject? ClassicPage => ClassicMenu?.currentMenu.IfAlive();

    /// <summary>A start as the command line's --classic makes it, run until the menu shows its first page.</summary>
    public static HeadlessGame Classic(int seed = 1, Action<StartMain>? configure = null)
    {
        var game = new HeadlessGame(seed, start =>
        {
            start.frontEnd = ClassicHost.Open;
            configure?.Invoke(start);
        });
        game.WaitForClassicMenu();
        return game;
    }

    /// <summary>After a start or a restart: waits until the loading has gone and the menu has a page.</summary>
    public void WaitForClassicMenu()
    {
        RunUntil(() => ClassicPage is not null && TryFind("ClassicLoading") is null);
        Run(TransitionTime);
    }

    /// <summary>Taps a card of the page's strip, the nth of its kind.</summary>
    public void TapCard<T>(Func<T, bool>? which = null) where T : MainMenuCard
    {
        var card = Scene.FindAll<T>().First(card => which?.Invoke(card) ?? true);
        ClickAndWait(card.SceneObject.Child("BtnTapSurface"));
    }

    /// <summary>Clicks, and lets the transition that follows run to its end.</summary>
    public void ClickAndWait(SceneObject target)
    {
        Click(target);
        Run(TransitionTime);
    }
}
