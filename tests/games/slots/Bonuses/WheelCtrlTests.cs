/*
 * Checks that a wheel stops at the requested sector, eases out on the way and takes no second spin
 * while one is running. The angle is read from the child `WheelContent`, which is what turns.
 */
namespace Corvane.Slots.Tests;

public class WheelCtrlTests : HostedTest
{
    private readonly WheelCtrl wheel = new();

    public WheelCtrlTests() => Scene.Add(new SceneObject("Wheel", wheel).Holding(new SceneObject("WheelContent")));

    private float Angle => wheel._wheelContent.Transform.LocalAngles.Z;

    [Theory]
    [InlineData(2, WheelCtrl.Clockwise, -990)]
    [InlineData(2.5f, WheelCtrl.Anticlockwise, 1170)]
    [InlineData(3.5f, WheelCtrl.Clockwise, -1710)]
    public void AWheelTurnsTheLongWayToItsSectorAndIgnoresSpinsMeanwhile(float seconds, int direction, float endAngle)
    {
        // Sector 3 of 12 lies at 90 degrees, and each end angle is 90 plus whole turns: -990 is 90
        // - 1080.
        wheel.SpinWheel(12, 3, seconds, direction, Note("first"));
        Host.Run(seconds / 2);
        // Three quarters of the way at half time means that the wheel slows down towards its end.
        Assert.Equal(0.75f, Angle / endAngle, tolerance: 0.02f);

        wheel.SpinWheel(10f, 0.1f, Note("second"));
        Host.Run(seconds);

        Assert.Equal((endAngle, false), (Angle, wheel.isSpining));
        Assert.Equal(["first"], Calls);
    }

    [Fact]
    public void TheSectorAskedForIsTheSectorRead()
    {
        for (var sectors = 2; sectors <= 24; sectors++)
        {
            for (var sector = 0; sector < sectors; sector++)
            {
                wheel.SetWheelIndex(sectors, sector);
                Assert.Equal(sector, wheel.GetWheelIndex(sectors));

                // The spin has to end within one step, or the next one would be ignored.
                wheel.SpinWheel(sectors, sector, 0.02f, 360_000f, WheelCtrl.Clockwise, null);
                Host.Step();
                Assert.Equal(sector, wheel.GetWheelIndex(sectors));
            }
        }
    }
}
