/*
 * Defines the drifting particles of each theme: a set of sprites plus the numbers that steer their
 * motion. Particles picks the set, and a theme without an entry of its own gets the default one.
 * The sprite helpers all go through Particle, which gives their painters a square canvas with the
 * origin in its centre. Names include whatever varies between sprites, such as colour, angle or
 * wing position, so that no two different drawings here share a name.
 */
using SkiaSharp;

namespace RummyGame.Classic;

public static partial class ThemeArt
{
    /// <summary>
    /// Painters work between -24 and 24 on both axes. This is the size of the drawing; ParticleSize
    /// is set separately for each theme.
    /// </summary>
    private const float ParticleSide = 48;

    /// <summary>The particles that drift over a theme's backdrop: what they look like and how they move.</summary>
    public static ThemeParticles Particles(ThemeType theme) => theme switch
    {
        ThemeType.Halloween => new ThemeParticles
        {
            Sprites = [Bat(theme, wingsUp: true), Bat(theme, wingsUp: false)],
            Motion = ParticleMotion.Fly,
            Count = 7,
            Speed = 70,
            Sway = 26,
            ParticleSize = 44,
        },
        ThemeType.Fall => new ThemeParticles
        {
            Sprites = [Leaf(0xD9622Bu, 20), Leaf(0xE8A23Au, -35), Leaf(0xA8321Au, 70)],
            Motion = ParticleMotion.Fall,
            Count = 22,
            Speed = 55,
            Sway = 60,
            ParticleSize = 30,
        },
        ThemeType.Christmas => new ThemeParticles
        {
            Sprites = [Snowflake("Christmas flake", Rgb(0xFFFFFF, 220)), Spark("Christmas spark", Rgb(0xF2C14E))],
            Motion = ParticleMotion.Fall,
            Count = 34,
            Speed = 40,
            Sway = 24,
            ParticleSize = 22,
        },
        ThemeType.Winter => new ThemeParticles
        {
            Sprites = [Snowflake("Winter flake", Rgb(0xEAF6FF, 230)), Dot("Winter snow", Rgb(0xFFFFFF, 200))],
            Motion = ParticleMotion.Fall,
            Count = 60,
            Speed = 50,
            Sway = 30,
            ParticleSize = 20,
        },
        ThemeType.Summer => new ThemeParticles
        {
            Sprites = [Dot("Summer mote", Rgb(0xFFD98A, 200))],
            Motion = ParticleMotion.Rise,
            Count = 26,
            Speed = 18,
            Sway = 40,
            ParticleSize = 16,
            Twinkles = true,
        },
        ThemeType.Spring => new ThemeParticles
        {
            Sprites = [Petal(0xF6B8CEu, 30), Petal(0xFBD6E2u, -40), Petal(0xE27FA4u, 80)],
            Motion = ParticleMotion.Fall,
            Count = 26,
            Speed = 45,
            Sway = 70,
            ParticleSize = 22,
        },
        _ => new ThemeParticles
        {
            Sprites = [Spark("Default spark", Rgb(0xFFE08A)), Suit(DeckSuit.Hearts), Suit(DeckSuit.Spades)],
            Motion = ParticleMotion.Rise,
            Count = 18,
            Speed = 16,
            Sway = 30,
            ParticleSize = 20,
            Twinkles = true,
        },
    };

    /// <summary>
    /// Moving the origin to the centre lets painters mirror and rotate around 0, 0. Nothing is
    /// drawn after the painter returns, so it may leave the canvas rotated.
    /// </summary>
    private static Sprite Particle(string name, Action<SKCanvas> paint) =>
        new($"Themes/{name}", new Vector2(ParticleSide), canvas =>
        {
            canvas.Translate(ParticleSide / 2, ParticleSide / 2);
            paint(canvas);
        });

