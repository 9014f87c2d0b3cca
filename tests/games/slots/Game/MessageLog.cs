using static SlotsGame.Commom.SGMEvent;

namespace Corvane.Slots.Tests;

/// <summary>Notes the game's messages, with an array payload as in "BetChange 0 1".</summary>
internal sealed class MessageLog
{
    private readonly List<string> heard = [];

    public MessageLog() => MessageManger.I.AddEvent(this);

    /// <summary>What has arrived since the last call.</summary>
    public string[] Take()
    {
        string[] taken = [.. heard];
        heard.Clear();
        return taken;
    }

    [LocalMsgHander(
        SpinStart, SpinFinish, SpinFail, SpinTypeChange, AutoSpinGroupStart, AutoSpinGroupSuspend, AutoSpinGroupFinish,
        FreeSpinGroupStart, FreeSpinGroupFinish, ReSpinGroupFinish, UserSpinTaskStart, UserSpinTaskFinish, BetChange)]
    private void Hear(object id, object? payload) =>
        heard.Add(payload is Array values ? $"{id} {string.Join(' ', values.Cast<object>())}" : $"{id}");
}
