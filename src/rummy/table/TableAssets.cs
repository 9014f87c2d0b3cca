/*
 * Registers a template for each game screen under its asset name, and connects the forfeit
 * delegates of GameSetUICtrl to the current GameSceneScript.
 */
namespace RummyGame.Corvane;

public static class TableAssets
{
    public static void Register()
    {
        Register(RummyUI.GameScene, TableLayout.TwoSeats);
        Register(RummyUI.ThreeGameScene, TableLayout.ThreeSeats);
        Register(RummyUI.PartnershipGameScene, TableLayout.Partnership);
        Register(RummyUI.PersianGameScene, TableLayout.Persian);
        Register(RummyUI.DealerGameScene, TableLayout.DealerGambit);
        GuideTemplates.Register();
        GameSetUICtrl.ForfeitGame = () => GameSceneScript.I?.DoForfeit();
        // With no scene, null == true gives false, so forfeiting is not possible.
        GameSetUICtrl.CanForfeitGame = () => GameSceneScript.I?.CanForfeit == true;
    }

    private static void Register(GameAsset screen, TableLayout layout) =>
        Templates.Register(screen.abName, () => TableTemplate.Build(layout));
}
