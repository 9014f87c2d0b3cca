namespace Corvane.Bench;

/// <summary>Only the starts of <see cref="RealWindow"/>: from exec to the first picture and to the whole first screen, beside a bare window.</summary>
internal sealed class FirstPicture : IMeasurement
{
    public string Name => "start";

    public void Run() => RealWindow.Measure(starts: true, rest: false);
}
