namespace Corvane.Bench;

/// <summary>Only the still screens of <see cref="RealWindow"/>: load, memory and threads at rest, beside a bare window.</summary>
internal sealed class StillScreens : IMeasurement
{
    public string Name => "rest";

    public void Run() => RealWindow.Measure(starts: false, rest: true);
}
