using RummyGame.Common;

namespace Corvane.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(
    string DataFolder,
    int? Seed,
    int Width,
    int Height,
    bool Software,
    bool IsMobile,
    bool IsEditor,
    ServicesFile? Services,
    Action<StartMain> ConfigureStart);
