namespace CFramework;

public partial class Party
{
    /// <summary>A particle or a trail. Its times count fixed steps.</summary>
    public class cParticle(Image image) : ICopiedWithOwner
    {
        public readonly Image Img = image;
        public bool Active;

        /// <summary>The steps until it starts.</summary>
        public float TickTock;

        public float TrailDelay;
        public bool Bounce;
        public float Speed;
        public float Throttle;
        public Vector2 Delta;

        /// <summary>The steps until the direction reverses on each axis.</summary>
        public Vector2 FlipDeltaSet;

        public Vector2 Gravity;
        public Vector2 SizeMod;

        /// <summary>The seconds that it has grown.</summary>
        public float SizeRateMath;

        public Vector3 Rotate;

        /// <summary>The swirl's angle on each axis, and its advance in a step.</summary>
        public Vector2 SwirlVelocity, SwirlVelocitySet;

        public Vector2 SwirlRadius;

        /// <summary>Its colour with the present alpha, and with the full alpha.</summary>
        public Color Colour = Color.White, ColourSet = Color.White;

        public float PulsarDelay;
        public Color[] PulsarColour = [];
        public int PulsarColourPick;

        /// <summary>The alpha gained or lost in a step.</summary>
        public float FadeIn, FadeOut;

        /// <summary>The alpha at which the fade-in ends.</summary>
        public float FadeInAlpha;

        public float FadeDelay;
        public float Life;

        /// <summary>The size before scaling: the sprite's or, without one, the object's when it was made.</summary>
        internal Vector2 NativeSize { get; } = image.Sprite?.Size ?? image.Transform.Size;

        public SceneObject Obj => Img.SceneObject;

        public Transform RecT => Img.Transform;

        internal float Alpha { get => Colour.A; set => Colour = Colour.WithAlpha(value); }

        /// <summary>Takes the times of the fades and the hold, turned from seconds into steps.</summary>
        internal void ConvertTimers(cFader fader)
        {
            FadeIn = fader.FadeIn.SharePerStep().Jittered(fader.RandomFadeIn);
            FadeDelay = fader.FadeDelay.InSteps().Jittered(fader.RandomFadeDelay);
            FadeOut = fader.FadeOut.SharePerStep().Jittered(fader.RandomFadeOut);
        }

        /// <summary>Advances the first stage of its life that is not over.</summary>
        internal void HandleFades()
        {
            if (FadeIn > 0)
                FadeIn = (Alpha += FadeIn) > FadeInAlpha ? 0 : FadeIn;
            else if (FadeDelay > 0)
                FadeDelay--;
            else if (FadeOut > 0)
                Active &= (Alpha -= FadeOut) >= 0;
            else if (Life > 0)
                Active &= --Life >= 1;
        }
    }
}
