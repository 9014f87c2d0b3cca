using CFramework;
using Corvane.Theme;
using Rummy500;

namespace Corvane.App;

/// <summary>Puts the modules together. Every host, with or without a window, starts the game through here.</summary>
public static class CorvaneApp
{
    /// <summary>Call once the platform has started.</summary>
    public static void Start()
    {
        RegisterAssets();
        StandInPlugins.Install();
    }

    public static void RegisterAssets()
    {
        ThemeAssets.Register();
        EngineAssets.Register();
        Templates.Register(GapHintUI.resPath, GapHintTemplate.Build);
        StandInPlugins.RegisterAssets();
    }
}
