/*
 * Plays a table through HeadlessGame and checks how its controls behave at awkward moments: a
 * second joker purchase, a forfeit during a move, sorting while cards are dealt, time running out.
 * A test starts from a prepared TablePosition or from ReadyToPlay, after which it opens the table
 * itself. It then clicks, or calls game.Table directly, lets the game advance, and compares board,
 * view and stored balances. Direct calls matter because they reach a handler even when its button
 * is disabled. Balances live in static managers, outside the game object.
 */
using RummyGame.Common;

namespace Corvane.Rummy.Table.Tests;

public sealed class ControllerTests
{
    private static readonly TablePosition Position = new("2C,9C,5H,6H,KS", "3D,7H,QD,4S", GameStage.Draw);

    /// <summary>
    /// The balance starts at 5. Clicking and confirming takes it to 4, and the second, direct
    /// confirmation must change nothing, or it would read 3 and the hand would hold two jokers.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Regular, "2J")]
    [InlineData(GameMode.Persian, "4J")]
    public void AJokerIsBoughtOnceAHandFromBothBalances(GameMode mode, string joker)
    {
        using var game = HeadlessGame.AtTable(Position with { Mode = mode });

        game.Click("btnJoker");
        game.ClickTableButton("btnCheck");
        game.Table.ConfirmJokerTapped();

        Assert.Single(game.UserHand(), joker);
        Assert.Equal((4, 4), (CurrencyManager.CurrentJokerBalance, PlayerGD.r.JokerCount));
        Assert.Equal("4", game.Find("btnJoker/Count/Text").Require<Label>().Text);
        Assert.False(game.Table.jokerButton.Interactable);
    }

    [Fact]
    public void TheBoughtJokerCountsInTheHandsTotalAtOnce()
    {
        using var game = HeadlessGame.AtTable(Position with { Stage = GameStage.Meld });
        var before = game.Board.HandPoints[0];

        game.Click("btnJoker");
        game.ClickTableButton("btnCheck");
        // No card is drawn or laid in between, so the joker's own value is the whole difference
        // between the two totals.
        game.Run(1);

        Assert.Equal(before + game.Board.ValueForCard(game.Card("2J").Card), game.Board.HandPoints[0]);
        Assert.Equal($"-{game.Board.HandPoints[0]}", game.View.playerInfo[0].deadwoodLabel!.Text);
    }

    /// <summary>
    /// 5H and 6H leave the joker a choice between 4H and 7H, so committing opens the picker instead
    /// of laying the meld. Until a choice is made, neither the button nor a direct confirmation may
    /// spend a joker, hence the balance of 5.
    /// </summary>
    [Fact]
    public void TheJokerButtonWaitsWhileThePickerIsOpen()
    {
        using var game = HeadlessGame.AtTable(new TablePosition("5H,6H,0J,KS,2C", "9D"));
        game.ClickCards("5H", "6H", "0J");
        game.ClickTableButton("btnCommit");
        Assert.Equal(GameView.GameViewMode.Joker, game.View.mode);
        Assert.False(game.Table.jokerButton.Interactable);

        game.Click("btnJoker");
        game.Table.ConfirmJokerTapped();
        Assert.Equal(GameView.GameViewMode.Joker, game.View.mode);
        Assert.Equal(5, CurrencyManager.CurrentJokerBalance);

        game.ClickCards(HeadlessGame.Codes(game.View.possibilitiesFanController).TakeLast(1));
        game.WaitForTurn();
        Assert.True(game.Table.jokerButton.Interactable);
    }

    /// <summary>
    /// The deck click is not waited for, so both calls arrive while the draw is still under way.
    /// Four cards plus the drawn one make 5; a purchase would have given 6 cards and a balance of
    /// 4.
    /// </summary>
    [Fact]
    public void NeitherHintNorJokerActsWhileAMoveIsShown()
    {
        using var game = HeadlessGame.AtTable(Position with { Hand = "KC,KD,KS,5H" });
        game.Board.Config.Difficulty = Difficulty.Hard;
        game.Click(game.View.deckLocation.Transform.Position.Flat());

        game.Table.ConfirmJokerTapped();
        game.Table.HintButtonTapped();
        game.WaitForTurn();

        Assert.Equal((5, 5), (game.UserHand().Count, CurrencyManager.CurrentJokerBalance));
    }

