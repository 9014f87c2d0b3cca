/*
 * Checks the screen stack: opening, closing, hiding, drawing order, delayed closes, temporary
 * screens and loads that fail or end late. The constructor builds the Canvas/UIRoot that screens
 * are placed under and registers a template for each test screen, so opening one normally
 * completes at once. The tests that call BundleFiles.Start load from a bundle instead and have to
 * run the host until the load ends. Showing lists the active screens from bottom to top, and
 * OrdersOf reads the drawing orders inside one screen.
 */
namespace Corvane.Framework.Tests;

public class UIManagerTests : HostedTest
{
    private static readonly GameAsset Map = new UIGameAsset("UI/Map", "Map", needUpdateRenderIndex: true, isMajorUI: true);
    /// <summary>
    /// With needUpdateRenderIndex false, Tip keeps the orders of its template, whatever is opened
    /// or closed around it.
    /// </summary>
    private static readonly GameAsset Tip = new UIGameAsset("UI/Tip", "Tip", needUpdateRenderIndex: false);
    private static readonly GameAsset Shop = new("UI/Shop", "Shop");
    private static readonly GameAsset Help = new("UI/Help", "Help");

    private readonly UIManager stack;

    public UIManagerTests()
    {
        stack = UIManager.I;
        Scene.Create("Canvas").Holding(new SceneObject("UIRoot"));
        foreach (var screen in new[] { Map, Tip, Shop, Help })
        {
            // The parts sit above and below the screen's own order. Back is inactive, so the tests
            // also notice if rebanding skips hidden children.
            Templates.Register(screen.abName, () => new SceneObject("").Holding(
                new SceneObject("Front", new DrawOrder { Order = 5 }),
                new SceneObject("Back", new DrawOrder { Order = -5 }) { Active = false }));
        }
    }

    private static IEnumerable<string> Showing =>
        UIManager.UIRoot!.Children.Where(child => child.Active).Select(child => child.Name);

    [Fact]
    public void OpeningAnOpenScreenBringsItsOneInstanceToTheTop()
    {
        stack.OpenUI(Map, typeof(GameObjectBase));
        stack.OpenUI(Shop);
        Assert.Equal((Shop, Map), (stack.NowUI, stack.NowMajorUI));

        // Map is already open, so the callback receives the existing instance, which moves behind
        // Shop in the child list and is thereby drawn on top.
        stack.OpenUI(Map, typeof(GameObjectBase), screen => Calls.Add($"{screen.Path} {screen.GetUIIsOpen()}"));

        Assert.Equal(["Canvas/UIRoot/Map True"], Calls);
        Assert.Equal(["Shop", "Map"], Showing);
        Assert.Single(Scene.FindAll<GameObjectBase>());

        stack.Close(Map);
        // Closing the top screen makes the one below it current again; Shop is no major screen, so
        // NowMajorUI becomes null.
        Assert.Equal((Shop, null), (stack.NowUI, stack.NowMajorUI));
    }

    [Fact]
    public void InnerDrawingOrdersSurviveEveryRebanding()
    {
        foreach (var screen in new[] { Map, Help, Shop, Tip })
            stack.OpenUI(screen);
        // Each rebanded screen gets a band of 100 by its place: Map 0, Help 100, Shop 200. The
        // first number is the order on the screen's root, followed by Front at 200 + 5 and Back at
        // 200 - 5.
        Assert.Equal([200, 205, 195], OrdersOf(Shop));

        stack.Close(Help);
        Assert.Equal([100, 105, 95], OrdersOf(Shop));

        // Set while Shop stands at 100, yet 7 is expected once its band is 0: a value changed from
        // outside counts as the new inner order, not as an offset of -93 from the band.
        stack.GetUI(Shop)!.Child<DrawOrder>("Front").Order = 7;
        stack.Close(Map);
        Assert.Equal([0, 7, -5], OrdersOf(Shop));
        Assert.Equal([5, -5], OrdersOf(Tip));
    }

    [Fact]
    public void ADelayedCloseAnnouncesItselfOnceGoesOnOnceAndSurvivesAFailingCallback()
    {
        Host.Expect("broken");
        var shop = stack.OpenUISync(Shop)!;
        // Removing the callbacks while they are being run must not keep the next one from its
        // turn.
        shop.AddWillCloseCallback(_ => shop.RemoveWillCloseCallback());
        shop.AddWillCloseCallback(_ => Calls.Add("will close"));
        shop.AddCloseCallback(_ => throw new InvalidOperationException("broken"));
        shop.AddCloseCallback(screen => Calls.Add($"closed {screen.IsAlive} {stack.NowUI}"));

        stack.Dismiss(Shop, 0.5f, () => Calls.Add($"then {stack.NowUI}"));
        // A close is already pending, so this request and the next are ignored: their shorter
        // delay does not apply and "dropped" is never noted.
        stack.Dismiss(Shop, 0.1f, Note("dropped"));
        stack.DelayColse(Shop, 0.1f);
        Host.Run(0.4f);
        // After 0.4 of the 0.5 seconds the screen no longer counts as open but is still the
        // current one.
        Assert.Equal((false, Shop), (shop.GetUIIsOpen(), stack.NowUI));
        Host.Run(0.2f);

        // The close callbacks run while the instance is alive but already off the stack; NowUI is
        // null there and prints as nothing. The one that throws stops neither the next callback
        // nor the action of Dismiss.
        Assert.Equal(["will close", "closed True ", "then "], Calls);
        Assert.False(shop.IsAlive);
    }

