/*
 * Runs the example game on top of the base controller. A spin is paid for in `OnSpinStart`, the
 * views turn until `StopReels` sends them to the stops the machine has chosen, and `OnSpinFinish`
 * follows once all are at rest. The finish queue then pays the wins and awards bonuses. `OnReady`
 * starts the next spin by itself while auto, free or re-spins remain.
 */
namespace Corvane.Slots.Tests;

/// <summary>
/// What a game adds to the controller: the coins, the timing of the reels and its bonuses. Three scatters on a paid spin win
/// free spins; else a reel that shows a wild is held while the others spin again.
/// </summary>
internal sealed class FruitGame(Component host) : SlotsGameMain<FruitGame, ReelItem>(FruitWorkbook.MachineId, host)
{
    public const int FreeSpinsWon = 3;

    private const float SpinSeconds = 0.6f;
    private const float WinSeconds = 0.4f;

    private List<Reel<ReelItem>> heldReels = [];

    public long Coins { get; set; }

    private List<Reel<ReelItem>> Reels => Machine!.Engine.Reels;

    private IEnumerable<SlotReelSpinner> Views => ReelSpinners.OfType<SlotReelSpinner>();

    public override SpinInput GetSpinInput(SlotSpinType spinType)
    {
        var input = base.GetSpinInput(spinType);
        (input.IsAuto, input.IsReSpin) = (IsAutoSpin && spinType == SlotSpinType.Cost, ReSpinCount > 0);
        return input;
    }

    public override void InitGameMain()
    {
        base.InitGameMain();
        LineBetList = [10, 20, 50, 1000];
        // Registers the handler methods marked below; `Destroy` has to take them off again.
        MessageManger.I.AddEvent(this);
    }

    public override void Destroy()
    {
        MessageManger.I.RemoveEvent(this);
        base.Destroy();
    }

    protected override void CreateMachine()
    {
        Machine = new FruitMachine(MachineId);
        Machine.InitMachine();
    }

    protected override bool CheckCanSpin(SpinInput input) => Coins >= PriceOf(input);

    protected override void OnSpinStart(SpinInput input)
    {
        Coins -= PriceOf(input);
        StopWinAniAndHiddenLine();
        base.OnSpinStart(input);
    }

    protected override void SpinReels()
    {
        // Held reels do not start turning, so the player sees them stand while the others spin.
        foreach (var view in Views.Where(view => !heldReels.Contains(Reels[view.Index])))
            view.StartSpin(1000, 3000, 0.3f);
        SchudleManger.I.Schudle(StopReels, SpinSeconds);
    }

    protected override void FastStopSpin()
    {
        // Without this the timer would stop the reels a second time and report the finish twice.
        SchudleManger.I.UnSchudle(StopReels);
        StopReels();
    }

    protected override void AddSpinFinishTask()
    {
        // The order matters: wins are paid before a bonus changes the spin counts. Each task must
        // call `ExeTask` when it is done, or the queue stands still.
        TaskQuence.AddTask(SGMTask.SpinFnish, PayWins);
        TaskQuence.AddTask(SGMTask.SpinFnish, AwardBonuses);
        base.AddSpinFinishTask();
    }

    /// <summary>
    /// Zero for free spins and re-spins. `AwardBonuses` also uses this to tell a paid spin from the
    /// others.
    /// </summary>
    private static long PriceOf(ISpinInput input) =>
        input is { SpinType: SlotSpinType.Cost, IsReSpin: false } ? input.BetCount : 0;

    private void StopReels()
    {
        GameMainState = SGMState.Stoping;
        foreach (var view in Views)
            view.StopSpin(Reels[view.Index].StopIndex, 0.3f + 0.1f * view.Index);
        SchudleManger.I.PerFrame((_, _) => !Views.All(view => view.IsAtRest), OnSpinFinish);
    }

    private void PayWins()
    {
        // A payout sum of 5 at a line bet of 10 wins 50 coins. The sum is widened to long before
        // it is multiplied.
        TotalWinCount = (long)GetResultsPayOutSum() * LineBetCount;
        Coins += TotalWinCount;
        SpinFinishShowIconWinAni(SpinResult);
        SpinFinishShowLine(SpinResult);
        SchudleManger.I.Schudle(() => TaskQuence.ExeTask(SGMTask.SpinFnish), WinSeconds);
    }

    private void AwardBonuses()
    {
        var input = SpinResult!.SpinInput;
        UpdateSpinTypeCount(input);
        // Only a paid spin can win either bonus, so free spins and re-spins never start another. A
        // scatter win goes first and leaves no reel held.
        if (PriceOf(input) > 0 && SpinResult.AllMatch.Exists(win => win.Key == FruitMachine.ScatterWin))
            StartFreeSpinGroup(GetSpinInput(SlotSpinType.Free), FreeSpinsWon);
        else if (PriceOf(input) > 0)
            Hold(Reels.FindAll(reel => reel.ResultItems.Any(cell => cell!.Id!.IsWild)));
        TaskQuence.ExeTask(SGMTask.SpinFnish);
    }

    /// <summary>
    /// Any number of held reels gives one re-spin: two reels lock six cells and set the count to 1.
    /// An empty list sets it to 0 and releases the locks.
    /// </summary>
    private void Hold(List<Reel<ReelItem>> reels)
    {
        (heldReels, ReSpinCount) = (reels, Math.Min(reels.Count, 1));
        var cells = reels.SelectMany(reel => reel.ResultItems);
        Machine!.SetLockMap(0, [.. cells.Select(cell => CTuple.Create(cell!.ReelIndex, cell.RowIndex, cell.Id!))]);
    }

    [LocalMsgHander(SGMEvent.ReSpinGroupFinish)]
    private void OnReSpinOver(object _, object? __) => Hold([]);

    [LocalMsgHander(SGMEvent.FreeSpinGroupFinish)]
    private void OnFreeSpinsOver(object _, object? __) => UpdateSpinType(SlotSpinType.Cost);

    [LocalMsgHander(SGMEvent.AutoSpinGroupFinish, SGMEvent.AutoSpinGroupSuspend)]
    private void OnAutoSpinsOver(object _, object? __) => StopAutoSpin(isClearnCount: true);

    [LocalMsgHander(SGMEvent.UserSpinTaskFinish)]
    private void OnReady(object _, object? __)
    {
        // Waits for the controller to be ready, and leaves a plain paid spin to the player.
        if (GameMainState == SGMState.ReadingSpin && (IsAutoSpin || FreeSpinCount > 0 || ReSpinCount > 0))
            Spin(GetSpinInput(SpinType));
    }
}
