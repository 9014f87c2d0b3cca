namespace SlotsGame.Commom;

// Groups of auto spins, free spins and re-spins. The derived game starts each further spin of a group, and ends the group.
public partial class SlotsGameMain<GM, RI>
{
    public SlotSpinType SpinType { get; protected set; } = SlotSpinType.Cost;

    public bool IsAutoSpin { get; protected set; }

    public int FreeSpinCount { get; protected set; }

    public int AutoSpinCount { get; protected set; }

    public int ReSpinCount { get; set; }

    /// <param name="count">The number of free spins. Other types ignore it.</param>
    public virtual void UpdateSpinType(SlotSpinType spinType, int count = 0)
    {
        if (spinType == SlotSpinType.Free)
            FreeSpinCount = count;

        SlotSpinType[] change = [SpinType, spinType];
        SpinType = spinType;
        MessageManger.SendMessage(SGMEvent.SpinTypeChange, change);
    }

    /// <summary>Changes to free spins and, if the game is ready, spins the first.</summary>
    public virtual void StartFreeSpinGroup(SpinInput input, int count)
    {
        UpdateSpinType(SlotSpinType.Free, count);
        BeginGroup(SGMEvent.FreeSpinGroupStart, input);
    }

    /// <summary>Turns auto spin on without a message or a spin.</summary>
    public virtual void StartAutoSpin(int count) => (AutoSpinCount, IsAutoSpin) = (count, true);

    /// <summary>Turns auto spin on and, if the game is ready, spins the first.</summary>
    public virtual void StartAutoSpin(SpinInput input, int count)
    {
        StartAutoSpin(count);
        BeginGroup(SGMEvent.AutoSpinGroupStart, input);
    }

    public virtual void StopAutoSpin(bool isClearnCount)
    {
        IsAutoSpin = false;
        if (isClearnCount)
            AutoSpinCount = 0;
    }

    /// <summary>Counts a finished spin against its groups; a re-spin against no other. The derived game calls this.</summary>
    public virtual void UpdateSpinTypeCount(ISpinInput input)
    {
        if (input.IsReSpin)
        {
            if (--ReSpinCount <= 0)
                MessageManger.SendMessage(SGMEvent.ReSpinGroupFinish);
            return;
        }

        if (input.IsAuto && --AutoSpinCount <= 0)
            MessageManger.SendMessage(SGMEvent.AutoSpinGroupFinish);
        if (input.SpinType == SlotSpinType.Free && --FreeSpinCount <= 0)
            MessageManger.SendMessage(SGMEvent.FreeSpinGroupFinish);
    }

    private void BeginGroup(SGMEvent announcement, SpinInput firstSpin)
    {
        MessageManger.SendMessage(announcement);
        if (GameMainState == SGMState.ReadingSpin)
            Spin(firstSpin);
    }
}
