namespace Corvane.Rummy.Engine.Tests;

/// <summary>Starts each test with no stored settings, no observers and the same luck.</summary>
public abstract class RulesTest
{
    protected RulesTest()
    {
        ProcessState.Reset();
        Chance.Seed(1);
    }
}
