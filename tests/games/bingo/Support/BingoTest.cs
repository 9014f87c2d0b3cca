namespace Corvane.Bingo.Tests;

/// <summary>Starts what the library needs, on a guest's account, and listens to the bingo messages.</summary>
public abstract class BingoTest : HostedTest
{
    private readonly List<(BingoGameEvent Id, object? Payload)> messages = [];

    protected BingoTest() => Boot();

    protected static CallNumberManager Caller => CallNumberManager.I;

    /// <summary>An engine that numbers the cells of each card from 1, row by row.</summary>
    protected static BingoEngine Numbered() => new CountingEngine();

    /// <summary>Such an engine with its cards dealt, and the first of them.</summary>
    protected static (BingoEngine Engine, BingoPanel Card) Deal(int cards = 1)
    {
        var engine = Numbered();
        engine.Init(cards);
        return (engine, engine.PanelDatas[0]);
    }

    /// <summary>Cells are dictionaries, which all compare as equal, so tests compare their numbers.</summary>
    protected static int[] Numbers(IEnumerable<BingoNode?> cells) => [.. cells.Select(cell => cell!.Number)];

    protected static void Give(ItemType power, int count = 1) => PDM.ChangePower(ToolsItem.Get(power, count));

    /// <summary>The payloads delivered under that id so far.</summary>
    protected List<object?> Sent(BingoGameEvent id) => [.. messages.Where(sent => sent.Id == id).Select(sent => sent.Payload)];

    protected void Tap(BingoNode cell) => Host.Click(cell.ToGridNode()!.NodeObj.Transform.Position.Flat());

    protected void Restart()
    {
        Host.Restart();
        Boot();
    }

    private void Boot()
    {
        AppConfigs.logLevel = MyLogLevel.Log;
        JsonSet.SetJson();
        LoginManager.I.OutInit();
        MessageManger.I.AddEvent(this);
    }

    [LocalMsgHander(
        BingoGameEvent.CallNumber, BingoGameEvent.CallNumberFinish, BingoGameEvent.AddCallNumber, BingoGameEvent.SelectNode,
        BingoGameEvent.SelectRightNode, BingoGameEvent.SelectErrorNode, BingoGameEvent.SelectNodeTaskFinish,
        BingoGameEvent.GetBingo, BingoGameEvent.GameMainStateChange, BingoGameEvent.GameOver)]
    private void OnMessage(BingoGameEvent id, object? payload) => messages.Add((id, payload));

    private sealed class CountingEngine : BingoEngine
    {
        public override List<CellNumber> PanelNumberCreater(BingoPanel panel) =>
            [.. panel.AllNodes.Select((cell, index) => new CellNumber(cell.HoriIndex, cell.VertIndex, index + 1))];
    }
}
