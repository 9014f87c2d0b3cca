using Corvane.App;
using RummyGame.Common;

namespace Corvane.Testing;

/// <summary>The whole application on the headless host, with the steps that a player takes.</summary>
public sealed partial class HeadlessGame : HeadlessHost
{
    /// <param name="configure">Changes the settings of the start object, such as the channel.</param>
    public HeadlessGame(int seed = 1, Action<StartMain>? configure = null) : base(seed: seed, start: false)
    {
        Configure = configure;
        Start();
    }

    /// <summary>Applied at every start.</summary>
    public Action<StartMain>? Configure { get; set; }

    protected override void Boot() => CorvaneApp.Start(Configure);
}
