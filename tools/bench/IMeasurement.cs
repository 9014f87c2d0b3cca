namespace Corvane.Bench;

/// <summary>One thing to measure. Every class that implements this can be chosen by name on the command line.</summary>
internal interface IMeasurement
{
    string Name { get; }

    /// <summary>Warms up, measures and prints the figures.</summary>
    void Run();
}
