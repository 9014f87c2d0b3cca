namespace ClientServerCodes;

/// <summary>Pictures that fly out from the object's middle, fall and fade. It draws nothing between bursts.</summary>
internal sealed class ParticleBurst : Graphic
{
    private const float FadeShare = 0.35f;

    private Particle[] particles = [];
    private float age;

    public required Sprite[] Sprites { get; init; }

    public required int Count { get; init; }

    public required float Seconds { get; init; }

    /// <summary>How far the fastest particles get sideways and upward, before gravity.</summary>
    public required Vector2 Reach { get; init; }

    /// <summary>How far gravity has taken a particle by the end.</summary>
    public float Fall { get; init; }

    public float ParticleSize { get; init; } = 32;

    public void Play()
    {
        particles = [.. Enumerable.Range(0, Count).Select(NewParticle)];
        Tween.StopAll(SceneObject);
        Tween.Value(this, 0, 1, Seconds, share => Set(ref age, share)).Eased(Ease.Linear);
    }

    protected override void Draw(Painter painter)
    {
        var tint = Color.WithAlpha(Math.Min((1 - age) / FadeShare, 1));
        foreach (var particle in particles.AsSpan())
        {
            var position = particle.Goal * Ease.OutCubic.At(age) - Vector2.UnitY * Fall * age * age;
            var lastPixels = Vector2.Zero;
            painter.DrawSprite(particle.Sprite, Rect.Around(position, new Vector2(particle.Size)), tint, ref lastPixels);
        }
    }

    // Three sizes only, because each size of a sprite is rasterised and kept.
    private Particle NewParticle(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (index + Chance.Value) / Count);
        var goal = new Vector2(cos, sin) * Reach * Chance.Range(0.4f, 1f);
        return new Particle(Sprites[index % Sprites.Length], goal, ParticleSize * Chance.Range(2, 5) / 4);
    }

    private readonly record struct Particle(Sprite Sprite, Vector2 Goal, float Size);
}
