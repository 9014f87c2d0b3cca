/*
 * Checks the input manager's back key and idle check, the time it reports until something is due,
 * and the frame meter. Time passes only through the host's frames, so each test presses, runs for
 * a set time and looks at Calls.
 */
namespace Corvane.Framework.Tests;

public class FrameServiceTests : HostedTest
{
    [Theory]
    [InlineData(1, true, "single")]
    [InlineData(2, true, "double")]
    [InlineData(3, true, "double single")]
    [InlineData(1, false, "")]
    public void BackKeyPressesAreSortedIntoSinglesAndDoubles(int presses, bool isOn, string expected)
    {
        var input = PlayerInputManager.I;
        input.canUseEscapeBack = isOn;
        input.onAnglePress += Note("single");
        input.onDoublePrss += Note("double");

        for (var press = 0; press < presses; press++)
            Host.PressKey(Key.Back);
        Host.Run(0.18f);
        // A single must wait until a second press can no longer follow, so it is not reported yet.
        Assert.DoesNotContain("single", Calls);
        Host.Run(0.5f);

        Assert.Equal(expected, string.Join(' ', Calls));
    }

    [Fact]
    public void TheIdleCheckIsPutOffByInputAndFiresOnce()
    {
        PlayerInputManager.I.StartCheckOpration(1, Note("idle"));
        Host.Run(0.8f);
        // The click at 0.8 s starts the second anew, so the check is not due at 1.6 s.
        Host.Click(Vector2.Zero);
        Host.Run(0.8f);
        Assert.Empty(Calls);

        Host.Run(3);
        Assert.Single(Calls);
    }

    [Fact]
    public void AHostAtRestIsToldWhenABackPressOrTheIdleCheckFallsDue()
    {
        var input = PlayerInputManager.I;
        Host.Step();
        Assert.Null(Runtime.SecondsUntilDue);

        input.StartCheckOpration(1, Note("idle"));
        Host.PressKey(Key.Back);
        // The nearer of the two deadlines is reported, here the back press. Once that has passed,
        // the idle check's remaining time follows.
        Assert.InRange(Runtime.SecondsUntilDue!.Value, 0.15, 0.21);

        Host.Run(0.3f);
        Assert.InRange(Runtime.SecondsUntilDue!.Value, 0.5, 0.8);

        Host.Run(1);
        Assert.Equal("idle", string.Join(' ', Calls));
        Assert.Null(Runtime.SecondsUntilDue);
    }

    [Fact]
    public void TheMeterCountsTheFramesOfTheLastSecond()
    {
        FrameManager.I.Init();
        Host.FrameTime = 0.25f;
        Host.Run(1);
        Host.FrameTime = 0.125f;
        Host.Run(1.5f);

        // The last second holds only frames of 0.125 s, and 1 / 0.125 = 8. The slower frames
        // before it have dropped out.
        Assert.Equal(8, FrameManager.I.nowFrameRate);
    }
}
