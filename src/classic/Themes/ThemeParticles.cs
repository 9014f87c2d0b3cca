namespace RummyGame.Classic;

/// <summary>
/// A field of small pictures that drift across the object's rectangle for as long as it is shown, entering again on the
/// other side. Where each particle is follows from its number and the time alone, so the game's chance is left alone.
/// </summary>
public sealed class ThemeParticles : Graphic
{
    private const float FlapsPerSecond = 5;

    private float age;
    private Vector2[] lastPixels = [];

    public ThemeParticles() => TakesPointer = false;

    public required Sprite[] Sprites { get; init; }

    public required ParticleMotion Motion { get; init; }

    public required int Count { get; init; }

    /// <summary>Units a second of the average particle.</summary>
    public required float Speed { get; init; }

    /// <summary>How far a particle swings to either side of its path.</summary>
    public float Sway { get; init; }

    public float ParticleSize { get; init; } = 24;

    /// <summary>Whether the particles brighten and dim.</summary>
    public bool Twinkles { get; init; }

    /// <summary>Where particle <paramref name="index"/> is after <paramref name="seconds"/>, in the object's coordinates.</summary>
    public Vector2 PositionAt(int index, float seconds)
    {
        var area = Transform.Rect;
        var margin = ParticleSize * 2;
        var pace = Speed * (0.6f + 0.8f * Random(index, 1));
        var swing = Sway * MathF.Sin(seconds * (0.6f + Random(index, 2)) + Random(index, 3) * MathF.Tau);
        return Motion switch
        {
            ParticleMotion.Fly => new Vector2(
                area.Left - margin + Wrap(Random(index, 4) * area.Width + pace * seconds, area.Width + margin * 2),
                area.Bottom + area.Height * (0.45f + 0.5f * Random(index, 5)) + swing),
            _ => new Vector2(
                area.Left + Random(index, 4) * area.Width + swing,
                Motion == ParticleMotion.Fall
                    ? area.Top + margin - Wrap(Random(index, 5) * area.Height + pace * seconds, area.Height + margin * 2)
                    : area.Bottom - margin + Wrap(Random(index, 5) * area.Height + pace * seconds, area.Height + margin * 2)),
        };
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        Redraw();
    }

    protected override void Draw(Painter painter)
    {
        if (lastPixels.Length != Count)
            lastPixels = new Vector2[Count];
        for (var index = 0; index < Count; index++)
        {
            var size = ParticleSize * (0.6f + 0.2f * (index % 3));
            var tint = Twinkles ? Color.WithAlpha(Color.A * (0.55f + 0.45f * MathF.Sin(age * 2 + index))) : Color;
            painter.DrawSprite(SpriteOf(index), Rect.Around(PositionAt(index, age), new Vector2(size)), tint, ref lastPixels[index]);
        }
    }

    private Sprite SpriteOf(int index)
    {
        if (Motion != ParticleMotion.Fly || Sprites.Length < 2)
            return Sprites[index % Sprites.Length];

        var flap = (int)((age + Random(index, 6)) * FlapsPerSecond * 2);
        return Sprites[flap % 2];
    }

    private static float Random(int index, int salt) => ThemeArt.Scatter(index * 16 + salt);

    private static float Wrap(float value, float span) => (value % span + span) % span;
}
