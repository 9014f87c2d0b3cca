namespace Corvane.Platform;

/// <summary>Mono samples from -1 to 1. They are rendered off the main thread, so the renderer must share no state.</summary>
public sealed class SoundClip(string name, Func<float[]> render) : Asset(name)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(render));

    /// <summary>Waits for the rendering when it has not finished.</summary>
    public float[] Samples => rendering.Value.Result;

    /// <summary>Starts the rendering if need be, and answers the samples once they are there.</summary>
    public float[]? TryGetSamples() => rendering.Value.IsCompletedSuccessfully ? rendering.Value.Result : null;
}
