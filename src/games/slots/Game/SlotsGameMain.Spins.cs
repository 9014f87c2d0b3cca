namespace SlotsGame.Commom;

public partial class SlotsGameMain<GM, RI>
{
    private const float DefaultSpinSeconds = 0.5f;

    /// <summary>The latest request that was accepted.</summary>
    public SpinInput? LastSpinInput { get; protected set; }

    /// <summary>The result of the latest spin. It is known from the moment the reels start.</summary>
    public SpinResult<RI>? SpinResult { get; protected set; }

    /// <summary>The steps after a spin wait here under <see cref="SGMTask.SpinFnish"/>.</summary>
    public TaskQuence TaskQuence { get; } = new();

    /// <summary>A request at the total bet. An override marks auto spins and re-spins as such.</summary>
    public virtual SpinInput GetSpinInput(SlotSpinType spinType) => new(spinType, GetTotalBetCount());

    /// <summary>Spins if <see cref="CheckCanSpin"/> agrees, whatever the state.</summary>
    public virtual void Spin(SpinInput input)
    {
        if (!CheckCanSpin(input))
        {
            if (IsAutoSpin)
                MessageManger.SendMessage(SGMEvent.AutoSpinGroupSuspend);
            MessageManger.SendMessage(SGMEvent.SpinFail);
            return;
        }

        LastSpinInput = input;
        GameMainState = SGMState.Spining;
        OnSpinStart(input);
        SpinResult = RequiredMachine.Spin(input);
        SpinReels();
    }

    /// <summary>Starts the steps after a spin. Does nothing until the state is <see cref="SGMState.Stoping"/>.</summary>
    public virtual void OnSpinFinish()
    {
        if (GameMainState != SGMState.Stoping)
            return;

        MessageManger.SendMessage(SGMEvent.SpinFinish, SpinResult);
        AddSpinFinishTask();
        TaskQuence.ExeTask(SGMTask.SpinFnish);
    }

    public virtual double GetResultsPayOutSum() => SpinResult?.PayOutSum ?? 0;

    protected virtual bool CheckCanSpin(SpinInput input) => true;

    protected virtual void OnSpinStart(SpinInput input) => MessageManger.SendMessage(SGMEvent.SpinStart, input);

    /// <summary>An override starts the reel views.</summary>
    protected virtual void SpinReels() => ScheduleFinish();

    /// <summary>An override stops the reel views at once.</summary>
    protected virtual void FastStopSpin() => ScheduleFinish();

    /// <summary>
    /// Queues the last step after a spin. An override queues its own steps first; each goes on by executing the key again.
    /// </summary>
    protected virtual void AddSpinFinishTask()
    {
        TaskQuence.AddTask(SGMTask.SpinFnish, UserSpinTaskFinish);
        GameMainState = SGMState.SpinTask;
        MessageManger.SendMessage(SGMEvent.UserSpinTaskStart, SpinResult);
    }

    protected virtual void UserSpinTaskFinish()
    {
        GameMainState = SGMState.ReadingSpin;
        MessageManger.SendMessage(SGMEvent.UserSpinTaskFinish);
    }

    private void ScheduleFinish() => SchudleManger.I.Schudle(OnSpinFinish, DefaultSpinSeconds);
}
