namespace Corvane.Theme;

/// <summary>Voices laid out in time, to be rendered as a one-shot sound or as a seamless loop.</summary>
internal sealed class Mix
{
    /// <summary>How long the room is heard after the last voice.</summary>
    private const double RoomSeconds = 0.6;

    /// <summary>How long the room takes to forget a sound altogether.</summary>
    private const double RoomMemorySeconds = 3;

    private readonly List<(int Start, float[] Samples, float Gain)> voices = [];

    public Mix Add(double at, float[] samples, double gain = 1)
    {
        voices.Add((Wave.Samples(at), samples, (float)gain));
        return this;
    }

    /// <summary>Plays the named notes one <paramref name="step"/> after another; a step of 0 makes them a chord.</summary>
    public Mix Notes(double at, Instrument instrument, string notes, double step = 0, double gain = 1, double hold = 0.3)
    {
        foreach (var (i, pitch) in Pitch.ParseAll(notes).Index())
            Add(at + i * step, instrument(pitch, hold), gain);
        return this;
    }

    /// <summary>A sound that starts and ends in silence.</summary>
    /// <param name="room">How much reverberation is added.</param>
    public float[] Render(double peak, double room = 0)
    {
        var samples = Sum(voices.Max(voice => voice.Start + voice.Samples.Length) + (room > 0 ? Wave.Samples(RoomSeconds) : 0));
        if (room > 0)
            AddRoom(samples, new Reverb(), room).Fade(0, RoomSeconds);
        return samples.Normalize(peak);
    }

    /// <summary>A loop: whatever rings past its end, the room too, is heard at its start.</summary>
    public float[] RenderLoop(double seconds, double peak, double room = 0)
    {
        var samples = Sum(Wave.Samples(seconds));
        if (room > 0)
        {
            var reverb = new Reverb();
            foreach (var sample in samples.TakeLast(Wave.Samples(RoomMemorySeconds)))
                reverb.Next(sample);
            AddRoom(samples, reverb, room);
        }
        return StartAtZeroCrossing(samples.Normalize(peak));
    }

    private static float[] AddRoom(float[] samples, Reverb reverb, double amount)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] += reverb.Next(samples[i]) * (float)amount;
        return samples;
    }

    /// <summary>Turns a loop back to its last zero crossing, so that starting it makes no click either.</summary>
    private static float[] StartAtZeroCrossing(float[] loop)
    {
        var start = loop.Length - 1;
        while (start > 0 && loop[start] * loop[start - 1] > 0)
            start--;
        return [.. loop.AsSpan(start), .. loop.AsSpan(0, start)];
    }

    private float[] Sum(int length)
    {
        var sum = new float[length];
        foreach (var (start, samples, gain) in voices)
        {
            for (var i = 0; i < samples.Length; i++)
                sum[(start + i) % length] += samples[i] * gain;
        }
        return sum;
    }
}
