/*
 * Checks asset loading from registered resources and from bundle files. Tests of the second kind
 * write their bundles, call BundleFiles.Start and then load directly or through the queue, whose
 * callbacks arrive only while the host runs and are noted in Calls. An optional holder object ties
 * a bundle's life to the scene, and UnloadUnUseAssetBundle drops what nothing holds any longer.
 */
namespace Corvane.Framework.Tests;

public class ResourceManagerTests : HostedTest
{
    private readonly ResourceManager loader;

    public ResourceManagerTests() => loader = ResourceManager.I;

    [Theory]
    [InlineData("A/B/Z", "Z", true)]
    [InlineData("A/B/", "Z", true)]
    [InlineData("A/B", "Z", false)]
    [InlineData("Z", "Z", false)]
    [InlineData("A/B/", "", false)]
    public void APathNamesTheAssetOrEndsInItsFolder(string path, string name, bool isFound)
    {
        Resources.Register("A/B/Z", () => new DataAsset("Z", "text"));

        // The name is appended only to a path that ends in a slash. "A/B" with "Z" therefore looks
        // for an asset called "A/B" and finds none, and "A/B/" with an empty name finds none
        // either.
        Assert.Equal(isFound, loader.LoadAsset<DataAsset>(path, name) is not null);
        // An asset of another type gives null instead of a failed cast.
        Assert.Null(loader.LoadAsset<SoundClip>(path, name));
    }

    [Fact]
    public void EveryLoadOfATemplateIsANewInstanceAndAtlasSpritesAreFoundByName()
    {
        Templates.Register("UI/Shop", () => new SceneObject("unnamed"));
        // The sprite is registered under "first" but named "coin", so the lookup must go by the
        // sprite's own name and not by its path.
        Resources.Register("Art/Icons/first", () => Sprite.FromSvg("coin", () => BundleFiles.Svg));
        var shop = new GameAsset("UI/Shop", "Shop");

        var instance = loader.LoadAsset<SceneObject>(shop);

        Assert.Equal("Shop", instance?.Name);
        Assert.NotSame(instance, loader.LoadAsset<SceneObject>(shop));
        Assert.Equal("coin", loader.LoadMulitSprite("Art/", "Icons", "coin")?.Name);
    }

    [Fact]
    public void ABundleYieldsEveryKindOfAsset()
    {
        Templates.Register("Builders/Panel", () => new SceneObject("").Holding(new SceneObject("Content")));
        // "A/B" and "A/B/" both lead to this bundle: the path is lowered, its inner slash becomes
        // an underscore, and the subfolder is found without being named.
        BundleFiles.Write(
            "sub/a_b.lumo3d", ("Shop.template", "Builders/Panel\n"), ("Icons/coin.svg", BundleFiles.Svg), ("Rules.txt", "é"));
        var png = Sprite.FromSvg("", () => BundleFiles.Svg).EncodePng();

        // Stereo at half the mixer's rate, with one frame: 0.5 on the left and silence on the right.
        var wave = Convert.FromHexString(
            "524946462800000057415645" + "666D74201000000001000200225600008858010004001000" + "646174610400000000400000");
        BundleFiles.WriteTo(AppConst.ResDir + "media.lumo3d", ("photo.png", png), ("click.wav", wave));
        BundleFiles.Start(Host, "sub/a_b", "media");

        // The builder's object has no name, so "Shop" in the path comes from the asset.
        Assert.Equal("Shop/Content", loader.LoadAsset<SceneObject>("A/B", "Shop")?.Children[0].Path);
        Assert.Equal("é", loader.LoadAsset<DataAsset>("A/B/", "Rules")?.Text);
        Assert.Equal(new Vector2(8, 6), loader.LoadMulitSprite("A/B/", "Icons", "coin")?.Size);
        Assert.Null(loader.LoadMulitSprite("A/B/", "OtherAtlas", "coin"));
        Assert.Equal(new Vector2(8, 6), loader.LoadAsset<Sprite>("Media/", "photo")?.Size);
        // The two channels are averaged to (0.5 + 0) / 2 = 0.25, and doubling the rate turns the
        // one frame into two samples.
        Assert.Equal([0.25f, 0.25f], loader.LoadAsset<SoundClip>("Media/", "click")!.Samples);
    }

    [Fact]
    public void QueuedLoadsOfOneBundleAreServedInOrder()
    {
        BundleFiles.Write("texts.lumo3d", ("a.txt", "A"), ("b.txt", "B"));
        BundleFiles.Start(Host, "texts");

        // The nested request is made only when the first is answered, so it queues behind the
        // request for three assets, and "again A" comes last.
        loader.LoadAsset<DataAsset>(
            "Texts/", "a", _ => loader.LoadAsset<DataAsset>("Texts/", "a", a => Calls.Add($"again {a?.Text}")));
        loader.LoadAsset<DataAsset>(
            "texts", ["b", "missing", "a"], all => Calls.Add(string.Join(',', all.Select(one => one?.Text))));
        Assert.Empty(Calls);
        Host.RunUntilReal(() => Calls.Count > 0);

        // A missing asset leaves a null in its own place, hence the gap between the commas, so
        // results still match the names asked for.
        Assert.Equal(["B,,A", "again A"], Calls);
    }

