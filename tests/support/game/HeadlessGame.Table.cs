using CardLibrary;
using Rummy500;
using RummyGame.Corvane;

namespace Corvane.Testing;

// At the rummy table. Cards are named by their codes: "QH", "10S", and "0J" for the first joker.
public sealed partial class HeadlessGame
{
    public GameSceneScript Table => GameSceneScript.I ?? throw new InvalidOperationException("No table is open.");

    public GameView View => Table.gameView;

    public RummyBoard Board => Table.board;

    /// <summary>Whether the table waits for a move of the user's.</summary>
    public bool IsUsersTurn => GameView.I is { touchEnabled: true };

    /// <summary>A new game without guides, at the user's first turn.</summary>
    public static HeadlessGame AtTable(
        GameMode mode = GameMode.Regular, int seed = 1, GameSpeed speed = GameSpeed.Zippy, bool guides = false)
    {
        var game = ReadyToPlay(seed, speed, guides);
        game.StartGame(mode);
        return game;
    }

    /// <summary>A game that is resumed from a position made for the occasion.</summary>
    public static HeadlessGame AtTable(TablePosition position, bool guides = false)
    {
        var game = ReadyToPlay(seed: 1, GameSpeed.Zippy, guides);
        StorageManager.SetLocalFlag(GameSceneScript.PersianIntroFlag, true);
        StorageManager.SetLocalFlag(GameSceneScript.DealerGambitIntroFlag, true);
        CurrencyManager.IsJokerUnlocked = true;
        position.ToBoard().SaveGame();
        game.ResumeSavedGame();
        game.WaitForCards();
        return game;
    }

    /// <summary>On the level map, with every table open.</summary>
    public static HeadlessGame ReadyToPlay(int seed = 1, GameSpeed speed = GameSpeed.Zippy, bool guides = false)
    {
        var game = AtLevelMap(seed, OpenAllLevels);
        SettingsAccessLayer.UpdateGameSpeed(speed);
        if (!guides)
            TouristGuideManager.JumpTouristGuide();
        return game;
    }

    /// <summary>From the map, past the intro and the bet, to the user's first turn.</summary>
    public void StartGame(GameMode mode, int bet = 100)
    {
        OpenTable(mode);
        Run(TransitionTime);
        AnswerTableDialog();
        ChooseBet(bet);
        WaitForTurn();
    }

    /// <summary>Lets the others play and answers the table's dialogs, until it is the user's turn or the game is over.</summary>
    public void WaitForTurn()
    {
        RunUntil(
            () => IsUsersTurn || GameSceneScript.I?.hasGameOver == true || (AnswerTableDialog() && IsUsersTurn), seconds: 120);
        WaitForCards();
    }

    /// <summary>Waits until no card is on its way.</summary>
    public void WaitForCards()
    {
        Step();
        RunUntil(() => !View.SceneObject.GetAllInChildren<CardController>().Exists(card => Tween.IsMoving(card.SceneObject)));
    }

    /// <summary>Presses on in whichever dialog the table is waiting for, if any.</summary>
    public bool AnswerTableDialog()
    {
        var dialog = GameSceneScript.I?.SceneObject.Children.LastOrDefault(child => child.Components.Any(part =>
            part is PersianIntroAlert or PowerupIntroDialog or JokerIntroAlert or JokerSelectionDialog or DiscardInspectAlert
                or (ScoreCardScene and not GameOverScene)));
        if (dialog is null)
            return false;

        Run(TransitionTime);
        var answer = dialog.GetAllInChildren<Button>().FindLast(button => button.IsUsable && button.SceneObject.Name != "Help");
        if (answer is not null)
            Click(answer.SceneObject);
        RunUntil(() => !dialog.IsAlive);
        return true;
    }

    public List<string> UserHand() => Codes(View.Hand);

    /// <summary>What the fan's cards are, whatever they stand for.</summary>
    public static List<string> Codes(CardFanController fan) => fan.cards.ConvertAll(card => Code(card.Card));

    public static string Code(PlayingCard card) => (card.PreviousState() ?? card).ToShortString();

    /// <summary>The topmost object on the table that shows the card.</summary>
    public CardController Card(string code) =>
        View.SceneObject.GetAllInChildren<CardController>().FindLast(card => Code(card.Card) == code)
        ?? throw new KeyNotFoundException($"The table does not show {code}.");

    /// <summary>A point on the card's corner index, which no neighbour in a fan covers.</summary>
    public static Vector2 PointOn(CardController card) => card.Transform.WorldBounds.PointAt(new Vector2(0.04f, 0.6f));

    public Vector2 PlaceOf(RummyMeld meld) =>
        View.meldTables.SelectMany(table => table.meldViews)
            .First(view => view.UniqueId == meld.UniqueId)
            .Transform.Position.Flat();

    public void ClickCards(params IEnumerable<string> codes)
    {
        foreach (var code in codes)
        {
            Click(PointOn(Card(code)));
            WaitForCards();
        }
    }

    public void DragCard(string code, Vector2 to)
    {
        Drag(PointOn(Card(code)), to);
        WaitForCards();
    }

    public void DragCard(string code, SceneObject onto) => DragCard(code, onto.Transform.Position.Flat());

    public void ClickDeck()
    {
        Click(View.deckLocation.Transform.Position.Flat());
        WaitForTurn();
    }

    /// <summary>Clicks a button of the table, such as "btnCommit", and waits for the user's turn to go on.</summary>
    public void ClickTableButton(string name)
    {
        Click(name);
        WaitForTurn();
    }
}
