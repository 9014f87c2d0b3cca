namespace Corvane.UiToolkit.Tests;

/// <summary>Small scene objects and sprites for the tests.</summary>
internal static class Fixtures
{
    /// <summary>An object of that size, outside the scene.</summary>
    public static SceneObject Box(float width, float height, params Component[] components) =>
        new("Box", components) { Transform = { Size = new(width, height) } };

    /// <summary>Puts the component in the scene, on an object of that size with an image.</summary>
    public static T OnImage<T>(T component, float width = 100, float height = 100) where T : Component
    {
        Scene.Add(Box(width, height, new Image(), component));
        return component;
    }

    /// <summary>Sprites named "0", "1" and so on, each 10 units larger than the one before.</summary>
    public static Sprite[] Frames(int count) =>
        [.. Enumerable.Range(0, count).Select(index => new Sprite($"{index}", new Vector2(10 * index + 10), _ => { }))];

    public static Image Picture(this Component component) => component.SceneObject.Require<Image>();

    /// <summary>What is seen after each of the next frames.</summary>
    public static List<T> Watch<T>(this HeadlessHost host, int frames, Func<T> look) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            host.Step();
            return look();
        }),
    ];
}
