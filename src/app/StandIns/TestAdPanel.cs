using Corvane.Theme;

namespace Corvane.App;

/// <summary>What stands where an advertisement would play. It ends by itself after a few seconds, or can be closed.</summary>
internal sealed class TestAdPanel : StandInScreen
{
    public const string Path = "StandIns/TestAd";

    private const float Seconds = 4;

    private Label message = null!;
    private Slider progress = null!;

    /// <param name="ended">Takes whether the panel was watched to its end.</param>
    public static void Show(bool isRewarded, Action<bool> ended)
    {
        var panel = Open<TestAdPanel>(Path, ended);
        if (isRewarded)
            panel.message.Text = "A video would play here.\nWatch to the end to earn the reward.";
    }

    public static SceneObject Build()
    {
        var view = new TestAdPanel();
        return view.Frame("Test advertisement",
            Ui.Body("An advertisement would show here.").Sized(500, 70).At(0, 32).As(out view.message),
            Ui.ProgressBar("Progress", 450).At(0, -32).As(out view.progress),
            Ui.SecondaryButton("Close", "CLOSE").At(0, -104).OnClick(view.Decline));
    }

    protected override void OnFrame()
    {
        progress.Value += Clock.UnscaledDelta / Seconds;
        if (progress.Value >= progress.Max)
            Accept();
    }
}
