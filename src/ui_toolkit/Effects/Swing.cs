namespace CFramework;

/// <summary>
/// A swing that dies away and then either ends or waits to be started again. In each step its owner asks
/// <see cref="Swings"/>, <see cref="Settles"/> and <see cref="IsRestartDue"/>, in that order.
/// </summary>
/// <param name="hasRunOut">Whether a count of steps is over.</param>
/// <param name="isSpent">Whether an amplitude is too small to go on.</param>
internal sealed class Swing(Func<float, bool> hasRunOut, Func<Vector3, bool> isSpent) : ICopiedWithOwner
{
    /// <summary>The change of scale for each unit of a bounce's amplitude.</summary>
    public const float ScalePerUnit = 0.05f;

    private const float Rebound = -0.75f;

    private float period;
    private float untilSwing;
    private float untilRestart;
    private bool playsOnce;
    private bool isSwinging;

    public Vector3 Amplitude { get; private set; }

    /// <summary>Whether it is swinging or waiting to start again.</summary>
    public bool IsActive { get; private set; }

    public void Start(Vector3 amplitude, float periodSteps, float restartSteps, bool once, bool isOn = true)
    {
        (Amplitude, period, untilSwing, untilRestart, playsOnce) = (amplitude, periodSteps, periodSteps, restartSteps, once);
        IsActive = isSwinging = isOn;
    }

    /// <summary>Whether the amplitude has just turned round.</summary>
    public bool Swings()
    {
        if (!isSwinging || isSpent(Amplitude) || !hasRunOut(untilSwing--))
            return false;

        (untilSwing, Amplitude) = (period, Amplitude * Rebound);
        return true;
    }

    /// <summary>Whether it has just come to rest.</summary>
    public bool Settles()
    {
        if (!isSwinging || !isSpent(Amplitude))
            return false;

        (isSwinging, IsActive) = (false, !playsOnce);
        return true;
    }

    public bool IsRestartDue() => IsActive && !isSwinging && hasRunOut(untilRestart--);
}
