namespace RummyGame.Common;

/// <summary>Tries the limits of decimal arithmetic and loads the message bus with a message in every frame.</summary>
public sealed class RewardTest : Component
{
    /// <summary>The component does not join the bus by itself.</summary>
    [LocalMsgHander(ProjectMessage.SummaryFinish)]
    public void Log(int id, string text) => Util.Log(text);

    public void StartTest() { }

    /// <exception cref="OverflowException">Always, at the factor 28: a decimal cannot hold the factorial of 99.</exception>
    protected override void OnStart() =>
        Util.Log($"{Enumerable.Range(1, 99).Aggregate(1m, (product, factor) => product * factor)}");

    protected override void OnFrame() => MessageManger.SendMessage(ProjectMessage.SummaryFinish, $"{RandomHelper.randomValue}");
}
