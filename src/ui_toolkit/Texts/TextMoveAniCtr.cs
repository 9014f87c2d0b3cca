namespace CFramework;

/// <summary>A marquee: moves a text sideways through a box and brings it back in from the other side.</summary>
public class TextMoveAniCtr : Component
{
    public SceneObject? text;

    /// <summary>The box through which the text is seen.</summary>
    public SceneObject? active;

    public bool atuoMove = true;
    public MoveDir dir;

    /// <summary>Units a second.</summary>
    public float moveSpeed = 1;

    private Vector2 textSize;
    private Vector2 activeSize;
    private bool isMove;

    public enum MoveDir
    {
        Left2Right = 0,
        Right2Left = 1,
    }

    private int moveSign => dir == MoveDir.Left2Right ? 1 : -1;

    /// <summary>Starts moving, whether or not the text fits.</summary>
    public void StartMove()
    {
        isMove = true;
        ReSetDataAndTextPos();
    }

    /// <summary>Measures again, and lines a text that is too wide up with the box.</summary>
    public void ReSetDataAndTextPos()
    {
        if (!text.Exists())
            return;

        (textSize, activeSize) = (text.Transform.Size, active?.Transform.Size ?? default);
        text.Transform.LocalPosition = new Vector3(GetNeedMove() ? (textSize.X - activeSize.X) / 2 * -moveSign : 0, 0, 0);
    }

    /// <summary>Whether the text was wider than the box when last measured.</summary>
    public bool GetNeedMove() => textSize.X > activeSize.X;

    protected override void OnStart()
    {
        // A frame later the layout has settled.
        if (atuoMove && text.Exists())
            SchudleManger.I.NextFrame(StartMove);
    }

    protected override void OnFrame()
    {
        if (!isMove || !text.Exists())
            return;

        var position = text.Transform.LocalPosition + Vector3.UnitX * (moveSpeed * moveSign * Clock.Delta);
        var outOfSight = (textSize.X + activeSize.X) / 2;
        text.Transform.LocalPosition = Math.Abs(position.X) > outOfSight ? new Vector3(outOfSight * -moveSign, 0, 0) : position;
    }
}
