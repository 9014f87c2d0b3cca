/*
 * Plays two classic games from the menu to the table and pictures the screens around play. The
 * first goes through the chip games' tutorials to the jokers' intro, the question on leaving and
 * the settings; the second forfeits a coin game to reach its result. Both advance by waiting for a
 * condition and then running briefly, so that an opening dialog has settled.
 */
using Rummy500;
using RummyGame.Classic;
using RummyGame.Common;
using RummyGame.Corvane;

namespace Corvane.Gallery;

internal static class ClassicTablePages
{
    /// <summary>
    /// A first chips game's jokers' intro, its word on leaving and its settings, and a classic table's result screen with
    /// the coin store that its bar opens.
    /// </summary>
    [Page("classic-table")]
    public static void Table(Album album)
    {
        using (var game = HeadlessGame.Classic())
        {
            game.ClickAndWait("TutorialOptions/Content/Skip");
            game.TapCard<GameTypeMenuCard>();
            game.ClickAndWait("OnlineSlotTutorial/Content/Spin");
            game.SpinDailyBonus("DailySpin");
            game.ClickAndWait("DailyBonusAlert/Content/Done");
            game.Run(0.3f);
            game.ClickAndWait("OnlineBetTutorial/Content/Bet");
            game.ClickAndWait("OnlineVariantTutorial/Content/Play");
            game.RunUntil(() => game.TryFind("JokerIntro") is not null);
            game.Run(1);
            album.Take(game, "chips-jokers");
            game.AnswerTableDialog();
            // Answering the intro leads on to a question, which has to be up before Answer can
            // reply to it.
            game.RunUntil(() => game.IsAsking);
            game.Run(0.6f);
            album.Take(game, "chips-leaving");
            game.Answer("Yes");
            GameSetUICtrl.Show();
            game.Run(0.6f);
            album.Take(game, "chips-settings");
        }

        using (var game = HeadlessGame.Classic())
        {
            game.ClickAndWait("TutorialOptions/Content/Skip");
            game.TapCard<GameVariantMenuCard>(card => card.gameVariant == GameMode.Regular);
            game.TapCard<DifficultyMenuCard>(card => card.Difficulty == Difficulty.Easy);
            // The table's scene script is null until its scene has loaded, so this wait must come
            // before the bet.
            game.RunUntil(() => GameSceneScript.I is not null);
            game.ChooseBet();
            game.WaitForTurn();
            // Forfeiting ends the game at once, without a hand being played out.
            game.Table.DoForfeit();
            // While the button is missing the expression is null, which is not equal to true, so
            // one wait covers both its appearance and its becoming interactable.
            game.RunUntil(() => game.TryFind("GameOver/TopBar/Home")?.Require<Button>().Interactable == true);
            album.Take(game, "result");
            game.ClickAndWait("GameOver/TopBar/Coin");
            game.Run(0.6f);
            album.Take(game, "result-coin-store");
        }
    }
}
