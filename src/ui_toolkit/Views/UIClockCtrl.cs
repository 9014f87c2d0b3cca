namespace CFramework;

/// <summary>Turns the hands of a clock. Their angles grow with the time, so a dial must be mirrored to run clockwise.</summary>
public class UIClockCtrl : Component
{
    private const float DegreesPerHour = 30;
    private const float DegreesPerMinute = 6;

    public SceneObject? HourNeedle;
    public SceneObject? MinuteNeedle;
    public SceneObject? SecondNeedle;

    public void ShowTime(int allSecond) => ShowTime(allSecond / 3600, allSecond % 3600 / 60, allSecond % 60);

    public void ShowTime(int hour, int minute, int second)
    {
        Point(HourNeedle, (hour + minute / 60f) * DegreesPerHour);
        Point(MinuteNeedle, (minute + second / 60f) * DegreesPerMinute);
        Point(SecondNeedle, second * DegreesPerMinute);
    }

    private static void Point(SceneObject? needle, float degrees) => needle?.Transform.LocalAngles = new Vector3(0, 0, degrees);
}
