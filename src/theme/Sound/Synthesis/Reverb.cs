namespace Corvane.Theme;

/// <summary>A small warm room: damped echoes side by side, smeared by two all-pass stages.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.8f;
    private const float Damping = 0.45f;
    private const float Diffusion = 0.6f;

    // Prime lengths, so that the echoes seldom coincide and the room has no pitch of its own.
    private readonly DelayLine[] echoes = [new(1259), new(1399), new(1553), new(1693), new(1867), new(2027)];
    private readonly DelayLine[] diffusers = [new(241), new(607)];

    /// <summary>The room's answer to the next sample, without the sample itself.</summary>
    public float Next(float input)
    {
        var output = 0f;
        foreach (var echo in echoes)
        {
            output += echo.Oldest;
            echo.Smoothed = echo.Oldest + (echo.Smoothed - echo.Oldest) * Damping;
            echo.Push(input + echo.Smoothed * Feedback);
        }
        foreach (var diffuser in diffusers)
        {
            var fed = output + diffuser.Oldest * Diffusion;
            output = diffuser.Oldest - fed * Diffusion;
            diffuser.Push(fed);
        }
        return output / echoes.Length;
    }

    private sealed class DelayLine(int length)
    {
        private readonly float[] samples = new float[length];
        private int position;

        public float Oldest;
        public float Smoothed;

        public void Push(float sample)
        {
            samples[position] = sample;
            if (++position == samples.Length)
                position = 0;
            Oldest = samples[position];
        }
    }
}
