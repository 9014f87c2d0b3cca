using CFramework;
using ClientServerCodes;
using Corvane.Theme;
using Rummy500;
using RummyGame.Classic;
using RummyGame.Common;
using RummyGame.Corvane;

namespace Corvane.App;

/// <summary>Puts the modules together. Every host, with or without a window, starts the game through here.</summary>
public static class CorvaneApp
{
    /// <summary>Call once the platform has started.</summary>
    /// <param name="configure">Changes the settings of the start object, which begins to run in the first frame.</param>
    public static void Start(Action<StartMain>? configure = null)
    {
        LoadUICtrl.PrepareArt();
        SvgWarmUp.Begin();
        RegisterAssets();
        StandInPlugins.Install();

        var start = new StartMain();
        configure?.Invoke(start);
        Scene.Add(new SceneObject("UICamera", new Camera()));
        Scene.Add(Ui.Layer("Canvas", Ui.Layer("UIRoot")).With(start));

        // After the start object, whose managers the daily challenges read when they start. Every front end, the level
        // map's too, counts its games toward the challenge and shows its banner at the table.
        ClassicServices.Ensure();
        GameSceneScript.PresentChallenge = ChallengeBanner.Present;
    }

    public static void RegisterAssets()
    {
        ThemeAssets.Register();
        EngineAssets.Register();
        ShellAssets.Register();
        BlackjackAssets.Register();
        TableAssets.Register();
        ClassicAssets.Register();
        Templates.Register(GapHintUI.resPath, GapHintTemplate.Build);
        StandInPlugins.RegisterAssets();
    }
}