    [Fact]
    public void AHiddenScreenIsShownAgainAsItWas()
    {
        var shop = stack.OpenUISync(Shop);
        // Without destruction the screen is only deactivated, so the next open returns the same
        // instance.
        stack.Close(Shop, isDestroy: false, isDestroyAb: false);
        Assert.Empty(Showing);

        Assert.Same(shop, stack.OpenUISync(Shop));
        Assert.Equal(["Shop"], Showing);
    }

    [Fact]
    public void ClosingAllSparesTheExceptedAndTheTemporary()
    {
        List<SceneObject> temporary = [];
        stack.OpenUI(Map);
        stack.OpenUI(Shop, callback: screen => screen.AddCloseCallback(_ => Calls.Add("closed")));
        stack.OpenTempUI(Help, callback: temporary.Add);
        stack.OpenTempUI(Help, callback: temporary.Add);

        // The exception is another object with other casing, so assets are matched by their names
        // without regard to case, not by reference.
        stack.CloseAll([new GameAsset("ui/map", "MAP")]);
        Assert.Equal(["Map", "Help", "Help"], Showing);
        Assert.Single(Calls);

        // Temporary screens of one asset exist side by side, so the instance to close has to be
        // named.
        stack.CloseTempUI(Help, temporary[0]);
        Assert.Equal([false, true], temporary.Select(screen => screen.IsAlive));
    }

    [Fact]
    public void ATemplateThatFailedToBuildIsTriedAgain()
    {
        Host.Expect("broken");
        var attempts = 0;
        Templates.Register(
            Shop.abName, () => attempts++ == 0 ? throw new InvalidOperationException("broken") : new SceneObject(""));

        // The failed build must leave no mark of a load in progress, or the second open would be
        // taken for a repeat and its callback dropped.
        stack.OpenUI(Shop, callback: _ => Calls.Add("first"));
        stack.OpenUI(Shop, callback: _ => Calls.Add("second"));

        Assert.Equal(["second"], Calls);
    }

    [Fact]
    public void AMissingBundleDoesNotBlockItsScreenAndClosingReleasesIt()
    {
        Host.Expect("OnLoadAsset");
        // Starts with ui_shop announced but no such file on disk, so the first load fails. Writing
        // the file afterwards lets the next open succeed.
        BundleFiles.Start(Host, "ui_shop");
        stack.OpenUI(Shop, callback: _ => Calls.Add("failed"));
        Host.RunUntilReal(() => Host.Logged("OnLoadAsset"));

        BundleFiles.Write("ui_shop.lumo3d", ("Shop.template", "UI/Shop"));
        stack.OpenUI(Shop, callback: _ => Calls.Add("first"));
        // An open during a running load starts no second one, and its callback is not kept.
        stack.OpenUI(Shop, callback: _ => Calls.Add("while loading"));
        Host.RunUntilReal(Showing.Any);
        Assert.Equal(["first"], Calls);

        stack.Close(Shop);
        Assert.False(BundleFiles.IsLoaded("ui_shop"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ALoadThatEndsAfterItsCloseLeavesNothingBehind(bool destroy, bool openAgain)
    {
        // The close comes before the load has ended. The finished load must then neither call back
        // nor show the screen, and opening again in between must give one instance, not two. Front
        // is counted because each instance holds exactly one.
        BundleFiles.Write("ui_shop.lumo3d", ("Shop.template", "UI/Shop"));
        BundleFiles.Start(Host, "ui_shop");

        stack.OpenUI(Shop, callback: _ => Calls.Add("closed meanwhile"));
        stack.Close(Shop, destroy, destroy);
        if (openAgain)
            stack.OpenUI(Shop);
        Host.RunUntilReal(() => BundleFiles.IsLoaded("ui_shop"));

        Assert.Empty(Calls);
        Assert.Equal(openAgain ? 1 : 0, Scene.FindAll<DrawOrder>().Count(part => part.SceneObject.Name == "Front"));
    }

    [Fact]
    public void WorldObjectsGoUnderTheirRootOnceThereIsOne()
    {
        // No root exists yet, so the object stays at the top of the scene; creating the root later
        // does not move it.
        D3GameManager.I.Create(Map, instance => Calls.Add(instance.Path));
        Scene.Create("3DGameRoot");
        D3GameManager.I.Create(Shop, instance => Calls.Add(instance.Path));
        D3GameManager.I.Destroy(Map);

        Assert.Equal(["Map", "3DGameRoot/Shop"], Calls);
        Assert.Null(Scene.Find("Map"));
    }

    private IEnumerable<int> OrdersOf(GameAsset screen) =>
        stack.GetUI(screen)!.GetAllInChildren<DrawOrder>(includeInactive: true).Select(part => part.Order);
}
