/*
 * Checks that menu and table objects keep their distance from the window's top and bottom edges
 * when the window becomes tall. The helper measures both gaps, changes the display size, steps a
 * frame and measures again.
 */
namespace Corvane.Classic.Tests.Menu;

public sealed class TallWindowTests
{
    [Fact]
    public void InATallWindowTheHeadersAndTheHandKeepToItsEdges()
    {
        using var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        AssertKeptToEdges(game, game.ClassicMenu!.playerCoins.SceneObject, game.ClassicMenu.buttonThemes);

        game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
        game.TapCard<DifficultyMenuCard>(card => card.Difficulty == Difficulty.Easy);
        game.RunUntil(() => game.TryFind("BetSelectUI/Mask") is not null);
        AssertKeptToEdges(game, game.Find("btnMenu"), GameView.I!.playerHands[0].SceneObject);
    }

    /// <summary>Each lies as far from the window's edge in a window of 700 x 900 as in one of the stage's shape.</summary>
    private static void AssertKeptToEdges(HeadlessGame game, SceneObject top, SceneObject bottom)
    {
        var stage = Gaps(top, bottom);
        Display.PixelSize = new Vector2(700, 900);
        game.Step();
        var tall = Gaps(top, bottom);
        // The stage's size is put back before the checks, so the next call measures its first gaps
        // in the usual shape.
        Display.PixelSize = Display.StageSize;
        game.Step();

        Assert.Equal(stage.Top, tall.Top, 0.01f);
        Assert.Equal(stage.Bottom, tall.Bottom, 0.01f);
    }

    /// <summary>
    /// Y grows upwards, and the gaps run from the objects' positions, not their borders. With a
    /// visible top at 400, an object at 350 has a gap of 50.
    /// </summary>
    private static (float Top, float Bottom) Gaps(SceneObject top, SceneObject bottom) =>
        (Display.VisibleArea.Max.Y - top.Transform.Position.Y, bottom.Transform.Position.Y - Display.VisibleArea.Min.Y);
}
