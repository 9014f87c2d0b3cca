/*
 * Opens the alerts from their templates, presses their buttons and checks which event follows. An
 * alert raises its event only after it has gone, so the tests let 0.8 seconds pass between the
 * click and the check. Open() likewise runs the host for half a second before a button is pressed.
 */
using Corvane.App;

namespace Corvane.Classic.Tests.Kit;

public sealed class AlertTests : IDisposable
{
    private readonly HeadlessHost host = new(() =>
    {
        // Runs as part of the host's start, so storage and player data exist before an alert asks
        // for them.
        CorvaneApp.RegisterAssets();
        Scene.Add(new SceneObject("Managers", new StorageManager(), new PlayerManager()));
    });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("btnNew", "", "new")]
    [InlineData("btnResume", "", "resume")]
    [InlineData("btnCancel", "", "cancel")]
    [InlineData("btnResume", "cancel", "resume")]
    [InlineData("btnResume", "new", "new")]
    [InlineData("btnCancel", "resume", "resume")]
    public void TheGameInProgressAlertAnswersOnceItHasGone(string pressed, string thenSelected, string answer)
    {
        var alert = Open(AlertTemplates.GameInProgress).Require<GameInProgressAlert>();
        var answers = new List<string>();
        alert.NewGame += () => answers.Add("new");
        alert.ResumeGame += () => answers.Add("resume");
        alert.CancelGame += () => answers.Add("cancel");

        host.Click(pressed);
        host.Step();
        // A second choice arrives while the alert is still leaving. New beats resume and resume
        // beats cancel, whichever came first: resume then cancel answers resume, cancel then
        // resume also answers resume.
        Select(alert, thenSelected);
        Assert.Empty(answers);
        host.Run(0.8f);

        Assert.Equal([answer], answers);
    }

    [Fact]
    public void TheLevelUpAlertNamesTheLevelAndItsCoins()
    {
        PlayerManager.CreateGuestProfile();
        // The profile comes first, then just enough experience for level 3, and both before the
        // alert opens, as it reads its level and coins from them.
        StatisticsAccessLayer.RecordExperience(PlayerManager.ExperienceForLevel(3));
        var alert = Open(AlertTemplates.LevelUp).Require<LevelUpAlert>();
        var done = 0;
        alert.AlertDone += () => done++;

        Assert.Equal(("3", $"+{PlayerManager.GetCoinsForLevel(3)}"), (alert.levelLabel!.Text, alert.currencyLabel!.Text));
        host.Click("btnContinue");
        host.Run(0.8f);
        Assert.Equal(1, done);
    }

    [Fact]
    public void TheNoVideosAlertClosesOnOk()
    {
        var alert = Open(AlertTemplates.NoVideos).Require<NoVideosAlert>();
        var done = 0;
        alert.AlertDone += () => done++;

        host.Click("btnOk");
        host.Run(0.8f);
        Assert.Equal(1, done);
    }

    private SceneObject Open(Template template)
    {
        var alert = template.Instantiate();
        host.Run(0.5f);
        return alert;
    }

    private static void Select(GameInProgressAlert alert, string answer)
    {
        // A text that matches no case leaves the pressed button as the only choice.
        switch (answer)
        {
            case "new": alert.NewGameSelected(); break;
            case "resume": alert.ResumeSelected(); break;
            case "cancel": alert.CancelSelected(); break;
        }
    }
}
