using CFramework;
using Rummy500;
using RummyGame.Common;

namespace Corvane.Testing;

// From the start to a table.
public sealed partial class HeadlessGame
{
    /// <summary>Long enough for a page to slide in, and for a window or the bet panel to close and report.</summary>
    private const float TransitionTime = 0.54f;

    /// <summary>Whether the map is up and no loading screen holds it back.</summary>
    public bool IsOnLevelMap => UIManager.I.GetUI(UITypeDefine.LevelMapUICtrl)?.Child<Image>("Mask") is { Enabled: false };

    /// <summary>Whether the tip layer's window is open.</summary>
    public bool IsAsking => TryFind("ErrorTip") is not null;

    /// <summary>A first start, with the terms accepted.</summary>
    public static HeadlessGame AtLevelMap(int seed = 1, Action<StartMain>? configure = null)
    {
        var game = new HeadlessGame(seed, configure);
        game.ReachLevelMap();
        return game;
    }

    /// <summary>Lets a new player sit at any table: <c>AtLevelMap(seed, OpenAllLevels)</c>.</summary>
    public static void OpenAllLevels(StartMain start) => start.isOpenLevel = true;

    /// <summary>After a start or on the way back from a table: waits for the map, and accepts the terms if it asks.</summary>
    public void ReachLevelMap()
    {
        WaitForLevelMap();
        if (TryFind("WelcomeUI") is not null)
            AcceptTerms();
    }

    /// <summary>Waits until the loading screen and any advertisement have gone and the first prompt, if any, is open.</summary>
    public void WaitForLevelMap()
    {
        Step();
        RunUntil(() => IsOnLevelMap && TryFind("TestAd") is null);
        Run(TransitionTime + 0.3f);
    }

    public void AcceptTerms() => ClickAndWait("WelcomeUI/Content/Accept");

    /// <summary>Answers the tip layer's window with its button "Yes", "No" or "Close", and waits for the result.</summary>
    public void Answer(string button)
    {
        Run(TransitionTime);
        ClickAndWait(button == "Close" ? "ErrorTip/Content/Close" : $"ErrorTip/Content/Buttons/{button}");
    }

    public void ClickTable(GameMode mode) => ClickAndWait(mode == GameMode.Regular ? $"BigItem/{mode}" : $"SmallItem/{mode}");

    /// <summary>From the map to a new game, which then asks for the bet. A game in progress is not resumed.</summary>
    public void OpenTable(GameMode mode = GameMode.Regular, Difficulty difficulty = Difficulty.Easy)
    {
        ClickTable(mode);
        if (IsAsking)
        {
            // A game that cannot be resumed is only reported.
            Answer(TryFind("ErrorTip/Content/Buttons/No") is null ? "Yes" : "No");
            Run(TransitionTime);
        }

        Click($"TypeList/{difficulty}");
    }

    /// <summary>Waits for the bet panel, chooses, and returns in the frame in which the table learns of it.</summary>
    public void ChooseBet(int coins = 100)
    {
        RunUntil(() => TryFind("BetSelectUI/Mask") is not null);
        Run(TransitionTime);
        Click($"BetLists/Bet{coins}");
        RunUntil(() => TryFind("BetSelectItem") is not { } panel || !Tween.IsMoving(panel));
    }

    /// <summary>After a start, or from the map: goes back to the game in progress.</summary>
    public void ResumeSavedGame()
    {
        ReachLevelMap();
        ClickTable(GameMode.Regular);
        Answer("Yes");
    }

    /// <summary>Clicks, and lets the transition that follows run to its end.</summary>
    public void ClickAndWait(string pathEnd)
    {
        Click(pathEnd);
        Run(TransitionTime);
    }
}
