/*
 * Clicks controls on a small screen governed by one UISoundCtrl and counts the sounds. SoundsOf
 * empties the host's sound list before each click, so a count belongs to that click alone.
 */
using Corvane.App;

namespace Corvane.Shell.Tests;

public class ScreenSoundTests
{
    [Fact]
    public void EachWiredControlSoundsOnce()
    {
        using var host = new HeadlessHost(CorvaneApp.RegisterAssets);
        var screen = Scene.Add(Ui.Row("Screen", 10,
            Ui.SecondaryButton("Plain", ""),
            Ui.SecondaryButton("Nested", "").With(new UISoundCtrl { buttonSound = SoundNames.Switch }),
            Ui.Row("Quiet", 0, Ui.SecondaryButton("Excepted", "")).As(out var quiet),
            Ui.Switch("Switch")));
        screen.Add(new UISoundCtrl { exceptObjs = [quiet] });
        host.Run(0.4f);

        // Switch is listed twice because its clicks differ: the first gives one sound, the second
        // none.
        string[] clicks = ["Plain", "Nested", "Excepted", "Switch", "Switch"];

        Assert.Equal([1, 1, 0, 1, 0], clicks.Select(SoundsOf).ToArray());

        int SoundsOf(string control)
        {
            host.Sounds.Clear();
            host.Click(control);
            host.Run(0.2f);
            return host.Sounds.Count;
        }
    }
}
