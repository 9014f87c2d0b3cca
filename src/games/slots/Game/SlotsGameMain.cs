namespace SlotsGame.Commom;

/// <summary>
/// Runs one slot game and announces each step with an <see cref="SGMEvent"/>. It moves no currency: the derived game does.
/// A host screen calls <see cref="InitGameMain"/>, <see cref="InitUI"/>, <see cref="SetDefaultLineBet"/> and
/// <see cref="InitReelSpinners"/>, then <see cref="UpdateButtonState"/> and <see cref="UpdateUIText"/> after every change, and
/// <see cref="Destroy"/> when it closes. tests/games/slots/Example holds a whole game.
/// </summary>
/// <typeparam name="GM">The derived game itself.</typeparam>
/// <typeparam name="RI">The type of its symbols.</typeparam>
public partial class SlotsGameMain<GM, RI> : DataContanerBase
    where GM : SlotsGameMain<GM, RI>
    where RI : ReelItem
{
    private static readonly List<GM> instances = [];

    static SlotsGameMain() => ProcessState.OnReset(instances.Clear);

    public SlotsGameMain(string machineId, Component host)
    {
        (MachineId, Host) = (machineId, host);
        instances.Add((GM)this);
    }

    /// <summary>The newest game of this type that has not been destroyed.</summary>
    public static GM? I => instances.LastOrDefault();

    public string MachineId { get; }

    /// <summary>The screen's component. It keeps the data that is attached to the cell objects.</summary>
    public Component Host { get; }

    public ISlotsMachine<RI>? Machine { get; protected set; }

    public SGMState GameMainState { get; protected set; }

    private ISlotsMachine<RI> RequiredMachine =>
        Machine ?? throw new InvalidOperationException($"{MachineId} has no machine yet.");

    public virtual void Destroy() => instances.Remove((GM)this);

    public virtual void InitGameMain()
    {
        CreateMachine();
        GameMainState = SGMState.ReadingSpin;
    }

    /// <summary>An override sets <see cref="Machine"/> and initialises it.</summary>
    protected virtual void CreateMachine() { }
}
