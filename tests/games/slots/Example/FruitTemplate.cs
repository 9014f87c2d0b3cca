/*
 * Builds the example's scene in code. `Build` puts the screen component on the root and hangs the
 * reel windows, models and widgets below it, and `Place` gives nodes their position and size.
 * `FruitScreen` looks up children such as "Reels", "Cell", "Line" and "StopSpin" by name, so a
 * renamed node has to change there too.
 */
namespace Corvane.Slots.Tests;

/// <summary>The example's scene: five reel windows above an operation bar, and the models of a cell and a win line.</summary>
internal static class FruitTemplate
{
    public const float CellSize = 110;

    public static SceneObject Build(long coins) => new SceneObject("Fruit", new FruitScreen { StartCoins = coins }).Holding(
        new SceneObject("Reels").Holding(Enumerable.Range(0, 5).Select(Window)),
        Cell(),
        new SceneObject("Line", new Polyline { Color = Color.Hex(0xF2C14E) }) { Active = false },
        Key("SpinButton", 560, new HoldEventListener()),
        Key("StopAuto", 560, new Button()),
        Key("StopSpin", 440, new Button()),
        new SceneObject("TotalBet").Holding(
            Key("BetReduce", -560, new Button()),
            Text("LineBetText", -440),
            Key("BetAdd", -320, new Button()),
            Key("MaxBet", -200, new Button()),
            Text("TotalBetText", -80)),
        new SceneObject("TotalWin").Holding(Text("TotalWinText", 60), Key("PayTableBtn", 200, new Button())),
        new SceneObject("MegaJackpot").Holding(Text("MegaJackpotText", 320)));

    /// <summary>
    /// Reel 2 stands in the middle: the centres run from -240 to 240 in steps of 120, which leaves
    /// a gap of 10 between windows. The height fits three cells.
    /// </summary>
    private static SceneObject Window(int reel) => Place(
        new SceneObject($"Reel{reel}", new SlotReelSpinner(), new ClipArea()),
        new Vector2((reel - 2) * 120, 60),
        new Vector2(CellSize, 3 * CellSize));

    private static SceneObject Cell()
    {
        var win = new MotionClip("Win").Scale("Icon", (0, 1), (0.5f, 1.4f), (1, 1));
        var icon = Place(new SceneObject("Icon", new Label()), default, new Vector2(CellSize));
        // Inactive because it is only the model for the cells on the reels. The clip and the
        // screen both reach its child by the name "Icon".
        var cell = new SceneObject("Cell", new ClipPlayer(win)) { Active = false };
        return Place(cell, default, new Vector2(CellSize)).Holding(icon);
    }

    private static SceneObject Key(string name, float x, Control control) =>
        OnBar(new SceneObject(name, new Image(), control), x);

    private static SceneObject Text(string name, float x) => OnBar(new SceneObject(name, new Label()), x);

    private static SceneObject OnBar(SceneObject widget, float x) => Place(widget, new Vector2(x, -300), new Vector2(100, 60));

    private static SceneObject Place(SceneObject node, Vector2 position, Vector2 size)
    {
        (node.Transform.AnchoredPosition, node.Transform.Size) = (position, size);
        return node;
    }
}
