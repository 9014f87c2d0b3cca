/*
 * Checks the meshes of drawn shapes: pie slices, a circle, rounded corners and a highlight with a
 * hole in it. Place gives a graphic an object of the wanted size, after which its mesh can be read
 * directly. The highlight also needs host steps, since it follows another element from frame to
 * frame, and it is compared with the rendered picture as well as with its mesh.
 */
namespace Corvane.UiToolkit.Tests;

public class ShapeTests : HostedTest
{
    /// <summary>
    /// A quad covers 5 percent and has four vertices, so 25 percent gives 5 quads and 4 percent
    /// gives none. The second slice still starts at the exact angle: 4 percent is 14.4 degrees,
    /// hence x = -100 * sin = -24.87 and y = -100 * cos = -96.86.
    /// </summary>
    [Theory]
    [InlineData(25, 5, 15, -100, 0)]
    [InlineData(4, 0, 19, -24.87f, -96.86f)]
    [InlineData(0, 0, 20, 0, -100)]
    public void PieSlicesRunClockwiseFromTheBottom(float percent, int firstQuads, int secondQuads, float x, float y)
    {
        var chart = Place(new PieChart { data = [new(Color.Black, percent), new(Color.White, 100 - percent)] }, 200, 200);

        var slices = chart.Mesh.Vertices.ToLookup(vertex => vertex.Color, vertex => vertex.Position);

        Assert.Equal((firstQuads * 4, secondQuads * 4), (slices[Color.Black].Count(), slices[Color.White].Count()));
        AssertNear(x, y, slices[Color.White].ElementAt(1));
        AssertNear(0, -100, slices[Color.White].Last());
    }

    [Fact]
    public void ACircleIsAClosedFanThatShowsTheMiddleOfItsSprite()
    {
        var mesh = Place(new CricleImage { segements = 4, Sprite = new Sprite("", Vector2.One, _ => { }) }, 100, 50).Mesh;

        // Vertex 0 is the centre and the last triangle leads back to vertex 1, which closes the
        // circle without a doubled rim vertex. The radius is half the shorter side, 25.
        Assert.Equal([1, 0, 2, 2, 0, 3, 3, 0, 4, 4, 0, 1], mesh.Triangles);
        AssertNear(0, 25, mesh.Vertices[2].Position);
        AssertNear(0.5f, 1, mesh.Vertices[2].Uv);
    }

    /// <summary>
    /// The radius is 0.2 of half the shorter side, 10, so the arc meets the right edge at 50 - 10 =
    /// 40. Two segments still give 4 * 6 + 1 = 25 vertices, while 100 are shared out as 50 per
    /// corner.
    /// </summary>
    [Fact]
    public void RoundedCornersCutOffJustTheirShareAndFollowTheirSettings()
    {
        var image = Place(new RoundedCornerImage { Size = 0.2f, Segements = 2 }, 200, 100);
        Assert.Equal(25, image.Mesh.Vertices.Count);
        AssertNear(100, 40, image.Mesh.Vertices[1].Position);

        image.Segements = 100;

        Assert.Equal(4 * 51 + 1, image.Mesh.Vertices.Count);
        // Each corner loses a square of side 10 less a quarter circle, together (4 - pi) * 100.
        Assert.Equal(200 * 100 - (4 - MathF.PI) * 10 * 10, AreaOf(image.Mesh), 0.5f);
    }

    [Fact]
    public void TheHighlightFollowsItsElementAndLetsOnlyThatBeClicked()
    {
        // The framed image is clear, so the hole over it shows the black background and can be
        // counted in pixels. The overlay is placed last and covers the other image.
        var framed = Place(new Image { Color = Color.Clear }, 50, 40).SceneObject;
        var other = Place(new Image(), 50, 40).SceneObject;
        var overlay = Place(new HightLinghtMask { mask = framed }, 400, 300);
        Host.Step();
        var before = overlay.Mesh.Vertices[4].Position;

        // The moved element still lies wholly inside the 400 by 300 overlay, so the hole takes its
        // full 50 * 40 from the area.
        framed.Transform.LocalPosition = new Vector3(100, 50, 0);
        Host.Step();
        Assert.Equal(before + new Vector2(100, 50), overlay.Mesh.Vertices[4].Position);
        Assert.Equal(400 * 300 - 50 * 40, AreaOf(overlay.Mesh));
        Assert.Equal(400 * 300 - 50 * 40, PixelsDrawn());
        Assert.Equal((true, false), (Host.CanReach(framed), Host.CanReach(other)));

        // A hidden element leaves no hole, and the overlay covers its whole area again.
        framed.Active = false;
        Host.Step();
        Assert.Equal(400 * 300, AreaOf(overlay.Mesh));
        Assert.Equal(400 * 300, PixelsDrawn());
    }

    // The stage is drawn at a pixel a unit, on black.
    private static int PixelsDrawn()
    {
        // Counts whatever differs from black, so a black graphic would not be noticed.
        using var picture = SkiaSharp.SKBitmap.FromImage(HeadlessHost.Renderer.Snapshot());
        return picture.Pixels.Count(pixel => pixel != SkiaSharp.SKColors.Black);
    }

    [Fact]
    public void AColourGroupReachesHiddenGraphicsEvenBeforeItsObjectHasShown()
    {
        var caption = new Label();
        var tab = new SceneObject("Tab").Holding(new SceneObject("Caption", caption) { Active = false });

        // Without isAdd the call leaves a tab that has no colour group as it was. With isAdd it
        // reaches the inactive caption, although neither object has been in the scene.
        ColorGroup.SetColorGroup(tab, Color.Black);
        Assert.Equal(Color.White, caption.Color);
        ColorGroup.SetColorGroup(tab, Color.Black, isAdd: true);
        Assert.Equal(Color.Black, caption.Color);
    }

    private static T Place<T>(T graphic, float width, float height)
        where T : Graphic
    {
        Scene.Create(typeof(T).Name).Add(graphic).Transform.Size = new Vector2(width, height);
        return graphic;
    }

    /// <summary>
    /// Sums half the cross product of two sides for each triangle. Winding makes no difference, but
    /// overlapping triangles count twice, so a match also shows that the mesh does not overlap
    /// itself.
    /// </summary>
    private static float AreaOf(Mesh mesh) => mesh.Triangles
        .Select(index => mesh.Vertices[index].Position.WithZ())
        .Chunk(3)
        .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);

    private static void AssertNear(float x, float y, Vector2 actual) =>
        Assert.InRange(Vector2.Distance(new(x, y), actual), 0, 0.02f);
}
