/*
 * Builds the scene trees that the example game and its screen tests put on stage. Game wraps
 * Screen with a power button and an event manager, Screen supplies the card container and the card
 * prefab, and Card gives a view its grid and cell prefab. The child names are a contract:
 * ExampleCardView finds its parts by "Number", "Mark", "Tool" and "Banner", so renaming one here
 * breaks the view.
 */
namespace Corvane.Bingo.Tests;

/// <summary>The scene objects that the library expects of a game, in plain colours.</summary>
internal static class ExampleTemplates
{
    private static readonly Vector2 CardSize = new(500, 500);

    public static SceneObject Game()
    {
        var screen = new ExampleScreen();
        var button = new Button();
        button.Clicked += screen.OnPowerClick;
        var power = Box("Power", new(160, 60), Color.Hex(0xC9B3FF)).With(button).Holding(Text("Title", "POWER"));
        power.Transform.LocalPosition = new(0, -320, 0);
        return Screen(screen).With(new BingoPlaneEventManager()).Holding(power);
    }

    public static SceneObject Screen(BingoGameMainBase screen)
    {
        screen.PanelContaner = new SceneObject("Cards", new StackLayout { Spacing = 40 });
        // The prefab sits in the same tree as the dealt cards, so it is inactive to keep the
        // template from showing as one more card.
        screen.PanelPrefab = Hidden(Card(new ExampleCardView()));
        return new SceneObject("Bingo", screen).Holding(screen.PanelContaner, screen.PanelPrefab);
    }

    public static SceneObject Card(BingoPanelBaseCtrl view)
    {
        view.NodePrefab = Box("Cell", default, Color.White).Holding(
            Hidden(Box("Tool", new(90, 90), Color.Hex(0xFFD54A))),
            Hidden(Box("Mark", new(70, 70), Color.Hex(0xF0808C))),
            Text("Number", ""));
        view.GridRect = Sized(new SceneObject("Grid"), CardSize).Holding(view.NodePrefab);
        // The card measures 540 by 540, the grid's 500 plus 40 each way.
        return Box("Card", CardSize + new Vector2(40), Color.Hex(0x1F6F5C)).With(view)
            .Holding(view.GridRect, Hidden(Box("Banner", new(300, 80), Color.Hex(0xFFD54A)).Holding(Text("Title", "BINGO"))));
    }

    private static SceneObject Box(string name, Vector2 size, Color color) => Sized(new(name, new Image { Color = color }), size);

    private static SceneObject Text(string name, string text) =>
        Sized(new(name, new Label { Text = text, FontSize = 36, Color = Color.Black }), new(200, 60));

    private static SceneObject Sized(SceneObject node, Vector2 size)
    {
        node.Transform.Size = size;
        return node;
    }

    private static SceneObject Hidden(SceneObject node)
    {
        node.Active = false;
        return node;
    }
}
