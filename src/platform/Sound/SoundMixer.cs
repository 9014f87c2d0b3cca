/*
 * Mixes voices that Play hands over on one thread and Mix reads on another, with the lock on the
 * channel list between them. Each channel keeps its own place and gain. A finished one leaves the
 * list at the end of the same Mix.
 */
namespace Corvane.Platform;

/// <summary>Adds up the playing voices for a sound device, which calls <see cref="Mix"/> from a thread of its own.</summary>
public sealed class SoundMixer : ISoundOutput
{
    // A change of volume, and a stop, take 10 ms, so that neither clicks.
    private const float GainStep = 100f / SoundClip.SampleRate;

    private readonly List<Channel> channels = [];

    public void Play(Voice voice)
    {
        // Starts the rendering early; until it is done AddTo adds nothing and the position stays
        // 0, so the clip begins late but whole.
        voice.Clip.TryGetSamples();
        lock (channels)
            channels.Add(new Channel(voice));
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (channels)
        {
            foreach (var channel in channels)
                channel.AddTo(output);
            channels.RemoveAll(static channel => channel.IsFinished);
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    private sealed class Channel(Voice voice)
    {
        private double position;
        private float gain = voice.Volume;

        /// <summary>
        /// A stopped voice stays until it has faded out, unless it has not begun.
        /// </summary>
        public bool IsFinished => voice.IsOver && (gain == 0 || position == 0);

        public void AddTo(Span<float> output)
        {
            if (IsFinished || voice.Clip.TryGetSamples() is not { } samples)
                return;

            var goal = voice.IsOver ? 0 : voice.Volume;
            foreach (ref var sample in output)
            {
                if (position >= samples.Length)
                {
                    // An empty clip ends even as a loop, since the remainder below would be NaN.
                    if (!voice.Loops || samples.Length == 0)
                    {
                        voice.Stop();
                        gain = 0;
                        return;
                    }

                    position %= samples.Length;
                }

                gain = Math.Clamp(goal, gain - GainStep, gain + GainStep);
                sample += samples[(int)position] * gain;
                // At pitch 1.5 the samples 0, 1, 3, 4 are read; a negative pitch holds the place.
                position += Math.Max(voice.Pitch, 0);
            }
        }
    }
}
