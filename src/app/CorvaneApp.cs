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
    private static SceneObject? opening;

    static CorvaneApp() => ProcessState.OnReset(() => opening = null);

    /// <summary>
    /// Puts the loading screen's backdrop alone in the scene, for a host that can show a frame of it while the rest of the
    /// start is done. <see cref="Start"/> takes it away: the loading screen opens over the same picture.
    /// </summary>
    public static void ShowOpening()
    {
        LoadUICtrl.PrepareArt();
        opening = Scene.Add(LoadUICtrl.BackdropAlone());
    }

    /// <summary>Call once the platform has started.</summary>
    /// <param name="configure">Changes the settings of the start object, which begins to run in the first frame.</param>
    public static void Start(Action<StartMain>? configure = null)
    {
        // The loading screen opens over the opening picture, whose backdrop it shares.
        if (opening is null)
            LoadUICtrl.PrepareArt();
        else
            opening.Destroy();
        opening = null;
        SvgWarmUp.Begin();
        RegisterAssets();
        StandInPlugins.Install();

        var start = new StartMain();
        configure?.Invoke(start);

        // The classic services below log as they are made, before the start object's own start applies its switches.
        AppConfigs.logLevel = start.logLevel;
        Scene.Add(new SceneObject("UICamera", new Camera()));
        Scene.Add(Ui.Layer("Canvas", Ui.Layer("UIRoot")).With(start));

        // After the start object, whose managers the daily challenges read when they start. Every front end, the level
        // map's too, counts its games toward the challenge and shows its banner at the table.
        ClassicServices.Ensure();
        GameSceneScript.PresentChallenge = ChallengeBanner.Present;
        Saving.Tell = SaveNotice.Tell;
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
