namespace Corvane.Platform;

/// <summary>Steps through the pictures that it is given, in game time. It decodes nothing and draws nothing itself.</summary>
public sealed class VideoPlayer : Component
{
    private float position;

    public IReadOnlyList<Sprite> Frames { get; set; } = [];

    public float FramesPerSecond { get; set; } = 24;

    public bool Loops { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The current picture; null before the first <see cref="Play"/> and after a stop.</summary>
    public Sprite? Picture { get; private set; }

    /// <summary>Starts, or goes on from where it was paused.</summary>
    public void Play()
    {
        Picture = Frames.ElementAtOrDefault((int)position);
        IsPlaying = Picture is not null;
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Stops and rewinds.</summary>
    public void Stop() => (IsPlaying, Picture, position) = (false, null, 0);

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        position += Clock.Delta * FramesPerSecond;
        if (Loops && Frames.Count > 0)
            position %= Frames.Count;
        if (position < Frames.Count)
            Picture = Frames[(int)position];
        else
            Stop();
    }
}