    [Fact]
    public void TheJokerQuestionClosesWithAMoveAndWithoutJokersTheShopOpens()
    {
        using var game = HeadlessGame.AtTable(Position);
        game.Click("btnJoker");
        game.ClickDeck();
        Assert.Null(game.TryFind("btnCheck"));

        // Spending 5 empties the balance, which turns the same button into the way to the shop.
        CurrencyManager.SpendJokers(5);
        Assert.NotNull(game.TryFind("btnJoker/Plus"));
        game.ClickAndWait("btnJoker");

        Assert.NotNull(UIManager.I.GetUI(UITypeDefine.GameChargeUI));
    }

    /// <summary>
    /// The experience has to be recorded before the game starts, because the joker comes with the
    /// first draw. A balance still at 5 shows that 2J was not paid for.
    /// </summary>
    [Fact]
    public void FromLevelTwoTheFirstDrawBeginsWithAFreeJoker()
    {
        using var game = HeadlessGame.ReadyToPlay();
        StatisticsAccessLayer.RecordExperience(PlayerManager.ExperienceForLevel(2));

        game.StartGame(GameMode.Regular);

        Assert.Contains("2J", game.UserHand());
        Assert.Equal((true, 5), (CurrencyManager.IsJokerUnlocked, CurrencyManager.CurrentJokerBalance));
        Assert.NotNull(game.TryFind("btnJoker"));
        game.AssertShowsBoard();
    }

    [Fact]
    public void AModesIntroComesBeforeTheBetAndOnlyOnce()
    {
        using var game = HeadlessGame.ReadyToPlay();
        game.OpenTable(GameMode.Persian);
        game.Run(2);
        // The pair reads (intro shown, bet shown). It flips from (true, false) to (false, true)
        // after the restart, so the fact that the intro was seen must outlast the running game.
        Assert.Equal((true, false), (game.TryFind("PersianIntro") is not null, game.TryFind("BetSelectUI") is not null));

        game.Restart();
        game.ReachLevelMap();
        game.OpenTable(GameMode.Persian);
        game.Run(2);
        Assert.Equal((false, true), (game.TryFind("PersianIntro") is not null, game.TryFind("BetSelectUI") is not null));
    }

    [Fact]
    public void TheDealerChoosesBlindAndOnlyTheFirstChoiceCounts()
    {
        using var game = HeadlessGame.AtTable(
            Position with { Pile = "", Stage = GameStage.DealerSelect, Mode = GameMode.DealerGambit, Dealer = PlayerId.One });
        // The dealer must pick the joker rule before seeing any card, so the hand is still face
        // down here.
        Assert.DoesNotContain(game.View.Hand.cards, card => card.IsFaceUp);
        game.ClickAndWait("Content/Help");
        game.ClickAndWait("DealerGambitIntro/Content/Continue");

        // Split is clicked with no wait after Double, so it lands while the first choice is being
        // carried out and must not replace it.
        game.Click("Double");
        game.Click("Split");
        game.WaitForTurn();

        Assert.Equal(JokerType.Double, game.Board.JokerType);
        Assert.Contains("Double", game.Find("MyRule").Require<Image>().Sprite!.Name);
        game.AssertShowsBoard();
    }

    /// <summary>
    /// The deck click sets something going first, and the second DoForfeit must add nothing. A
    /// repeated ending would show as a loss count of 2 or as a second score card; Assert.Single
    /// also rejects an ordinary score card left beside the final one.
    /// </summary>
    [Theory]
    [InlineData(GameStage.Draw)]
    [InlineData(GameStage.HandOver)]
    public void AForfeitEndsTheGameOnceWhateverIsUnderWay(GameStage stage)
    {
        using var game = HeadlessGame.AtTable(Position with { Stage = stage });
        game.Click(game.View.deckLocation.Transform.Position.Flat());

        game.Table.DoForfeit();
        game.Table.DoForfeit();
        game.Run(10);

        Assert.Equal((PlayerId.Two, false), (game.Board.Winner, game.IsUsersTurn));
        Assert.IsType<GameOverScene>(Assert.Single(Scene.FindAll<ScoreCardScene>()));
        Assert.Equal(1, StatisticsAccessLayer.GetStatistic(GameMode.Regular, StatisticType.Loss, Difficulty.Easy));
    }

    /// <summary>
    /// The stake is taken only with the bet, so leaving earlier must keep the coins as they were
    /// and also remove the bet dialog, which could otherwise still be answered after the game is
    /// over.
    /// </summary>
    [Fact]
    public void AForfeitBeforeTheBetCostsNothingAndLeavesNoBetToMake()
    {
        using var game = HeadlessGame.ReadyToPlay();
        var coins = CurrencyManager.CurrentBalance;
        game.OpenTable();
        game.Run(1);

        game.PressKey(Key.Back);
        game.Run(1);
        game.ClickAndWait("Buttons/Forfeit");
        game.Answer("Yes");

        Assert.Equal((true, coins), (game.Table.hasGameOver, CurrencyManager.CurrentBalance));
        Assert.Null(game.TryFind("BetSelectUI"));
    }

