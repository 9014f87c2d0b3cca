/*
 * Offers experiments to start by hand, while OnFrame keeps moving the two end points of the coin
 * flight. SerializeScence walks the scene from its roots through the Describe overloads, which go
 * from a list of siblings to one object, then to its components. The walk descends through the
 * children and ends where a list is empty.
 */
namespace RummyGame.Common;

/// <summary>Experiments to call by hand: a flight of coins between two drifting points, an upload, a dump of the scene.</summary>
public sealed class MyMachineTest : Component
{
    private const int CoinCount = 5;

    public SceneObject startPos = null!;
    public SceneObject endPos = null!;
    public Sprite? sprite;

    public void FlyObjTest() =>
        TipUIManagerCtrl.I.MultipleFlyObj(
            TipUIManagerCtrl.FlyObjType.Coin, startPos.Transform.Position, endPos.Transform.Position, CoinCount);

    public void UpLoadFileTest() =>
        WWWResouceMannager.I.UpLoadFile(ProjectDefine.UploadGameFileUrl, sprite?.EncodeJpeg(), "gameId_Puzzle",
            (isOk, reply) => Util.Log((isOk ? "upload success! info:" : "upload error! info:") + reply));

    /// <summary>Every object of the scene with its components, as JSON.</summary>
    public string SerializeScence() => Describe(Scene.Roots).ToJson();

    protected override void OnFrame()
    {
        // One step is added to both points, so the offset between their local positions stays the
        // same.
        var rise = Vector3.UnitY * RandomHelper.randomValue;
        startPos.Transform.LocalPosition += rise;
        endPos.Transform.LocalPosition += rise;
    }

    /// <summary>
    /// The place among the siblings keeps the keys apart, as ToDictionary throws on a duplicate:
    /// two objects named Coin become Coin_0 and Coin_1.
    /// </summary>
    private static Dictionary<string, object> Describe(IEnumerable<SceneObject> siblings) =>
        siblings.Index().ToDictionary(entry => $"{entry.Item.Name}_{entry.Index}", entry => Describe(entry.Item));

    private static object Describe(SceneObject node)
    {
        var place = node.Transform;
        var components = new Dictionary<string, object>
        {
            [nameof(Transform)] = new
            {
                position = $"{place.LocalPosition}",
                rotation = $"{place.LocalAngles}",
                scale = $"{place.LocalScale}",
            },
        };
        // Assigning by type name keeps one entry for a type, so of two equal components the later
        // one stays, where Add would throw.
        foreach (var component in node.Components)
            components[component.GetType().Name] = Describe(component);
        return new { components, childs = Describe(node.Children) };
    }

    /// <summary>
    /// An Image without a Sprite fails the first pattern and falls through to the later arms, which
    /// write no mainTex.
    /// </summary>
    private static object Describe(Component component) => component switch
    {
        Image { Sprite: { } picture } image =>
            new { shader = image.Material?.Name ?? "", color = $"{image.Color}", mainTex = picture.Name },
        Graphic graphic => new { shader = graphic.Material?.Name ?? "", color = $"{graphic.Color}" },
        RigidBody body => new { mass = body.Mass, drag = body.Drag, angularDrag = body.AngularDrag },
        _ => new { },
    };
}
