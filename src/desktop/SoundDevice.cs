/*
 * Plays the game's sound by letting SDL ask for samples as it needs them. Open has the constructor
 * give SDL the Supply callback and a handle to the mixer, then resumes the stream, which SDL opens
 * paused. Supply passes blocks from the mixer to the stream until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>The machine's default sound output, which pulls samples from the mixer on a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockLength = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<SoundMixer> mixerHandle;

    private SoundDevice()
    {
        mixerHandle = new GCHandle<SoundMixer>(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<SoundMixer>.ToIntPtr(mixerHandle));
    }

    public SoundMixer Mixer { get; } = new();

    /// <summary>Null on a machine without sound.</summary>
    public static SoundDevice? Open()
    {
        if (!SoundDriver.Choose() || !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var device = new SoundDevice();
        if (device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream))
            return device;

        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, since Supply reaches the mixer through the handle and must not
        // run once that is freed.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var block = stackalloc float[BlockLength];
        // A request for 6000 bytes is 1500 samples, mixed as 1024 and then 476, so the stack block
        // never grows with the request.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= BlockLength)
        {
            var count = Math.Min(left, BlockLength);
            GCHandle<SoundMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
