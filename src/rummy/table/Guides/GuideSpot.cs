namespace RummyGame.Corvane;

/// <summary>The lit place of a guide. It takes the pointer on the things that it lights, not in the gaps between.</summary>
internal sealed class GuideSpot : Graphic
{
    private Rect[] areas = [];

    /// <summary>Kept at the foot of the first of the things.</summary>
    public SceneObject? Pointer { get; set; }

    public override bool Contains(Vector2 localPoint) =>
        Array.Exists(areas, area => area.Contains(Transform.ToWorld(localPoint)));

    /// <summary>Surrounds these areas of the world.</summary>
    public void Light(IEnumerable<Rect> lit)
    {
        // It is lit again every frame: only new areas change what takes the pointer.
        Rect[] now = [.. lit];
        if (!now.AsSpan().SequenceEqual(areas))
        {
            areas = now;
            Reshaped();
        }

        GuideSpotlight.Cover(SceneObject, areas);
        if (areas is [var first, ..])
            Pointer?.Transform.Position = first.PointAt(new Vector2(0.5f, 0.3f)).WithZ();
    }

    protected override void Draw(Painter painter) { }
}
