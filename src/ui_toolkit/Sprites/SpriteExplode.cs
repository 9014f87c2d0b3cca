namespace CFramework;

/// <summary>
/// A burst of images that fly outward, one in each sector. A range is a vector of its least and its greatest value.
/// </summary>
public class SpriteExplode : Component
{
    /// <summary>The image whose object is copied for each piece.</summary>
    public Image? SpritePrefab;

    public Sprite[]? Sprites;
    public Vector2 CountRange = new(5, 10);
    public Vector2 DistanceRange = new(50, 150);
    public Vector2 LifeTimeRange = new(0.5f, 1);

    /// <summary>Degrees clockwise from straight up.</summary>
    public Vector2 AngleRange = new(0, 360);

    /// <summary>Degrees a second.</summary>
    public Vector2 RotationRange = new(35, 45);

    public Color LiftStartColor = Color.White;
    public Color LiftEndColor = Color.White;

    /// <summary>The ranges of a piece's scale at the start and the end of its flight.</summary>
    public Vector2 LiftStartSize = Vector2.One, LiftEndSize = Vector2.One;

    /// <summary>Maps the share of the flight to the share of the change; by default they are the same.</summary>
    public Func<float, float>? LiftColorCurve, LiftSizeCurve;

    /// <summary>Whether it bursts at its first frame and then every <see cref="LoopInterval"/> seconds.</summary>
    public bool AutoPlay;

    public float LoopInterval = 1;

    private readonly Stack<Image> imageCaches = [];

    public void Play()
    {
        if (!SpritePrefab.Exists() || Sprites is not { Length: > 0 })
            return;

        var count = (int)MathF.Round(Pick(CountRange));
        for (var i = 0; i < Sprites.Length; i++)
        {
            var other = Chance.Range(0, Sprites.Length);
            (Sprites[i], Sprites[other]) = (Sprites[other], Sprites[i]);
        }

        var sector = (AngleRange.Y - AngleRange.X) / count;
        for (var i = 0; i < count; i++)
        {
            if (!imageCaches.TryPop(out var image))
                image = ObjectCopies.CreateObj(SpritePrefab.SceneObject, SceneObject).Require<Image>();

            (image.Sprite, image.SceneObject.Active) = (Sprites[i % Sprites.Length], true);
            image.TakeSpriteSize();
            Launch(image, AngleRange.X + sector * (i + Chance.Value));
        }
    }

    protected override void OnStart()
    {
        if (AutoPlay)
            SchudleManger.I.LoopSchudle(PlayWhileAlive, LoopInterval, immediately: true);
    }

    private static float Pick(Vector2 range) => Chance.Range(range.X, range.Y);

    private static float Along(Func<float, float>? curve, float share) => Math.Clamp(curve?.Invoke(share) ?? share, 0, 1);

    private bool PlayWhileAlive(float elapsed, int round)
    {
        if (IsAlive)
            Play();
        return IsAlive;
    }

    private void Launch(Image image, float degrees)
    {
        var place = image.Transform;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var (target, seconds) = (new Vector3(sin, cos, 0) * Pick(DistanceRange), Pick(LifeTimeRange));
        var (startTurn, endTurn) = (place.LocalAngles.Z, seconds * Pick(RotationRange));
        var (startSize, endSize) = (Pick(LiftStartSize), Pick(LiftEndSize));

        Pose(0);
        Tween.Value(image, 0, 1, seconds, Pose).Then(() =>
        {
            imageCaches.Push(image);
            image.SceneObject.Active = false;
        });

        void Pose(float share)
        {
            place.LocalPosition = target * share;
            place.LocalAngles = Vector3.UnitZ * float.Lerp(startTurn, endTurn, share);
            place.LocalScale = new Vector2(float.Lerp(startSize, endSize, Along(LiftSizeCurve, share))).WithZ(1);
            image.Color = Color.Lerp(LiftStartColor, LiftEndColor, Along(LiftColorCurve, share));
        }
    }
}
