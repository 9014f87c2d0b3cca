/*
 * Checks two in-memory helpers: the cache that drops entries by age, and the registry that packs a
 * group of serializers into one byte array. The cache is the shared instance, driven by a headless
 * host whose clock is advanced by hand. The registry is built directly and fed with small Part
 * objects.
 */
namespace Corvane.Framework.Tests;

public class CacheTests
{
    [Fact]
    public void AnEntryExpiresByTheTimeOutThatItWasCreatedWith()
    {
        using var host = new HeadlessHost();
        var cache = CacheDataManager.I;
        string[] keys = ["short", "renewed", "zero", "endless"];
        cache.Cache("short", 1, 10);
        cache.Cache("renewed", 1, 10);
        cache.Cache("zero", 1, 0);
        cache.Cache("endless", 1, double.PositiveInfinity);

        host.Time.Advance(TimeSpan.FromSeconds(6));
        // The new time-out of 1 is ignored. At 12 seconds "short" is past its 10, "renewed" counts
        // its 10 from second 6, and zero sets no limit.
        foreach (var key in keys)
            cache.Cache(key, 2, 1, isResetTime: key == "renewed");
        host.Time.Advance(TimeSpan.FromSeconds(6));
        // An overdue entry stays readable until frames are stepped.
        Assert.Equal(2, cache.GetCacheObj("short"));
        host.Step(keys.Length);

        Assert.Equal(["gone", 2, 2, 2], keys.Select(key => cache.GetCacheObj(key, "gone")));
    }

    [Fact]
    public void AGroupIsPackedAsPairsAndUnpackedOnlyWhereItHasObjects()
    {
        var manager = new SerializationManager();
        var part = new Part("k", [7]);
        manager.AddSerializer("group", new Part("k", [1]));
        manager.AddSerializer("group", part);

        var blob = manager.Serializtion("group")!;
        manager.DeSerializtion("group", blob);
        manager.DeSerializtion("other", blob);

        // Both parts share the key "k", so the second replaces the first and only its 7 is packed.
        Assert.Equal("010000006B" + "0100000007", blob.ToHex());
        Assert.Equal([7], manager.GetDeSeriliztion("group", part)!);
        Assert.Null(manager.GetDeSeriliztion("other", part));

        manager.RemoveSerializer("group", part);
        Assert.Null(manager.Serializtion("group"));
    }

    private sealed class Part(string key, byte[] data) : ISerialization
    {
        public string SerializtionKey() => key;

        public byte[] DoSerializtion() => data;
    }
}
