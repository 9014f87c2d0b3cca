namespace Corvane.Theme;

/// <summary>The raw material of every sound: ringing partials and filtered noise, as mono samples.</summary>
internal static class Wave
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>Partials above this are left out: they only make a sound harsh.</summary>
    private const double HighestHertz = 11_000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The sum of decaying sines, which is how a struck or plucked body rings.</summary>
    public static float[] Ring(double hertz, double seconds, params ReadOnlySpan<Overtone> overtones)
    {
        var samples = new float[Samples(seconds)];
        foreach (var (ratio, gain, decay) in overtones)
        {
            if (hertz * ratio > HighestHertz)
                continue;

            // A two-pole resonator gives the same curve as a sine times an exponential for two multiplications a sample.
            var angle = Math.Tau * hertz * ratio / Rate;
            var damping = Math.Exp(-1 / (decay * Rate));
            var (a, b) = (2 * damping * Math.Cos(angle), damping * damping);
            var (previous, current) = (0.0, gain * damping * Math.Sin(angle));
            var audible = Math.Min(samples.Length, Samples(decay * 10));
            for (var i = 1; i < audible; i++)
            {
                samples[i] += (float)current;
                (previous, current) = (current, a * current - b * previous);
            }
        }
        return samples;
    }

    /// <summary>Noise through two band-pass stages whose centre glides from one frequency to another. Peaks at 1.</summary>
    /// <param name="width">The band's width as a share of its centre.</param>
    public static float[] Noise(Random random, double seconds, double fromHertz, double toHertz, double width = 1)
    {
        var samples = new float[Samples(seconds)];
        var (first, second) = (new BandPass(), new BandPass());
        for (var i = 0; i < samples.Length; i++)
        {
            var tuning = Math.Tan(Math.PI * double.Lerp(fromHertz, toHertz, (double)i / samples.Length) / Rate);
            samples[i] = (float)second.Next(first.Next(random.NextDouble() * 2 - 1, tuning, width), tuning, width);
        }
        return samples.Normalize(1);
    }

    /// <summary>Eases the samples in from silence and out to it, in place.</summary>
    public static float[] Fade(this float[] samples, double attack, double release)
    {
        var (rise, fall) = (Math.Min(Samples(attack), samples.Length), Math.Min(Samples(release), samples.Length));
        for (var i = 0; i < rise; i++)
            samples[i] *= Ease((float)i / rise);
        for (var i = 0; i < fall; i++)
            samples[^(i + 1)] *= Ease((float)i / fall);
        return samples;
    }

    /// <summary>Makes the samples die away, in place, to about a third in each <paramref name="seconds"/>.</summary>
    public static float[] Decay(this float[] samples, double seconds)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)Math.Exp(-i / (seconds * Rate));
        return samples;
    }

    /// <summary>Scales the samples, in place, so that the loudest is <paramref name="peak"/>.</summary>
    public static float[] Normalize(this float[] samples, double peak)
    {
        var scale = (float)peak / Math.Max(samples.Max(), -samples.Min());
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale;
        return samples;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    /// <summary>A state-variable filter, which stays stable while its centre moves.</summary>
    private struct BandPass
    {
        private double band;
        private double low;

        public double Next(double input, double tuning, double width)
        {
            var output = (band + tuning * (input - low)) / (1 + tuning * (tuning + width));
            band = 2 * output - band;
            low += 2 * tuning * output;
            return output;
        }
    }
}

/// <summary>One sine of a tone: its multiple of the pitch, its strength, and the seconds in which it falls to a third.</summary>
internal readonly record struct Overtone(double Ratio, double Gain, double Decay);
