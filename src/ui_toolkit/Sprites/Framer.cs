using System.Collections;

namespace CFramework;

/// <summary>Plays two or more sprites, in fixed steps, on a child image that it makes to cover its own rectangle.</summary>
public class Framer : Component
{
    /// <summary>The frames. An empty entry stops the animation.</summary>
    public Sprite?[] SpriteImage = [];

    /// <summary>Whether each frame is picked at random. It then never comes to an end.</summary>
    public bool RandomAnimate;

    /// <summary>Whether it counts on from a random frame instead of <see cref="AnimationFrame"/>.</summary>
    public bool RandomStart;

    public int AnimationFrame;

    /// <summary>Seconds per frame.</summary>
    public float AnimationSpeed;

    /// <summary>The seconds of pause before each round.</summary>
    public float LoopDelay;

    public bool RandomLoopDelay;

    /// <summary>Whether it plays once and then removes the image.</summary>
    public bool BurstAnimation;

    /// <summary>Whether the first round starts without a pause.</summary>
    public bool AnimateOnEnable;

    public Material? AnimationMaterial;

    /// <summary>The image's colour. The default is clear, which shows nothing.</summary>
    public Color AnimationColor;

    public bool Active;

    private float LoopDelaySet;
    private float LoopDelayRestore;
    private float AnimationSpeedSet;
    private float AnimationSpeedRestore;
    private int AnimationFrameSet;
    private Image? Img;
    private bool initialized;

    public void DeleteThisObject() => SceneObject.Destroy();

    protected override void OnEnable() => StartRoutine(KickStart());

    protected override void OnStep()
    {
        if (Active)
            HandleAnimate();
    }

    private IEnumerator KickStart()
    {
        yield return Wait.NextFrame;
        if (initialized)
            yield break;

        initialized = Active = true;
        if (SpriteImage.Length < 2)
            yield break;

        CreateAnimator();
        AnimationFrameSet = RandomStart ? Chance.Range(0, SpriteImage.Length) : AnimationFrame;
        AnimationSpeedSet = AnimationSpeedRestore = AnimationSpeed.InSteps();
        LoopDelayRestore = LoopDelay.InSteps();
        LoopDelaySet = AnimateOnEnable ? 0 : LoopDelayRestore;
    }

    private void CreateAnimator()
    {
        Img = new Image { Sprite = SpriteImage[0], Material = AnimationMaterial, Color = AnimationColor };
        var animator = new SceneObject("animator", Img);
        animator.SetParent(SceneObject);
        (animator.Transform.Pivot, animator.Transform.Size) = (Transform.Pivot, Transform.Size);
        animator.Transform.LocalPosition = default;
    }

    private void HandleAnimate()
    {
        if (LoopDelaySet-- > 0 || AnimationSpeedSet-- > 0)
            return;

        AnimationSpeedSet = AnimationSpeedRestore;
        AssignSpriteFrame();
    }

    private void AssignSpriteFrame()
    {
        if (RandomAnimate)
            AnimationFrameSet = Chance.Range(0, SpriteImage.Length);
        else if (++AnimationFrameSet >= SpriteImage.Length)
            EndRound();

        if (Img.Exists() && SpriteImage.ElementAtOrDefault(AnimationFrameSet) is { } sprite)
            Img.Sprite = sprite;
        else
            Active = false;
    }

    private void EndRound()
    {
        AnimationFrameSet = 0;
        if (BurstAnimation)
        {
            Active = false;
            Img?.SceneObject.Destroy();
        }
        else
        {
            LoopDelaySet = LoopDelayRestore.JitteredWhole(RandomLoopDelay);
        }
    }
}
