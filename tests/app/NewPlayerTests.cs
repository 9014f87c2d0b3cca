/*
 * Plays one new player's visit to the level map through a headless game: settings, shop, profile,
 * free bonus and exit question. It then restarts the game and checks that balances, muted music
 * and speed survived. The steps build on each other, since the final balances are the net result
 * of the purchase and the bonus.
 */
using CFramework;
using Rummy500;

namespace Corvane.App.Tests;

public class NewPlayerTests
{
    [Fact]
    public void EverythingThatANewPlayerDoesOnTheMapIsKept()
    {
        using var game = HeadlessGame.AtLevelMap();
        Assert.Equal(["3,000", "200", "5"], Balances(game));

        game.ClickAndWait("TopBar/Set");
        game.Click("MusicButton");
        game.Click("SpeedButtons/Zippy");
        game.ClickAndWait("Buttons/Help");
        game.ClickAndWait("HelpUI/Content/Close");
        game.ClickAndWait("GameSetUI/Content/Close");
        Assert.DoesNotContain(game.Sounds, voice => voice is { Loops: true, IsOver: false, Volume: > 0 });

        game.ClickAndWait("LevelMapUI/TopBar/Power");
        game.Click("Pack2/Buy");
        game.ClickAndWait("GameChargeUI/Content/CloseButton");

        game.ClickAndWait("TopBar/PlayerHeadPic/Head");
        game.ClickAndWait("PlayerInfoUI/Content/Close");

        // The clock is moved on by the whole bonus interval first; the short run then gives the
        // map frames in which to offer the bonus.
        game.Time.Advance(GameConfig.FreeBounsTime);
        game.Run(1.1f);
        game.Click("FreeBonus/Collect");

        AnswerExitQuestion(game, "No");
        Assert.False(Application.QuitRequested);
        AnswerExitQuestion(game, "Yes");
        Assert.True(Application.QuitRequested);

        game.Restart();
        game.WaitForLevelMap();

        Assert.Equal(["1,500", "200", "10"], Balances(game));
        // The right side is searched only when the left finds nothing, so null means that both are
        // absent.
        Assert.Null(game.TryFind("WelcomeUI") ?? game.TryFind("FreeBonus/Collect"));
        Assert.False(SoundManager.I.CanPlayMusic());
        Assert.Equal(GameSpeed.Zippy, SettingsAccessLayer.GetSpeed());
    }

    private static string[] Balances(HeadlessGame game) =>
        [.. ((string[])["Coin", "Diamond", "Power"]).Select(kind => game.Find($"TopBar/{kind}/Text").Require<Label>().Text)];

    private static void AnswerExitQuestion(HeadlessGame game, string button)
    {
        game.PressKey(Key.Back);
        game.Answer(button);
    }
}
