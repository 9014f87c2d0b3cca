/*
 * Checks LumoInAppPurchManager against a fake store, from a purchase request to the answer its
 * caller gets. Start boots the host, installs the test's FakeStore as both billing plugins and
 * then initialises the manager; Buy makes requests whose outcomes collect in answers. The tests
 * play the store's replies with Plugins.Send and step the host so that they are handled before
 * anything is asserted. xUnit builds a new instance for each test, so store and answers start
 * empty.
 */
namespace Corvane.Services.Tests;

public sealed class PurchaseTests
{
    private const string SmallPack = "org.corvane.rummy.3kcoins";

    private readonly FakeStore store = new();
    private readonly List<(bool, string)> answers = [];

    [Fact]
    public void WithoutAStoreNothingIsAskedOrAnswered()
    {
        using var host = Start(GameChannel.None);

        Buy("0");

        Assert.Empty(store.Asked);
        Assert.Empty(answers);
    }

    [Fact]
    public void AProductStoreAnswersEachRequestAndReportsTheSuccesses()
    {
        using var host = Start(GameChannel.Google);

        // Just one of these ids leads to a store request; the others add nothing to Asked or to
        // answers.
        Buy("6", "x", "5");
        Plugins.Send(IProductBilling.Tag, IProductBilling.Cancelled, SmallPack);
        // The cancellation has already settled the request, so this reply adds no answer. The same
        // code after the next Buy does, as "buy error:".
        Plugins.Send(IProductBilling.Tag, 9, SmallPack);
        host.Step();
        Buy("5");
        Plugins.Send(IProductBilling.Tag, 9, SmallPack);
        host.Step();
        Buy("5");
        Plugins.Send(IProductBilling.Tag, 1, SmallPack);
        // The charge record travels over real HTTP, so a single step is not enough to see it
        // arrive.
        host.RunUntilReal(() => host.Web.Requests.Count > 0);

        Assert.Equal([SmallPack, SmallPack, SmallPack], store.Asked);
        Assert.Equal([(false, "Cancelled"), (false, "buy error:" + SmallPack), (true, "5")], answers);
        Assert.Equal(
            ("/Player/ChargeRecord", """{"GameId":"guest","GoodId":"5","CostType":1,"Price":0.0}"""),
            (host.Web.Requests[0].Path, host.Web.Requests[0].Text));
        // With a callback waiting, the manager reports the success and leaves the balance alone;
        // the next test shows the other case.
        Assert.Equal(100, PlayerGD.r.CoinCount);
    }

    [Fact]
    public void APurchaseThatNobodyWaitsForAnyMoreIsStillGranted()
    {
        using var host = Start(GameChannel.Google);
        Buy("5");
        // A second Init forgets the waiting callback, so the success below finds nobody to tell
        // and the manager grants the goods itself.
        LumoInAppPurchManager.I.Init();

        Plugins.Send(IProductBilling.Tag, 1, "some.other.product");
        host.Step();
        Assert.False(PlayerGD.r.IsBuyRemoveAd);
        Plugins.Send(IProductBilling.Tag, 1, SmallPack);
        host.Step();

        // The starting balance of 100 plus the pack's 3000 coins gives 3100.
        Assert.Equal((3100L, true), (PlayerGD.r.CoinCount, PlayerGD.r.IsBuyRemoveAd));
        Assert.Equal(["5"], host.Messages(ProjectMessage.PlayerChargeSuccess));
        Assert.Empty(answers);
    }

