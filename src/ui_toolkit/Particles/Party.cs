using System.Collections;

namespace CFramework;

/// <summary>
/// Fills a rectangle with particles that drift, swirl, fall, spin, change colour and fade, steadily or in bursts. The
/// rectangle is the object's own when that has an image and a size, and else its parent's. Dead particles are reused.
/// </summary>
public partial class Party : StepEffect
{
    private const int OrbPoints = 360;
    private const int OrbRadius = 30;

    /// <summary>The whole-numbered points of a circle, one for each degree, from which the swirl reads.</summary>
    public static readonly IReadOnlyList<Vector2> Orb = PreCalc(OrbPoints);

    public readonly List<cParticle> party = [];
    public readonly List<cParticle> trail = [];

    /// <summary>Which of the first two pulsar colours were given, and so are not filled in for each particle.</summary>
    private readonly bool[] PulsarColourSet = new bool[2];

    private SceneObject Parent = null!;
    private Transform PRect = null!;

    /// <summary>The size of the emission area, and that of the rectangle when the area was measured.</summary>
    private Vector2 View, ViewSet;

    /// <summary>Where all particles of the present burst start.</summary>
    private Vector2 PopPopOrigin;

    private bool staggersStarts;

    /// <summary>Whether it has ever started.</summary>
    public bool PartyDown { get; private set; }

    /// <summary>A random point of the emission area.</summary>
    private Vector2 GetOrigin => new(RandomCoordinate(View.X), RandomCoordinate(View.Y));

    protected override void OnDisable()
    {
        base.OnDisable();
        ResetParty();
    }

    private protected override void KickStart()
    {
        RefreshViewSizeVariables();
        if (Shaper is { ScaleMin: 0, ScaleMax: 0 })
            Shaper.ScaleMin = 1;
        Shaper.ScaleMax = Math.Max(Shaper.ScaleMin, Shaper.ScaleMax);
        Parent = Creator.AlternateParent.IfAlive() ?? (Creator.RootParticle ? RootOf(SceneObject) : SceneObject);

        if (Mixer.PulsarColour.Length < PulsarColourSet.Length)
            Mixer.PulsarColour = [Color.Clear, Color.Clear];
        for (var i = 0; i < PulsarColourSet.Length; i++)
            PulsarColourSet[i] |= Mixer.PulsarColour[i] != Color.Clear;

        ResetParty();
        staggersStarts = true;
        InitializeFx();
        (staggersStarts, PartyDown) = (false, true);

        if (Spawner.PopPop > 0)
        {
            StartRoutine(PopPop(Spawner.PopPop.Jittered(Spawner.RandomPopPop)));
            Spawner.Burst = true;
        }
    }

    private static SceneObject RootOf(SceneObject node) => node.Parent is { } parent ? RootOf(parent) : node;

    // Single precision decides which points fall just short of a whole number.
    private static Vector2[] PreCalc(int points) =>
    [
        .. from i in Enumerable.Range(0, points)
           let angle = (float)(i * (double)(MathF.Tau / points))
           select Vector2.Truncate(OrbRadius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))),
    ];

    private IEnumerator PopPop(float delay)
    {
        var interval = Wait.Seconds(delay);
        while (true)
        {
            yield return interval;
            InitializeFx();
        }
    }

    /// <summary>Makes one batch.</summary>
    private void InitializeFx()
    {
        PopPopOrigin = GetOrigin;
        for (var i = 0; i < Creator.MaxParticles; i++)
            party.Add(InitializeParticle());
    }

    /// <summary>Destroys the particles. Their trails stay.</summary>
    private void ResetParty()
    {
        party.ForEach(particle => particle.Obj.Destroy());
        party.Clear();
    }

    private void RefreshViewSizeVariables()
    {
        var isOwnArea = !Transform.Size.IsNearZero() && SceneObject.Get<Image>() is not null;
        PRect = (isOwnArea ? SceneObject : SceneObject.Parent ?? SceneObject).Transform;
        ViewSet = PRect.Size;
        var area = Spawner.FxArea;
        View = new Vector2(area.X == 0 ? ViewSet.X : area.X, area.Y == 0 ? ViewSet.Y : area.Y) + new Vector2(Spawner.Border);
    }

    private float RandomCoordinate(float length)
    {
        if (Spawner.Grid <= 0)
            return Chance.Range(-length / 2, length / 2);

        var cellsEachSide = (int)MathF.Ceiling(length / Spawner.Grid / 2);
        return Spawner.Grid * (Chance.Range(-cellsEachSide, cellsEachSide) + 0.5f);
    }
}
