namespace CFramework;

// The settings. Times are in seconds, and a "Random" flag jitters its value between half and one and a half times itself
// unless it says otherwise.
public partial class Party
{
    public cCreator Creator = new();
    public cMover Mover = new();
    public cSpawner Spawner = new();
    public cShaper Shaper = new();
    public cMixer Mixer = new();
    public cFader Fader = new();
    public cTrailer Trailer = new();

    /// <summary>What particles are made of, and where they live.</summary>
    public class cCreator : ICopiedWithOwner
    {
        /// <summary>The parent of the particles, in place of the effect's own object.</summary>
        public SceneObject? AlternateParent;

        /// <summary>Whether the particles live under the root of the effect's tree.</summary>
        public bool RootParticle;

        /// <summary>The particles of the start, and of each burst.</summary>
        public int MaxParticles = 1;

        /// <summary>An object with an image that is copied for each particle, in place of <see cref="SpriteImage"/>.</summary>
        public SceneObject? AlternateSprite;

        /// <summary>The sprites that new particles pick from. An empty entry is a plain square.</summary>
        public Sprite?[] SpriteImage = [null];

        public Vector2 PivotPoint = new(0.5f);

        /// <summary>Staggers the first batch: about this many steps for each particle made before.</summary>
        public int RandomStart;
    }

    /// <summary>Motion, in units a second.</summary>
    public class cMover : ICopiedWithOwner
    {
        /// <summary>Whether a particle that fails the area test turns back instead of dying.</summary>
        public bool Bounce;

        public float Speed;
        public bool RandomSpeed;

        /// <summary>The direction, which is multiplied by the speed.</summary>
        public Vector2 Delta;

        /// <summary>Also gives an axis that is 0 a value from -1 to 1.</summary>
        public bool RandomDelta = true;

        /// <summary>The steps between reversals of the direction on each axis.</summary>
        public Vector2 FlipDelta;

        /// <summary>Taken off the speed in each step while the speed is greater.</summary>
        public float Throttle;

        /// <summary>From 0 to one and a half times the throttle.</summary>
        public bool RandomThrottle;

        /// <summary>A velocity that is added, and multiplied in every step by <see cref="GravityMultiplier"/>.</summary>
        public Vector2 Gravity;

        public float GravityMultiplier = 1.001f;

        /// <summary>Jitters y, and picks x from -x to x.</summary>
        public bool RandomGravity;

        /// <summary>The degrees a step by which the swirl advances on each axis.</summary>
        public Vector2 SwirlVelocity;

        /// <summary>From 1 to the swirl's velocity.</summary>
        public bool RandomVelocity;

        /// <summary>Whether each axis swirls either way.</summary>
        public bool RandomDirection;

        public Vector2 SwirlRadius;
        public bool RandomRadius;

        /// <summary>Whether y takes the value of x.</summary>
        public bool LockVelocity, LockRadius;
    }

    /// <summary>Where and when particles appear.</summary>
    public class cSpawner : ICopiedWithOwner
    {
        /// <summary>From 1 up, particles may start within that many units of the corner.</summary>
        public int TopLeft, TopRight, BottomLeft, BottomRight;

        /// <summary>Whether particles may start on that edge.</summary>
        public bool ClampTop, ClampBottom, ClampLeft, ClampRight;

        /// <summary>The size of the emission area. An axis that is 0 takes the size of the rectangle.</summary>
        public Vector2 FxArea;

        /// <summary>Above 0, particles start in the centres of cells of this size.</summary>
        public float Grid;

        /// <summary>Added to the area's width and height.</summary>
        public int Border;

        /// <summary>The time between bursts; 0 for a steady emission.</summary>
        public float PopPop;

        public bool RandomPopPop;

        /// <summary>Whether dead particles go unreplaced. Bursts switch it on.</summary>
        public bool Burst;

        /// <summary>Whether particles are tested against the rectangle in every step.</summary>
        public bool ResetOffscreen;
    }

    /// <summary>Size and rotation.</summary>
    public class cShaper : ICopiedWithOwner
    {
        /// <summary>The size to grow to. A negative axis takes the size of the rectangle.</summary>
        public Vector2 SizeMod;

        public bool RandomSize;

        /// <summary>The time to grow from nothing; -1 takes the size at once, and 0 keeps the sprite's scaled size.</summary>
        public float SizeModRate;

        /// <summary>The range by which the sprite's size is scaled. Both 0 means 1.</summary>
        public float ScaleMin, ScaleMax;

        /// <summary>Degrees a second.</summary>
        public Vector3 Rotate;

        public bool RandomRotate;

        /// <summary>Whether a particle starts at any angle.</summary>
        public bool RandomRotation;

        /// <summary>Whether every other particle, by chance, is mirrored.</summary>
        public bool RandomFlip = true;
    }

    /// <summary>Colour.</summary>
    public class cMixer : ICopiedWithOwner
    {
        public Material? FxMaterial;
        public Color Colour = Color.White;

        /// <summary>Whether each channel that is neither locked nor left out takes any value.</summary>
        public bool Mixer;

        public bool LockRed, LockGreen, LockBlue;
        public bool NoRed, NoGreen, NoBlue;

        /// <summary>From 0 for the full colour to 1 for its grey.</summary>
        public float Desaturate;

        public bool RandomDesaturate;

        /// <summary>Whether each particle's full alpha takes any value.</summary>
        public bool RandomAlpha;

        /// <summary>The time between random changes among the pulsar colours; 0 for none.</summary>
        public float PulsarDelay;

        /// <summary>Where left clear, the first is the particle's own colour and the second a quarter of it.</summary>
        public Color[] PulsarColour = [Color.Clear, Color.Clear];
    }

    /// <summary>
    /// A life: fading in, a hold, and then fading out or, without that, a plain lifetime. With neither it never ends.
    /// </summary>
    public class cFader : ICopiedWithOwner
    {
        public float FadeIn, FadeDelay, FadeOut, Life;
        public bool RandomFadeIn, RandomFadeDelay, RandomFadeOut, RandomLife;
    }

    /// <summary>The copies that particles leave behind, which stay in place and fade.</summary>
    public class cTrailer : ICopiedWithOwner
    {
        /// <summary>A trail that is due is left with a chance of one in this.</summary>
        public int Generator;

        /// <summary>The time between a particle's trails; 0 for none.</summary>
        public float Delay;

        public bool RandomDelay;

        /// <summary>Whether a trail keeps the colour that its image shows, instead of taking the first pulsar colour.</summary>
        public bool UsePulsarColours;

        public cFader Fader = new();
    }
}
