/*
 * Checks three stores of loose values: those attached to an object for a given host, a single
 * record, and the process-wide store. They differ in how they treat a wrong type: attached data
 * logs it and returns the default, while a record throws.
 */
namespace Corvane.Framework.Tests;

public class AttachedDataTests : HostedTest
{
    private readonly SceneObject card;

    public AttachedDataTests() => card = Scene.Create("Card");

    [Fact]
    public void EachHostKeepsItsOwnValuesForAsLongAsItLives()
    {
        // More hosts than the lookup table holds.
        var hosts = Enumerable.Range(0, 60).Select(_ => Scene.Create("Host").Add<GameObjectBase>()).ToList();
        foreach (var (index, host) in hosts.Index())
            card.AddDataA(host, index);

        hosts[59].SceneObject.DestroyNow();

        // The destroyed host falls back on the default of -1, while the other 59 keep their index.
        Assert.Equal([.. Enumerable.Range(0, 59), -1], hosts.Select(host => card.GetDataA(host, -1)));
        // A component and its scene object count as the same host.
        Assert.Equal(3, card.GetDataA<int>(hosts[3].SceneObject));
        Assert.False(card.HasDataB(hosts[3]));
    }

    [Fact]
    public void AMismatchOrAFailedUpdateIsLoggedAndChangesNothing()
    {
        Host.Expect("Exception");
        card.AddData(card, "key", "kept");
        card.AddData<string?>(card, "null", null);

        // The stored text is asked for as a bool, so the default comes back.
        Assert.True(card.GetData(card, "key", true));
        Assert.Equal(5, card.GetData(card, "null", 5));
        Assert.Equal("default", card.UpdateData(card, "key", _ => throw new InvalidOperationException(), "default"));

        // One entry each for the text read as a bool, the null read as an int and the update that
        // threw.
        Assert.Equal(3, Host.Log.Count);
        Assert.Equal("kept!", card.UpdateData<string>(card, "key", text => text + "!"));
        // A stored null is a valid value for a reference type and is returned in place of the
        // default.
        Assert.Null(card.GetData(card, "null", "default"));
    }

    [Fact]
    public void ARecordStoresADefaultOnlyWhenAskedAndThrowsOnAMismatch()
    {
        var record = new DataContanerBase();

        Assert.Equal(5, record.GetInt("key", 5));
        Assert.Empty(record);
        record.GetData("key", 5, isAddDefault: true);
        Assert.Equal(5, record.GetInt("key"));
        // The stored int is not widened to a long.
        Assert.Throws<InvalidCastException>(() => record.GetLong("key"));
    }

    [Fact]
    public void ProcessWideValuesAreKeptByTypePairUntilCleared()
    {
        for (var round = 0; round < 3; round++)
            AttachData.Update("key", count => count + 1, 0);

        // The count goes from 0 to 3 in three rounds. The long under the same key is a separate
        // entry, so its default is returned.
        Assert.Equal((3, 0L), (AttachData.GetData("key", 0), AttachData.GetData("key", 0L)));
        AttachData.Clearn<string, int>();
        Assert.False(AttachData.HasKey<string, int>("key"));
    }
}
