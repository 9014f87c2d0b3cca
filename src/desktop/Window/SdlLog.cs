using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using CFramework;

namespace Corvane.Desktop;

/// <summary>Sends what SDL logs through the game's log, at the game's level, rather than straight to the terminal.</summary>
internal static unsafe class SdlLog
{
    public static void Route() => SDL_SetLogOutputFunction(&Write, 0);

    // SDL may log from any of its threads, as the game's log allows.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(nint userData, int category, SDL_LogPriority priority, byte* message)
    {
        var text = $"SDL: {Marshal.PtrToStringUTF8((nint)message)}";
        if (priority >= SDL_LogPriority.SDL_LOG_PRIORITY_ERROR)
            Util.LogError(text);
        else if (priority == SDL_LogPriority.SDL_LOG_PRIORITY_WARN)
            Util.LogWarning(text);
        else
            Util.Log(text);
    }
}