    [Fact]
    public void ATableThatWaitsForTheUserComesToRest()
    {
        using var game = HeadlessGame.AtTable(Position);
        game.ClickDeck();
        game.Run(6);
        using var folder = new TempFolder();
        for (var drawing = 0; drawing < 2; drawing++)
            game.SavePng(folder.Combine("table.png"));

        // Time passes after the second picture, so an animation that keeps asking for a redraw
        // would set the flag again.
        game.Run(2);

        Assert.False(Display.NeedsDrawing);
    }

    [Fact]
    public void SortingDuringTheDealLeavesNoCardOutOfPlace()
    {
        // Normal speed makes the deal last long enough for the clicks to fall inside it. The loop
        // has no Run of its own and relies on the clicks to move the game forward.
        using var game = HeadlessGame.ReadyToPlay(speed: GameSpeed.Normal);
        game.OpenTable();
        game.ChooseBet();

        while (!game.IsUsersTurn)
            game.Click("btnSort");
        game.WaitForCards();

        game.AssertShowsBoard();
    }

    [Fact]
    public void AChipsGameMovesForAUserWhoLetsTheTimeRunOut()
    {
        using var game = HeadlessGame.ReadyToPlay();
        GameAccessLayer.UpdateCurrentGame(GameType.Single_Chips);
        // The assignment inside the argument also records the scene as the current main screen, so
        // both happen in one step.
        UIManager.I.OpenUI(RummyUI.NowGameMain = RummyUI.GameScene);
        UIManager.I.Close(UITypeDefine.LevelMapUICtrl);
        game.RunUntil(() => game.IsAsking);
        game.Answer("Yes");
        game.WaitForTurn();
        Assert.Same(OpponentPortrait.Of(Difficulty.Hard), game.View.playerInfo[1].headImage!.Sprite);
        var deck = game.Board.Deck.CardsCount;

        // After 19.5 the label still shows 10, and 12 more run past the end. The forced move then
        // draws one card, which leaves the deck one smaller and the stage at Meld.
        game.Run(19.5f);
        Assert.Equal("10", game.Find("Timer/Seconds").Require<Label>().Text);
        game.Run(12);
        Assert.Equal((GameStage.Meld, deck - 1), (game.Board.Stage, game.Board.Deck.CardsCount));

        // Caught in the middle of a drag.
        game.Press(HeadlessGame.PointOn(game.View.Hand.cards[0]));
        game.Move(Vector2.Zero);
        game.RunUntil(() => !game.IsUsersTurn);
        game.Release(Vector2.Zero);
        game.WaitForTurn();

        // A held card must be neither lost nor doubled when the turn is taken away in mid-drag;
        // either would change the count of 13.
        Assert.Equal(13, game.UserHand().Count);
        Assert.Null(StorageManager.SavedGame);
        game.AssertShowsBoard();
    }

    /// <summary>
    /// In the first row 2C has just been taken and may not go back, so KS is discarded. In the
    /// second, picking 7H from under 2C obliges the user to meld it: 5H, 6H and 7H are laid,
    /// MeldCard is cleared and the pile stays empty.
    /// </summary>
    [Theory]
    [InlineData("KS", "2C", "KS")]
    [InlineData("5H,6H,KS", "7H,2C", "")]
    public void TheAutomaticMoveKeepsToTheRulesOfAPickUp(string hand, string pile, string discarded)
    {
        using var game = HeadlessGame.AtTable(Position with { Hand = hand, Pile = pile });
        // The first two characters are the code of the pile's first card, which is the deepest
        // one.
        game.ClickCards(pile[..2]);
        game.WaitForTurn();

        game.Table.ApplyAutoMove();
        game.Step(3);

        Assert.Equal(discarded, game.Board.DiscardPile.ToShortString());
        Assert.Null(game.Board.MeldCard);
    }

    [Fact]
    public void WithAnEmptyDeckTheAutomaticMoveTakesFromThePile()
    {
        // Five cards in hand, one on the pile and 48 elsewhere make 54, which leaves none for the
        // deck.
        using var game = HeadlessGame.AtTable(Position with { Pile = "4S", CardsOfOthers = 48 });
        Assert.Empty(game.Board.Deck);

        game.Table.ApplyAutoMove();
        game.WaitForTurn();

        Assert.Contains("4S", game.UserHand());
    }
}
