namespace Bingo;

/// <summary>Where the power meter stands. <see cref="NoPower"/> means that the player owns none.</summary>
public enum PowerState
{
    None = 0,
    Charging = 1,
    PowerUp = 2,
    Cooling = 3,
    NoPower = 4,
}

/// <summary>Which of its two cooling times the power meter takes.</summary>
public enum PowerCoolType
{
    Normal = 0,
    Rapid = 1,
}

/// <summary>
/// The power meter of one game. It picks one of the player's powers; the game charges it, spends it when it is full and
/// starts the cooling, after which it picks again.
/// </summary>
public class BingoPowers
{
    /// <summary>The step that stands for <see cref="ChargeStep"/>.</summary>
    public const int UsualStep = -1;

    /// <summary>Hears the share of the cooling time that has passed, every frame. The last share is a little over 1.</summary>
    public Action<float>? OnCoolUpdate;

    /// <summary>Hears the old and the new charge.</summary>
    public Action<int, int>? OnChargeUpdate;

    /// <summary>Hears the old and the new state, even when they are the same.</summary>
    public Action<PowerState, PowerState>? OnStateUpdate;

    /// <summary>Picks the first power, before any callback can hear of it.</summary>
    public BingoPowers() => InitNowUsePower();

    public PowerState NowState { get; protected set; }

    /// <summary>The power being charged; of kind <see cref="ItemType.None"/> when the player owns none.</summary>
    public ToolsItem NowUseType { get; protected set; } = ToolsItem.Get(ItemType.None);

    public PowerCoolType CoolType { get; protected set; }

    public float CoolTime { get; set; } = 6;

    public float RapidCoolTime { get; set; } = 3;

    public int NowCharge { get; protected set; }

    public int ChargeFullNeed { get; set; } = 4;

    public int ChargeStep { get; set; } = 1;

    /// <summary>Whether the current power has been spent.</summary>
    public bool NowIsUse { get; protected set; }

    public bool IsFull => NowCharge >= ChargeFullNeed;

    /// <summary>Empties the meter and picks one of the player's powers at random.</summary>
    public virtual void InitNowUsePower()
    {
        (NowCharge, NowIsUse) = (0, false);
        var power = GetCanUsePowers().RandomGet();
        NowUseType = power is null ? ToolsItem.Get(ItemType.None) : ToolsItem.Get(power.Type, 1);
        ChangeState(power is null ? PowerState.NoPower : PowerState.Charging);
    }

    public virtual List<ToolsItem> GetCanUsePowers() => PlayerGD.r.PowerData?.FindAll(power => power.Count > 0) ?? [];

    /// <summary>Adds to the charge while the meter is charging, and answers whether that filled it.</summary>
    public virtual bool DoCharge(int step = UsualStep)
    {
        if (NowState != PowerState.Charging)
            return false;

        var before = NowCharge;
        NowCharge += step == UsualStep ? ChargeStep : step;
        OnChargeUpdate?.Invoke(before, NowCharge);
        if (!IsFull)
            return false;

        ChangeState(PowerState.PowerUp);
        return true;
    }

    /// <summary>Takes one item of that kind, or else of the current power, from the player. The state stays as it is.</summary>
    /// <returns>False when this pick has been spent already, or the player has no such item.</returns>
    public virtual bool UsePower(ToolsItem? item = null)
    {
        if (NowIsUse || !PDM.ChangePower(ToolsItem.Get((item ?? NowUseType).Type, -1)))
            return false;

        NowIsUse = true;
        return true;
    }

    public virtual void ChangeState(PowerState state)
    {
        var previous = NowState;
        NowState = state;
        OnStateUpdate?.Invoke(previous, state);
    }

    public virtual void ChangeCoolType(PowerCoolType coolType) => CoolType = coolType;

    /// <summary>Begins the cooling, from the start if it is under way.</summary>
    public virtual void StartCool()
    {
        CancelCool();
        ChangeState(PowerState.Cooling);
        SchudleManger.I.PerFrame(Cool);
    }

    /// <summary>Abandons the cooling where it is, for a game that is being taken down.</summary>
    public void CancelCool() => SchudleManger.I.RemoveLoopSchudle(Cool);

    public virtual void DoCoolFinish() => InitNowUsePower();

    private bool Cool(float elapsed, int callTimes)
    {
        var seconds = CoolType == PowerCoolType.Rapid ? RapidCoolTime : CoolTime;
        OnCoolUpdate?.Invoke(seconds > 0 ? elapsed / seconds : 1);
        if (elapsed <= seconds)
            return true;

        DoCoolFinish();
        return false;
    }
}
