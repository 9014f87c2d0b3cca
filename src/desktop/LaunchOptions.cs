/*
 * Carries the launch choices to DesktopHost.Run, which applies Services, if given, before the
 * posted start calls ConfigureStart.
 */
using CFramework;
using RummyGame.Common;

namespace Corvane.Desktop;

internal enum DrawingMethod
{
    /// <summary>
    /// Being first, it is zero, the value of an unset DrawingMethod.
    /// </summary>
    Best,
    OpenGl,
    Software,
}

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(
    string DataFolder,
    int? Seed,
    int Width,
    int Height,
    DrawingMethod Drawing,
    bool IsMobile,
    bool IsEditor,
    ServicesFile? Services,
    MyLogLevel LogLevel,
    bool ClearsData,
    Action<StartMain> ConfigureStart);