    /// <summary>
    /// One of the two frames of the flapping bat. ParticleMotion.Fly switches between the first two
    /// sprites, so both frames have to lead the theme's list.
    /// </summary>
    private static Sprite Bat(ThemeType theme, bool wingsUp) => Particle($"{theme} bat {(wingsUp ? "up" : "down")}", canvas =>
    {
        // With y growing downwards, -16 raises the wing tips and 10 lowers them; the rest of the
        // wing outline is the same in both frames.
        var tip = wingsUp ? -16f : 10f;
        using var wings = new SKPathBuilder();
        wings.MoveTo(0, -2);
        foreach (var side in new[] { -1f, 1f })
        {
            wings.MoveTo(0, 0);
            wings.QuadTo(side * 10, tip * 0.6f - 4, side * 22, tip);
            wings.QuadTo(side * 18, 2, side * 14, 6);
            wings.QuadTo(side * 9, 2, side * 6, 7);
            wings.QuadTo(side * 3, 3, 0, 6);
            wings.Close();
        }

        using var body = ArtPaint.Fill(Rgb(0x0A0410));
        canvas.DrawShape(wings, body);
        // The body covers the seam where the wings meet, and the two small circles form the ears.
        canvas.DrawOval(0, 2, 5, 8, body);
        canvas.DrawCircle(-3, -6, 3, body);
        canvas.DrawCircle(3, -6, 3, body);
    });

    /// <summary>
    /// The outline stays within 20 of the centre and the vein within about 22, so no angle pushes
    /// the leaf over the edge of its square.
    /// </summary>
    private static Sprite Leaf(uint colour, float degrees) => Particle($"Leaf {colour:X6} {degrees}", canvas =>
    {
        canvas.RotateDegrees(degrees);
        using var leaf = SKPath.ParseSvgPathData(
            "M0 -20 L5 -9 L14 -12 L10 -2 L19 1 L9 6 L11 14 L2 10 L0 20 L-2 10 L-11 14 L-9 6 L-19 1 L-10 -2 L-14 -12 L-5 -9Z");
        using var paint = ArtPaint.Fill(Rgb(colour));
        canvas.DrawPath(leaf, paint);
        using var vein = ArtPaint.Stroke(Rgb(0x4A1E08, 120), 1.5f);
        // The vein runs 2 past the leaf's lower tip, which shows as a short stem.
        canvas.DrawLine(0, -14, 0, 22, vein);
    });

    private static Sprite Petal(uint colour, float degrees) => Particle($"Petal {colour:X6} {degrees}", canvas =>
    {
        canvas.RotateDegrees(degrees);
        using var paint = ArtPaint.Fill(Rgb(colour));
        using var petal = SKPath.ParseSvgPathData("M0 -16 C12 -10 12 8 0 16 C-4 10 -8 12 -6 4 C-12 -4 -8 -12 0 -16Z");
        canvas.DrawPath(petal, paint);
    });

    /// <summary>
    /// Draws one arm with two barbs pointing up and turns the canvas by 60 degrees after each, so
    /// six passes complete the circle.
    /// </summary>
    private static Sprite Snowflake(string name, SKColor colour) => Particle(name, canvas =>
    {
        using var arm = ArtPaint.Stroke(colour, 2.5f);
        arm.StrokeCap = SKStrokeCap.Round;
        for (var spoke = 0; spoke < 6; spoke++)
        {
            canvas.DrawLine(0, 0, 0, -18, arm);
            canvas.DrawLine(0, -10, -5, -15, arm);
            canvas.DrawLine(0, -10, 5, -15, arm);
            canvas.RotateDegrees(60);
        }
    });

    private static Sprite Spark(string name, SKColor colour) => Particle(name, canvas =>
    {
        // A glow radius of 22 stays just inside the half side of 24, so the halo is not cut off.
        Glow(canvas, 0, 0, 22, colour.WithAlpha(90));
        using var paint = ArtPaint.Fill(colour);
        canvas.DrawSparkle(0, 0, 14, paint);
    });

    private static Sprite Dot(string name, SKColor colour) => Particle(name, canvas =>
    {
        // The halo has half the dot's alpha, for example 100 for a dot of 200, so a fainter dot
        // also glows less.
        Glow(canvas, 0, 0, 22, colour.WithAlpha((byte)(colour.Alpha / 2)));
        using var paint = ArtPaint.Fill(colour);
        canvas.DrawCircle(0, 0, 7, paint);
    });

    private static Sprite Suit(DeckSuit suit) =>
        Particle($"Default {suit}", canvas =>
        {
            // The icon is painted into a layer that is blended at alpha 130, about half. This
            // fades it as a whole, so overlapping shapes inside it do not show through one
            // another. Restore is what puts the layer on the canvas.
            using var faint = ArtPaint.Fill(SKColors.White.WithAlpha(130));
            canvas.SaveLayer(faint);
            Icons.WhiteSuit(suit).Paint(canvas, SKRect.Create(-16, -16, 32, 32));
            canvas.Restore();
        });
}
