namespace Corvane.Desktop;

/// <summary>Which of SDL's sound drivers the game asks for, before sound is opened.</summary>
internal static class SoundDriver
{
    /// <summary>
    /// On Linux, asks SDL only for the drivers that have a server or a sound card to play on. A client library that finds
    /// none, such as PipeWire's without its configuration, prints its complaints on the terminal at every start. False
    /// where nothing plays. A driver that the user names in SDL's own variable still wins.
    /// </summary>
    public static bool Choose()
    {
        if (!OperatingSystem.IsLinux() || Serving(Environment.GetEnvironmentVariable, Path.Exists) is not { } drivers)
            return true;
        if (drivers.Count == 0)
            return false;

        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, string.Join(',', drivers));
        return true;
    }

    /// <summary>
    /// The drivers, in SDL's own order, whose server or device the environment shows; null where the user names one.
    /// </summary>
    public static IReadOnlyList<string>? Serving(Func<string, string?> variable, Func<string, bool> exists)
    {
        string? Named(string name) => variable(name) is { Length: > 0 } value ? value : null;

        if (Named("SDL_AUDIO_DRIVER") is not null)
            return null;

        var runtime = Named("XDG_RUNTIME_DIR");
        var drivers = new List<string>();
        var pipeWireSocket = PipeWireSocket(Named("PIPEWIRE_REMOTE") ?? "pipewire-0", Named("PIPEWIRE_RUNTIME_DIR") ?? runtime);
        if (pipeWireSocket is not null && exists(pipeWireSocket))
            drivers.Add("pipewire");

        // A server named in the environment may be on another machine, so it counts as there. The last is the system's own.
        string?[] pulseSockets =
        [
            Named("PULSE_RUNTIME_PATH") is { } pulseRuntime ? Path.Combine(pulseRuntime, "native") : null,
            runtime is null ? null : Path.Combine(runtime, "pulse", "native"),
            "/run/pulse/native",
        ];
        if (Named("PULSE_SERVER") is not null || pulseSockets.Any(path => path is not null && exists(path)))
            drivers.Add("pulseaudio");

        if (exists("/dev/snd"))
            drivers.Add("alsa");
        return drivers;
    }

    // The remote is a socket's name in the runtime folder, or its whole path.
    private static string? PipeWireSocket(string remote, string? runtime) =>
        Path.IsPathRooted(remote) ? remote : runtime is null ? null : Path.Combine(runtime, remote);
}
