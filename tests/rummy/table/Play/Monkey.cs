/*
 * Plays at random to find states that planned tests miss. Act makes one random action, and
 * ReturnToPlay brings the game back to a point where the user can move, checking the view against
 * the board whenever it is the user's turn. Targets are picked afresh from the current view for
 * each action, because cards, fans and buttons come and go between them.
 */
using RummyGame.Common;

namespace Corvane.Rummy.Table.Tests;

/// <summary>Clicks, drags and presses keys at a table without looking, at whatever moment.</summary>
internal sealed class Monkey(HeadlessGame game, int seed)
{
    /// <summary>
    /// The choices are drawn from this one generator, so a seed repeats a run as long as the game
    /// responds in the same way.
    /// </summary>
    private readonly Random random = new(seed);

    private GameView View => game.View;

    public void Act()
    {
        // The limits are cumulative, so a case's share is the gap to the one before: 26 in 100 for
        // clicking a card, 24 for a drag, 10 for a proper move.
        switch (random.Next(100))
        {
            case < 26:
                game.Click(AnyCard());
                break;
            case < 50:
                game.Drag(AnyCard(), AnyPlace(), frames: random.Next(1, 5));
                break;
            case < 55:
                var from = AnyCard();
                // Up to 22 along either axis lies around the length at which a drag still counts
                // as a click.
                game.Drag(from, from + Jitter(22), frames: 2);
                break;
            case < 76:
                ClickAnyButton();
                break;
            case < 80:
                // Reaches 667 to either side and about 374 up or down, as 667 times 0.56.
                game.Click(Jitter(667) * new Vector2(1, 0.56f));
                break;
            case < 82:
                PressBackWhileDragging();
                break;
            case < 90:
                game.Run(random.NextSingle());
                break;
            default:
                ReturnToPlay();
                // ReturnToPlay also returns when the game has ended, and then there is no move to
                // play.
                if (!game.Table.hasGameOver)
                    game.PlayMove(byDrag: random.Next(2) == 0);
                break;
        }

        // The shop has its own tests, and a purchase would upset the count of the coins.
        if (game.TryFind(UITypeDefine.GameChargeUI.assetName) is not null || GameSceneScript.I is null)
            ReturnToPlay();
    }

    /// <summary>Closes whatever has been opened, comes back from the map if need be, and waits for the user's turn.</summary>
    public void ReturnToPlay()
    {
        // One obstacle is dealt with in each round, since closing one thing may reveal another.
        // The order counts: questions and dialogs come before the recall of cards, and waiting for
        // the turn comes only after those that could hold it up.
        for (var tries = 0; tries < 20; tries++)
        {
            game.Run(1.1f);
            if (game.IsUsersTurn)
            {
                game.WaitForCards();
                game.AssertShowsBoard();
            }

            if (GameSceneScript.I is null)
                game.ResumeSavedGame();
            else if (game.IsAsking)
                game.Answer("No");
            else if (UsableButtons().Find(button => button.SceneObject.Name is "Close" or "btnX") is { } close)
                game.Click(close.SceneObject);
            else if (game.OpenGuide is not null)
                game.FollowGuide();
            else if (game.IsUsersTurn && game.TryFind("btnRecall") is { } recall && game.CanReach(recall))
                game.Click(recall);
            else if (game.Table.hasGameOver)
                return;
            else if (!game.IsUsersTurn)
                game.WaitForTurn();
            else if (!game.AnswerTableDialog())
                return;
        }

        Assert.Fail("The game cannot go on.");
    }

    private void ClickAnyButton()
    {
        // Leaving ends the run, or pauses it for long, so it is done seldom.
        var buttons = UsableButtons()
            .FindAll(button => button.SceneObject.Name is not ("Forfeit" or "Home" or "btnMenu") || random.Next(8) == 0);
        if (buttons.Count > 0)
            game.Click(Any(buttons).SceneObject);
    }

    private void PressBackWhileDragging()
    {
        var place = AnyPlace();
        game.Press(AnyCard());
        game.Move(place);
        game.PressKey(Key.Back);
        game.Release(place);
    }

    private List<Button> UsableButtons() =>
        Scene.FindAll<Button>().FindAll(button => button.IsUsable && game.CanReach(button.SceneObject));

    private Vector2 AnyCard()
    {
        // The hand is listed three times to be chosen more often. Missing and empty fans are
        // dropped before the choice, and with none left the point is the origin.
        CardFanController?[] weighted =
        [
            View.Hand, View.Hand, View.Hand, View.meldFan, View.drawDiscardFan, View.deckFanController,
            View.possibilitiesFanController, View.dealerFanController,
        ];
        var fans = weighted.Where(fan => fan is { cards.Count: > 0 }).ToList();
        return fans.Count == 0 ? default : HeadlessGame.PointOn(Any(Any(fans)!.cards));
    }

    private Vector2 AnyPlace()
    {
        Component?[] places =
        [
            View.Hand, View.meldFan, View.meldFan, View.meldDiscardButton, View.dealerFanController,
            .. View.meldTables.SelectMany(table => table.meldViews),
        ];
        // A missing place counts as the origin. Half the drops land within 20 of the target, the
        // others up to 200 away.
        return (Any(places)?.Transform.Position.Flat() ?? default) + Jitter(random.Next(2) == 0 ? 20 : 200);
    }

    /// <summary>
    /// Maps each value from 0 up to 1 onto -1 up to 1, then scales it: 0.75 with a reach of 22
    /// gives 11.
    /// </summary>
    private Vector2 Jitter(float reach) => (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One) * reach;

    /// <summary>
    /// The list must not be empty, as index 0 would then throw; callers check this or always supply
    /// entries.
    /// </summary>
    private T Any<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
