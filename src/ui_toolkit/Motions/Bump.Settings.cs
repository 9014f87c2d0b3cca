namespace CFramework;

public partial class Bump
{
    /// <summary>
    /// The settings of a <see cref="Bump"/>, read when a run begins, and the state of that run. Times are in seconds.
    /// </summary>
    public class clsBump : ICopiedWithOwner
    {
        /// <summary>
        /// With this reference panel, the offsets only name a side, and the panel starts or ends just beyond it.
        /// </summary>
        public SceneObject? SourceScene;

        /// <summary>The object whose size counts as the panel's; by default the moving one.</summary>
        public SceneObject? SourceObject;

        public Vector2 BumpInOffset;
        public Vector2 BumpOutOffset;

        /// <summary>Moves at an even speed instead of easing.</summary>
        public bool NoLerp;

        /// <summary>The panel stays until <see cref="Bump.TriggerBumpOut"/> is called.</summary>
        public bool TriggerBumpOut;

        /// <summary>The time of one move; more than 0.</summary>
        public float BumpSpeed = 1;

        public float FadeIn;
        public float FadeOut;

        /// <summary>The rest between coming and going. With a fade group it passes twice as fast.</summary>
        public float BumpPause;

        public float DefaultAlpha = 1;

        /// <summary>Destroys the object when the run ends.</summary>
        public bool DeleteMe;

        public Action? BumpInComplete;
        public Action? BumpOutComplete;

        /// <summary>Half the panel's size.</summary>
        public Vector2 ObjSize;

        public Vector2 TargetIn;
        public Vector2 TargetOut;
        public bool ActiveFadeIn;
        public bool ActiveFadeOut;
        public bool ActiveBumpIn;
        public bool ActiveBumpOut;
        public bool Active;

        public clsBump()
        {
        }

        public clsBump(
            Vector2 inOffset, Vector2 outOffset, bool triggerBumpOut, SceneObject? sourceScene, SceneObject? sourceObject,
            float pause, float speed, float fadeIn, float fadeOut, float defaultAlpha, Vector2 targetIn, Vector2 targetOut,
            bool fadingIn, bool fadingOut, bool movingIn, bool movingOut, bool active, Vector2 objSize, bool deleteMe)
        {
            (BumpInOffset, BumpOutOffset, TriggerBumpOut) = (inOffset, outOffset, triggerBumpOut);
            (SourceScene, SourceObject, ObjSize) = (sourceScene, sourceObject, objSize);
            (BumpPause, BumpSpeed, FadeIn, FadeOut, DefaultAlpha) = (pause, speed, fadeIn, fadeOut, defaultAlpha);
            (TargetIn, TargetOut, Active, DeleteMe) = (targetIn, targetOut, active, deleteMe);
            (ActiveFadeIn, ActiveFadeOut, ActiveBumpIn, ActiveBumpOut) = (fadingIn, fadingOut, movingIn, movingOut);
        }

        internal bool IsComingIn => ActiveFadeIn || ActiveBumpIn;

        internal bool IsGoingOut => ActiveFadeOut || ActiveBumpOut;
    }
}