    /// <summary>
    /// Code 1 is matched by its request id although the suk is wrong, and code 2 by its suk without
    /// any request id. A missing code is treated like code 0, a failure.
    /// </summary>
    [Theory]
    [InlineData("""{"code":1,"requestId":"r1","suk":"wrong"}""", true, "5")]
    [InlineData($$"""{"code":2,"suk":"{{SmallPack}}"}""", true, "5")]
    [InlineData("""{"code":0,"requestId":"r1"}""", false, "buy error:" + SmallPack)]
    [InlineData("""{"requestId":"r1"}""", false, "buy error:" + SmallPack)]
    [InlineData("""{"code":3,"requestId":"r1"}""", false, "Cancelled")]
    public void ARequestStoreAnswersTheOneWaitingRequestEvenAfterANewStart(string result, bool bought, string answer)
    {
        using var host = Start(GameChannel.Amazon);
        // The first "5" stays open as request r1, the second is refused as "Double buy", and "6"
        // fails with no product name after "buy error:".
        Buy("5", "5", "6");
        LumoInAppPurchManager.I.Init();

        // User data with the same id and code must not settle the purchase, or the failing rows
        // would report a success.
        Plugins.Send(IRequestBilling.Tag, IRequestBilling.UserDataMessage, """{"code":1,"requestId":"r1"}""");
        // The unreadable reply has to leave the request waiting, and the repeated result must not
        // answer it twice.
        foreach (var data in new[] { "garbled", result, result })
            Plugins.Send(IRequestBilling.Tag, IRequestBilling.PurchaseMessage, data);
        host.Step();

        Assert.Equal([SmallPack], store.Asked);
        Assert.Equal([(false, "Double buy"), (false, "buy error:"), (bought, answer)], answers);
        Assert.Equal(bought, host.Logged("\"Price\":299.0"));
    }

    // The bridge's and the store's notes name the phone's classes, which a desktop does not have.
    [Fact]
    public void APurchaseOnADesktopLeavesNoNoteOfThePhonesPlugins()
    {
        using var host = Start(GameChannel.Amazon);

        Buy("5");
        Plugins.Send(IRequestBilling.Tag, IRequestBilling.PurchaseMessage, """{"code":1,"requestId":"r1"}""");
        host.Step();

        Assert.Equal([(true, "5")], answers);
        Assert.DoesNotContain(host.Log, entry => entry.Message.Contains("Android") || entry.Message.Contains("init finish"));
    }

    [Fact]
    public void ARequestStoreThatFailsToStartRefusesPurchases()
    {
        using var host = Start(GameChannel.Amazon);
        host.Expect("no store");
        store.IsBroken = true;
        // Start has already initialised the manager successfully, so this second, failing Init
        // must also withdraw that readiness.
        LumoInAppPurchManager.I.Init();

        Buy("0");

        Assert.Equal([(false, "not init lumo iap")], answers);
    }

    [Theory]
    [InlineData(GameChannel.Google)]
    [InlineData(GameChannel.Amazon)]
    public void InEditorModePurchasesSucceedWithoutTheStore(GameChannel channel)
    {
        using var host = Start(channel, editor: true);

        Buy("2");

        Assert.Equal([(true, "2")], answers);
        Assert.Empty(store.Asked);
    }

    private ServicesHost Start(GameChannel channel, bool editor = false)
    {
        var host = new ServicesHost(channel, editor: editor);
        (Plugins.ProductBilling, Plugins.RequestBilling) = (store, store);
        // The plugins have to be in place first, because Init is what starts the store.
        LumoInAppPurchManager.I.Init();
        return host;
    }

    private void Buy(params string[] ids)
    {
        foreach (var id in ids)
            LumoInAppPurchManager.I.Purch(id, (ok, info) => answers.Add((ok, info)));
    }

    private sealed class FakeStore : IProductBilling, IRequestBilling
    {
        public List<string> Asked { get; } = [];

        public bool IsBroken { get; set; }

        /// <summary>
        /// The product ids arrive as the text of a JSON array, in which SmallPack must come last.
        /// </summary>
        public void InitGoogleIAP(string publicKey, string productIds) => Assert.EndsWith($",\"{SmallPack}\"]", productIds);

        public void Pay(string productId) => Asked.Add(productId);

        public bool Init() => IsBroken ? throw new InvalidOperationException("no store") : true;

        public void UpdatePurchas() { }

        /// <summary>
        /// The id counts the requests, so the first is "r1", the id that the tests' replies name.
        /// </summary>
        public string Purchas(string productId)
        {
            Asked.Add(productId);
            return $"r{Asked.Count}";
        }
    }
}
