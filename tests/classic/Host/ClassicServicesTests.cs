/*
 * Checks the lifetime of the object that ClassicServices.Ensure creates: repeated calls return the
 * same one, even across a scene change, and its purchaser is the shared one with products loaded.
 */
using Corvane.App;

namespace Corvane.Classic.Tests.Host;

public sealed class ClassicServicesTests : IDisposable
{
    private readonly HeadlessHost host = new(CorvaneApp.RegisterAssets);

    public void Dispose() => host.Dispose();

    [Fact]
    public void OneObjectCarriesTheLoadedCatalogueAndOutlivesASceneChange()
    {
        var services = ClassicServices.Ensure();
        host.Step();
        Scene.Register("Empty", () => []);
        Scene.Load("Empty");
        host.Step();

        Assert.Same(services, ClassicServices.Ensure());
        Assert.Single(Scene.Roots, root => root.Name == ClassicServices.ObjectName);
        Assert.Same(services.Purchaser, StorePurchaser.SharedPurchaser);
        Assert.NotEmpty(services.Purchaser.Products);
        Assert.NotNull(PurchaseManager.GetIAP(services.Purchaser.Products[0].id));
    }

    [Fact]
    public void ARestartMakesAFreshOne()
    {
        var first = ClassicServices.Ensure();
        host.Restart();

        // A restart clears the shared instance, and it stays null until Ensure is called again.
        Assert.Null(ClassicServices.Shared);
        Assert.NotSame(first, ClassicServices.Ensure());
    }
}
