namespace SlotsGame.Core;

/// <summary>The outline of a machine. A derived one fills in the steps of <see cref="InitMachine"/> and the spin.</summary>
public class SlotsMachine<T>(string id) : ISlotsMachine<T> where T : ReelItem
{
    public int Index { get; set; }

    public string Id { get; } = id;

    /// <summary>Has no reels until <see cref="InitEngine"/> replaces it.</summary>
    public ISlotsEngine<T> Engine { get; protected set; } = new SlotsEngine<T>();

    public Dictionary<string, T> ItemCaches { get; } = [];

    public Dictionary<string, object?> MachineConfigs { get; protected set; } = [];

    /// <summary>The order matters: the pay table refers to cached symbols, and the pay lines to the engine's cells.</summary>
    public virtual void InitMachine()
    {
        ReadConfigs();
        InitEngine();
        CacheReelItems();
        AddMatchTypes();
        AddPayLines();
        SetReelSpinGroup();
        AddMachter();
        InitFnish();
    }

    public virtual T? GetReelItem(string key) => ItemCaches.GetValueOrDefault(key);

    public virtual T? RandmonGetItem(int reelIndex) => Engine.Reels[reelIndex].RandomGetItem();

    /// <summary>An override spins the reels with the engine's lock map, runs the matchers and collects their wins.</summary>
    public virtual SpinResult<T>? Spin(ISpinInput input) => null;

    public virtual void SetLockMap(int v, IReadOnlyList<CTuple<int, int, T>>? items) => Engine.SetLockMap(v, items);

    protected virtual void ReadConfigs() { }

    protected virtual void InitEngine() { }

    protected virtual void CacheReelItems() { }

    protected virtual void AddMatchTypes() { }

    protected virtual void AddPayLines() { }

    /// <summary>The place to fill the reels' strips.</summary>
    protected virtual void SetReelSpinGroup() { }

    protected virtual void AddMachter() { }

    protected virtual void InitFnish() { }
}
