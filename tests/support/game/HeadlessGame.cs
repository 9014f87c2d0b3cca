using Corvane.App;

namespace Corvane.Testing;

/// <summary>The whole application on the headless host, with the steps that a player takes.</summary>
public sealed partial class HeadlessGame(int seed = 1) : HeadlessHost(CorvaneApp.Start, seed);
