/*
 * Connects the example's scene to its `FruitGame`. Creation finds the widgets, hands them to the
 * game, sets up the machine, the bets and the reel views, and draws the win lines; after that each
 * late frame refreshes buttons and texts.
 */
using SlotsGame.Ostrel;

namespace Corvane.Slots.Tests;

/// <summary>What a screen adds to its game: the widgets, the look of a symbol and the win lines.</summary>
internal sealed class FruitScreen : OstrelOprationCtrlCtrl_Base
{
    public long StartCoins { get; init; }

    public FruitGame Game { get; private set; } = null!;

    protected override void OnCreate()
    {
        // Must come first, since the game below is given the widget fields that this fills.
        FindObjs();
        InitUIEvent();
        Game = new FruitGame(this)
        {
            Coins = StartCoins,
            SpinButton = _spinButton.Require<HoldEventListener>(),
            StopSpinButton = SceneObject.Child<Button>("StopSpin"),
            StopAutoButton = _stopAuto,
            BetAddButton = _betAdd,
            BetReduceButton = _betReduce,
            MaxBetButton = _maxBet,
            PayOutButton = _payTableBtn,
            LineBetText = _lineBetText,
            TotalBetText = _totalBetText,
            TotalWinText = _totalWinText,
            GetReelItemPrefab = _ => SceneObject.Child("Cell"),
            ReelItemDataUpdate = (symbol, cell) => cell.Child<Label>("Icon").Text = symbol.GetStringKey(),
        };
        Game.InitGameMain();
        Game.InitUI();
        Game.SetDefaultLineBet(StartCoins, FruitWorkbook.Lines.Length);
        Game.InitReelSpinners(SceneObject.Child("Reels"), [3, 0]);
        // Comes last because the lines need the machine's pay lines and the positions of the cells
        // in the reel views.
        DrawLines();
    }

    protected override void OnLateFrame()
    {
        Game.UpdateButtonState();
        Game.UpdateUIText();
    }

    protected override void OnDestroy() => Game.Destroy();

    private void DrawLines()
    {
        foreach (var (id, line) in Game.Machine!.Engine.PayLines)
        {
            var cells = line.Items.OfType<MatchItem<ReelItem>>();
            var drawn = SlotsCF.DrawWinLine(cells, SceneObject.Child("Line"), SceneObject, PlaceOf, offset: 50);
            // Stored under the pay line's id, so the game can show the line that won. All are
            // hidden again after the loop.
            Game.WinLineEffects[id] = drawn!.SceneObject;
        }

        Game.StopWinAniAndHiddenLine();

        Vector3 PlaceOf(int reel, int row) => Game.GetSpinnerItem(reel, row)?.Transform.Position ?? default;
    }
}
