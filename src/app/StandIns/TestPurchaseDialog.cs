/*
 * Asks the user to confirm a pretend purchase. Ask opens the template that Build lays out, and
 * either button ends it through the base class, which destroys the dialog before it passes on the
 * answer.
 */
using CFramework;
using Corvane.Theme;

namespace Corvane.App;

/// <summary>What a store would show before it charges.</summary>
internal sealed class TestPurchaseDialog : StandInScreen
{
    public const string Path = "StandIns/TestPurchase";

    private Label product = null!;

    /// <param name="answer">Takes whether the user bought.</param>
    public static void Ask(string productId, Action<bool> answer)
    {
        // A product that is no coin pack has no amount to show, so its id appears instead.
        var pack = CoinPack.All.FirstOrDefault(pack => pack.ProductId == productId);
        Open<TestPurchaseDialog>(Path, answer).product.Text = pack is null ? productId : $"{pack.Coins.ToMoneyStr()} coins";
    }

    public static SceneObject Build()
    {
        var view = new TestPurchaseDialog();
        return view.Frame("Test purchase",
            Ui.Amount("Product", "Coins", TypeSize.Title, 500).At(0, 44).As(out view.product),
            Ui.Body("This is a test store. Nothing is charged.").Sized(500, 40).At(0, -12),
            Ui.SecondaryButton("Cancel", "CANCEL").At(-120, -104).OnClick(view.Decline),
            Ui.PrimaryButton("Buy", "BUY").At(120, -104).OnClick(view.Accept));
    }
}
