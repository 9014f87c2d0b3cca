/*
 * Checks which sound drivers are asked for, given a set of environment variables and a set of
 * existing paths. Each row of Environments is split into a dictionary and a set, whose lookups are
 * handed to SoundDriver.Serving, so a row describes a whole machine in text.
 */
namespace Corvane.Desktop.Tests;

public sealed class SoundDriverTests
{
    /// <summary>
    /// A row holds the variables, the existing paths and the expected drivers in order of
    /// preference. Empty text expects an empty list, while null expects no list at all.
    /// </summary>
    public static TheoryData<string, string, string?> Environments => new()
    {
        // The client library alone, with a runtime folder but no server in it, is asked for nothing.
        { "XDG_RUNTIME_DIR=/run/user/7", "", "" },
        { "", "/run/user/7/pipewire-0 /run/user/7/pulse/native", "" },
        { "XDG_RUNTIME_DIR=/run/user/7", "/run/user/7/pipewire-0", "pipewire" },
        { "XDG_RUNTIME_DIR=/run/user/7 PIPEWIRE_RUNTIME_DIR=/run/pw", "/run/user/7/pipewire-0", "" },
        { "XDG_RUNTIME_DIR=/run/user/7 PIPEWIRE_RUNTIME_DIR=/run/pw", "/run/pw/pipewire-0", "pipewire" },
        { "XDG_RUNTIME_DIR=/run/user/7 PIPEWIRE_REMOTE=game", "/run/user/7/game", "pipewire" },
        { "PIPEWIRE_REMOTE=/srv/sound", "/srv/sound", "pipewire" },
        { "XDG_RUNTIME_DIR=/run/user/7", "/run/user/7/pulse/native", "pulseaudio" },
        { "PULSE_RUNTIME_PATH=/srv/pulse", "/srv/pulse/native", "pulseaudio" },
        { "", "/run/pulse/native", "pulseaudio" },
        { "PULSE_SERVER=tcp:speakers", "", "pulseaudio" },
        { "", "/dev/snd", "alsa" },
        { "XDG_RUNTIME_DIR=/run/user/7", "/run/user/7/pipewire-0 /run/user/7/pulse/native /dev/snd", "pipewire,pulseaudio,alsa" },
        // A driver that the user names wins; an empty name names none.
        { "SDL_AUDIO_DRIVER=jack XDG_RUNTIME_DIR=/run/user/7", "/run/user/7/pipewire-0", null },
        { "SDL_AUDIO_DRIVER= XDG_RUNTIME_DIR=/run/user/7", "/run/user/7/pipewire-0", "pipewire" },
    };

    [Theory]
    [MemberData(nameof(Environments))]
    public void AsksOnlyForDriversWithSomethingToPlayOn(string variables, string paths, string? expected)
    {
        // Pairs are parted at spaces and equals signs, so no value may contain either.
        // "SDL_AUDIO_DRIVER=" yields an empty value, which differs from a variable that is not
        // set.
        var environment = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        var existing = paths.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();

        var drivers = SoundDriver.Serving(environment.GetValueOrDefault, existing.Contains);

        // Joining would throw on null, and null must stay distinct from an empty list.
        Assert.Equal(expected, drivers is null ? null : string.Join(',', drivers));
    }
}
