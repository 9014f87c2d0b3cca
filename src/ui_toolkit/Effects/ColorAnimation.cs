namespace CFramework;

/// <summary>Runs the colour of its object's image from one colour to another.</summary>
public class ColorAnimation : Component
{
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    /// <summary>The seconds of one run.</summary>
    public float time = 1;

    public LoopType loopType;

    private Image? m_Image;
    private Color m_ImageColor = Color.White;
    private double m_StartTime;
    private bool isRemoved;

    public enum LoopType
    {
        PingPong = 0,
        Reset = 1,

        /// <summary>The component removes itself after one run.</summary>
        None = 2,
    }

    /// <summary>Aims the object's animation at a colour. One that has to be added starts from white.</summary>
    public static void ColorTo(SceneObject target, Color color, float time, LoopType loopType = LoopType.None)
    {
        if (time > 0)
            (On(target) ?? target.Add<ColorAnimation>()).SetInfor(color, time, loopType);
    }

    /// <param name="isCover">Whether the image gets its first colour back.</param>
    public static void Destroy(SceneObject target, bool isCover = false)
    {
        var animation = On(target);
        if (isCover)
            animation?.Cover();
        animation?.Remove();
    }

    /// <summary>Changes the goal. The start colour and the running timer stay.</summary>
    public void SetInfor(Color color, float time, LoopType loopType = LoopType.None) =>
        (endColor, this.time, this.loopType) = (color, time, loopType);

    /// <summary>Gives the image the colour that it had at the first frame.</summary>
    public void Cover() => m_Image?.Color = m_ImageColor;

    protected override void OnStart()
    {
        m_Image = SceneObject.Get<Image>();
        if (m_Image is null)
            Remove();
        else
            (m_StartTime, m_ImageColor) = (Clock.Time, m_Image.Color);
    }

    protected override void OnFrame()
    {
        var share = time > 0 ? Math.Min((float)(Clock.Time - m_StartTime) / time, 1) : 1;
        m_Image!.Color = Color.Lerp(startColor, endColor, share);
        if (Vector4.DistanceSquared(m_Image.Color.ToVector(), endColor.ToVector()) >= EffectMath.ZeroSquared)
            return;

        m_StartTime = Clock.Time;
        m_Image.Color = loopType == LoopType.Reset ? startColor : endColor;
        if (loopType == LoopType.PingPong)
            (startColor, endColor) = (endColor, startColor);
        else if (loopType == LoopType.None)
            Remove();
    }

    private static ColorAnimation? On(SceneObject target) =>
        target.Components.OfType<ColorAnimation>().FirstOrDefault(animation => !animation.isRemoved);

    // It stays on the object until the end of the frame, and must neither paint nor take a new goal in that time.
    private void Remove()
    {
        (isRemoved, Enabled) = (true, false);
        RemoveFromObject();
    }
}