    /// <summary>
    /// The three cases fail at different steps: the first is not in the manifest, the second is
    /// listed but has no file, and the third has a file that is not a zip.
    /// </summary>
    [Theory]
    [InlineData("unlisted", "GetRealAssetPath Error:>>unlisted.lumo3d")]
    [InlineData("missing", "OnLoadAsset--->>>missing.lumo3d")]
    [InlineData("damaged", "OnLoadAsset--->>>damaged.lumo3d")]
    public void ABundleThatCannotBeHadIsLoggedAndLeavesNothingLoaded(string bundle, string error)
    {
        Host.Expect(error);
        BundleFiles.Write("art.lumo3d");
        File.WriteAllText(AppConst.ResDir + "damaged.lumo3d", "not a zip");
        // Both faulty bundles depend on the sound "art", which must not stay loaded once the
        // bundle that needed it has failed.
        BundleFiles.Start(Host, "missing art", "damaged art", "art");

        loader.LoadAsset<DataAsset>(bundle, "a", _ => Calls.Add("called back"));
        Host.RunUntilReal(() => Host.Logged(error));

        Assert.Empty(Calls);
        Assert.Null(loader.LoadAsset<DataAsset>(bundle, "a"));
        Assert.False(BundleFiles.IsLoaded("art"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASharedDependencyStaysUntilItsLastDependentGoes(bool queued)
    {
        string[] bundles = ["one", "two", "art", "d1", "d2", "d3", "d4", "d5", "d6"];
        Array.ForEach(bundles, name => BundleFiles.Write(name + AppConst.ExtName, ("a.txt", name)));
        // "art" and "d6" depend on each other, so counting dependents alone would never free them,
        // and the six dependencies make a long chain to release.
        BundleFiles.Start(Host, "one art", "two art", "art d1 d2 d3 d4 d5 d6", "d6 art");
        var (first, second) = (Scene.Create("First"), Scene.Create("Second"));
        Load("one", first);
        Load("two", second);
        Host.RunUntilReal(() => Calls.Count == 2);

        first.DestroyNow();
        // Walking three times shows that the loss of "one" is counted once. If every walk took
        // another count from "art", it would go while "two" still needs it.
        for (var walk = 0; walk < 3; walk++)
            loader.UnloadUnUseAssetBundle();
        Assert.Equal(bundles[1..], bundles.Where(BundleFiles.IsLoaded));

        second.DestroyNow();
        loader.UnloadUnUseAssetBundle();
        Assert.DoesNotContain(bundles, BundleFiles.IsLoaded);

        // Both ways add the asset's text to Calls, so the wait for two entries serves either and
        // ends at once for direct loads.
        void Load(string bundle, SceneObject holder)
        {
            if (queued)
                loader.LoadAsset<DataAsset>(bundle, "a", asset => Calls.Add(asset!.Text), holder);
            else
                Calls.Add(loader.LoadAsset<DataAsset>(bundle, "a", holder)!.Text);
        }
    }

    [Fact]
    public void AnAssetTakenWithoutAHolderPinsItsBundle()
    {
        BundleFiles.Write("texts.lumo3d", ("a.txt", "A"));
        BundleFiles.Start(Host, "texts");
        // With no holder there is nothing whose end could release the bundle, so it stays until
        // its permanence is withdrawn below.
        loader.LoadAsset<DataAsset>("Texts/", "a");

        loader.UnloadUnUseAssetBundle();
        Assert.True(BundleFiles.IsLoaded("texts"));

        loader.SetAssetBundlePermanent("Texts/", false);
        loader.UnloadUnUseAssetBundle();
        Assert.False(BundleFiles.IsLoaded("texts"));
    }

    [Fact]
    public void ASpecialLoadFallsBackOnTheShippedBundlesAndAlwaysCallsBack()
    {
        // The space and the hash sign in the folder name would break a path that was put into an
        // address unescaped.
        Host.Options = Host.Options with { ShippedFolder = Path.Combine(Host.DataFolder, "shipped #1") };
        Host.Restart();
        AppConst.BundleMode = true;
        BundleFiles.WriteTo(Util.streamingAssetsPath + "ui_tip.lumo3d", ("tip.txt", "shipped"u8.ToArray()));

        // The manager is fetched anew, since the loader field was filled before the restart.
        // "UI/Tip" leads to ui_tip.lumo3d in the shipped folder, while "UI/Missing" exists nowhere
        // and must still call back, with null.
        foreach (var path in new[] { "UI/Tip", "UI/Missing" })
            ResourceManager.I.LoadSpecilAsset<DataAsset>(path, "tip", asset => Calls.Add(asset?.Text ?? "none"));
        Host.RunUntilReal(() => Calls.Count == 2);

        // Sorting keeps the test independent of which load finishes first.
        Assert.Equal(["none", "shipped"], Calls.Order());
    }
}
