namespace Corvane.Bingo.Tests;

/// <summary>A game screen that slides open, gives the centre cells away, and ends three seconds after the last call.</summary>
internal sealed class ExampleScreen : BingoGameMainBase
{
    public const int Countdown = 3;

    public ExampleScreen() => Engine = new ExampleEngine();

    /// <summary>How many seconds of the countdown have been counted, over all countdowns.</summary>
    public int Counted { get; private set; }

    public void OnPowerClick() =>
        MessageManger.SendMessage(BingoGameEvent.UsePowers, new UsePowerParm { Nodes = ((ExampleEngine)Engine).UsePower() });

    protected override void DoUIOpenAni()
    {
        PanelContaner.Transform.LocalPosition = new(0, -Display.StageSize.Y, 0);
        PanelContaner.Transform.MoveLocalTo(Vector3.Zero, 0.3f).Then(NextStartStep);
    }

    protected override void CreateStartFreeItems()
    {
        foreach (var centre in Engine.GetAllPanelCenterNodes())
            centre.GetPanelCtrl()!.SelectNode(centre.ToGridNode(), BCCDAF.Nst_StartFree);
        base.CreateStartFreeItems();
    }

    protected override void OnUsePower(BingoGameEvent id, object? msg)
    {
        foreach (var cell in ((UsePowerParm)msg!).Nodes)
            cell.ToGridNode()!.typeIcon!.Active = true;
    }

    protected override bool CallNumberFinishWait(float pt, int ct)
    {
        Counted++;
        if (ct == Countdown)
            DoGameOver(BCCDAF.GO_TimeOver);
        return ct < Countdown;
    }
}
