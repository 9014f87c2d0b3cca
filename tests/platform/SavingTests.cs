namespace Corvane.Platform.Tests;

public sealed class SavingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<SaveStop?> told = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A refusal before the front end is there is told once it is; a store that is not saved in this run is told of over a
    /// refusal and keeps saving from being told to work again; and only what changes is told.
    /// </summary>
    [Fact]
    public void ThePlayerLearnsTheStopThatLastsLongest()
    {
        var forTheRun = new SaveStop(SaveStopCause.LinkToNothing, "b.json");
        Saving.Refused("a");
        host.Step();

        Saving.Tell = told.Add;
        host.Step();
        Assert.Equal([SaveStop.Refused], told);

        Saving.Refused("a");
        Saving.Refused("b", forTheRun);
        host.Step();
        Saving.Succeeded("a");
        Saving.Refused("c");
        host.Step();
        Assert.Equal([SaveStop.Refused, forTheRun], told);

        // Once the store is opened afresh, say after all is deleted, its file can be written again.
        Saving.Succeeded("b");
        host.Step();
        Saving.Succeeded("c");
        host.Step();
        Assert.Equal([SaveStop.Refused, forTheRun, SaveStop.Refused, null], told);
    }
}
