namespace Corvane.Platform;

/// <summary>What a host tells the platform about the machine and this run.</summary>
public sealed record HostOptions(string DataFolder)
{
    /// <summary>Makes every random choice of the run repeatable.</summary>
    public int? Seed { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public bool IsMobile { get; init; }

    public bool IsEditor { get; init; }

    /// <summary>
    /// Whether the run starts by deleting all that is kept, which the start object then does whatever its own switch says:
    /// the settings are not read, as they are about to go.
    /// </summary>
    public bool ClearsData { get; init; }

    public string Identifier { get; init; } = "org.corvane.rummy";

    public string Version { get; init; } = typeof(HostOptions).Assembly.GetName().Version!.ToString(3);

    /// <summary>The read-only files shipped with the program.</summary>
    public string ShippedFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>The user's language by its English name.</summary>
    public string Language { get; init; } = "English";

    /// <summary>
    /// Shows a link in the user's browser or mail program, and tells whether one of them took it. The answer may come
    /// later and on any thread, as a system's opener may fail only after it has started.
    /// </summary>
    public Func<string, Task<bool>>? OpenLink { get; init; }

    /// <summary>
    /// Called from any thread when work is queued for the next frame, so that a host at rest runs one: see
    /// <see cref="Runtime.Wake"/>.
    /// </summary>
    public Action? Wake { get; init; }

    /// <summary>Without one, the application is silent.</summary>
    public ISoundOutput? Sound { get; init; }
}
