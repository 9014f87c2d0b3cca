namespace Bingo.Common;

// Called numbers, and the wait after the last of them, in which a game may count down or offer more calls.
public partial class BingoGameMainBase
{
    private const float AutoDaubDelay = 0.5f;
    private const float AddedCallsDelay = 1;
    private const float FinishWaitPeriod = 1;

    public virtual void CancelCallNumberFinishWait() => SchudleManger.I.RemoveLoopSchudle(CallNumberFinishWait);

    public virtual void StopCallNumberFinishWait() => SchudleManger.I.StopLoopSchudle(CallNumberFinishWait);

    public virtual void ContinueCallNumberFinishWait() => SchudleManger.I.ContinueLoopSchudle(CallNumberFinishWait);

    [LocalMsgHander(BingoGameEvent.CallNumberSpeechChange)]
    protected virtual void OnCallNumberSpeechChange(BingoGameEvent id, object? msg) => ApplyCallSpeed();

    [LocalMsgHander(BingoGameEvent.CallNumber)]
    protected virtual void OnCallNumber(BingoGameEvent id, int callNumber)
    {
        if (Engine.IsAutoSelect)
            After(AutoDaubDelay, () => AutoSelectNumber(callNumber));
        PanelsInPlay.ForEach(view => view.DoCallNumberThing(callNumber));
    }

    protected virtual void AutoSelectNumber(int number) =>
        PanelsInPlay.ForEach(view => view.SelectNodeByNumber(number, BCCDAF.Nst_Auto));

    [LocalMsgHander(BingoGameEvent.CallNumberFinish)]
    protected virtual void OnCallNumberFinish(BingoGameEvent id, object? msg)
    {
        // The message may come a frame after the last call, by when the game can be over or paused.
        if (Engine.GameState == BingoGameState.GameOver)
            return;

        SchudleManger.I.LoopSchudle(CallNumberFinishWait, FinishWaitPeriod);
        if (Engine.GameState == BingoGameState.Stop)
            StopCallNumberFinishWait();
    }

    [LocalMsgHander(BingoGameEvent.AddCallNumber)]
    protected virtual void OnAddCallNumber(BingoGameEvent id, object? msg)
    {
        CancelCallNumberFinishWait();
        After(AddedCallsDelay, () => ResumeCalling(immediately: true));
    }

    /// <summary>Runs every second after the last call, for as long as it answers true.</summary>
    /// <param name="pt">The seconds since the last call.</param>
    /// <param name="ct">Which time this is, counted from 1.</param>
    protected virtual bool CallNumberFinishWait(float pt, int ct) => true;

    /// <summary>Keeps the caller from going on for a game whose screen is gone.</summary>
    private protected virtual void StopCalling()
    {
        if (IsPlaying)
            CallNumberManager.I.Stop();
    }

    private static void ApplyCallSpeed() => CallNumberManager.I.SetCallSpeed(BingoPCD.NumberCallSpeedValue);

    private void ResumeCalling(bool immediately)
    {
        if (IsPlaying && !CallNumberManager.I.CallNumberIsFinish())
            CallNumberManager.I.Contiune(immediately);
    }
}
