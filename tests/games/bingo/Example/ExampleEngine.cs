namespace Corvane.Bingo.Tests;

/// <summary>
/// The rules of a small game. Thirty numbers are called, and they complete one row of the first card; any other card needs
/// a power to win. A card leaves play with its first bingo, and every daub of the player charges the meter.
/// </summary>
internal sealed class ExampleEngine : BingoEngine
{
    public const int WinningRow = 1;

    private List<int> calls = [];

    public override void Init(int panelCount)
    {
        NumberCreater = new();
        PowersManager = new();
        calls = GetWillCallNumbers();
        base.Init(panelCount);
    }

    public override List<int> GetWillCallNumbers()
    {
        CallNumberManager.I.RandomInitCallNumber(1, HighestNumber, count: 30, stepWidth: 15);
        return [.. CallNumberManager.I.WillCallNumbers];
    }

    public override int GetPanelTargetBingoCount(int panelId) => panelId == 0 ? 1 : 0;

    public override List<CellNumber> PanelNumberCreater(BingoPanel panel)
    {
        if (panel.TargetBingoCount > 0)
            panel.GetHoriNodes(WinningRow)!.ForEach(cell => cell.ToShapeNode()!.IsMustCallNode = true);
        return NumberCreater!.CreatePanelNumbers(panel, calls);
    }

    /// <summary>Spends the charged power, which lays its tool under a number that will be called on a losing card.</summary>
    public List<BingoNode> UsePower()
    {
        if (PowersManager is not { NowState: PowerState.PowerUp } meter || !meter.UsePower())
            return [];

        meter.StartCool();
        return RandomCrateToolItem([meter.NowUseType], card => card.TargetBingoCount == 0, cell => calls.Contains(cell.Number));
    }

    protected override void InitNodeSelectParmBingoInfoFinish(NodeSelectResult result)
    {
        base.InitNodeSelectParmBingoInfoFinish(result);
        if (result.BingoInfos.Count > 0)
            result.Panel.UpdatePanelState(PanelSate.BingoRight);
    }

    protected override void DoCheckPowerIsFullAndUse(NodeSelectResult result)
    {
        if (result.SelectType == BCCDAF.Nst_Player)
            PowersManager!.DoCharge();
    }
}
