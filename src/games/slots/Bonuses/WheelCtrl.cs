/// <summary>
/// A prize wheel of equal sectors. Angles are degrees, counter-clockwise. Pass an angle as a float: whole numbers choose the
/// overloads that take a sector.
/// </summary>
public class WheelCtrl : Component
{
    public const int Clockwise = -1;
    public const int Anticlockwise = 1;

    private const float FullTurn = 360;
    private const float DefaultSpeed = 360;

    /// <summary>A wheel stops exactly on a sector's boundary, and rounding must not put it in the sector before.</summary>
    private const float AngleTolerance = 0.005f;

    /// <summary>The part that turns. Unless the template sets it, the child "WheelContent".</summary>
    public SceneObject _wheelContent = null!;

    public bool isSpining { get; private set; }

    private float Angle
    {
        get => _wheelContent.Transform.LocalAngles.Z;
        set => _wheelContent.Transform.LocalAngles = new Vector3(0, 0, value);
    }

    public void SetWheelIndex(int allcount, int index) => Angle = AngleOf(allcount, index);

    public int GetWheelIndex(int count) => (int)(WithinOneTurn(Angle + AngleTolerance) / (FullTurn / count)) % count;

    public void Rest() => Angle = 0;

    /// <summary>Turns about as far as the speed would take it and a turn more, slowing down. Ignored while it spins.</summary>
    /// <param name="speed">Degrees a second.</param>
    public void SpinWheel(float stopAngle, float time, float speed, int direction, Action? finishcallback)
    {
        if (isSpining)
            return;

        isSpining = true;
        Angle = WithinOneTurn(Angle);
        var turns = MathF.Round(time * speed / FullTurn) + 1;
        Tween.Value(this, Angle, turns * FullTurn * direction + stopAngle, time, angle => Angle = angle).Then(() =>
        {
            isSpining = false;
            finishcallback?.Invoke();
        });
    }

    public void SpinWheel(float stopAngle, float time, Action? finishcallback) =>
        SpinWheel(stopAngle, time, Clockwise, finishcallback);

    public void SpinWheel(float stopAngle, float time, int direcation, Action? finishcallback) =>
        SpinWheel(stopAngle, time, DefaultSpeed, direcation, finishcallback);

    public void SpinWheel(int allCount, int targetIndex, float time, Action? finishcallback) =>
        SpinWheel(AngleOf(allCount, targetIndex), time, finishcallback);

    public void SpinWheel(int allCount, int targetIndex, float time, int direcation, Action? finishcallback) =>
        SpinWheel(AngleOf(allCount, targetIndex), time, direcation, finishcallback);

    public void SpinWheel(int allCount, int targetIndex, float time, float speed, int direction, Action? finishcallback) =>
        SpinWheel(AngleOf(allCount, targetIndex), time, speed, direction, finishcallback);

    protected override void OnCreate() => _wheelContent ??= SceneObject.Child("WheelContent");

    private static float AngleOf(int sectors, int sector) => FullTurn / sectors * sector;

    private static float WithinOneTurn(float angle) => angle - FullTurn * MathF.Floor(angle / FullTurn);
}
