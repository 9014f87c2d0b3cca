/*
 * Checks the tap handling a MainMenuCard gives its subclasses, using a minimal card whose
 * TapSurface is a plain button: one tap plays one sound and raises EventHandler once, with the
 * card as sender.
 */
using Corvane.App;

namespace Corvane.Classic.Tests.Kit;

public class MainMenuCardTests
{
    private sealed class SurfaceCard : MainMenuCard
    {
        public Button? surface;

        protected override Button? TapSurface => surface;
    }

    [Fact]
    public void TapOnTheSurfaceClicksAndReportsTheCardOnce()
    {
        using var host = new HeadlessHost(CorvaneApp.RegisterAssets);
        var card = new SurfaceCard();
        Scene.Add(Ui.Group("Card", Ui.TapArea("Surface", 200, 120).As(out Button surface)).With(card).Sized(200, 120));
        card.surface = surface;
        var senders = new List<MainMenuCard>();
        card.EventHandler += senders.Add;
        host.Run(0.2f);

        Assert.Equal(MainMenuCard.PageScale, card.Transform.LocalScale);
        // Drops sounds from opening, so only the tap's is counted.
        host.Sounds.Clear();
        host.Click("Card/Surface");
        host.Run(0.2f);

        Assert.Equal([card], senders);
        Assert.Single(host.Sounds);
    }
}
