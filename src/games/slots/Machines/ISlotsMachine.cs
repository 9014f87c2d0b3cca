namespace SlotsGame.Core;

/// <summary>A slot machine without a screen: initialised once, then spun any number of times.</summary>
public interface ISlotsMachine<T> where T : ReelItem
{
    string Id { get; }

    ISlotsEngine<T> Engine { get; }

    /// <summary>The one symbol of each key, which the strips, the window and the pay table share.</summary>
    Dictionary<string, T> ItemCaches { get; }

    Dictionary<string, object?> MachineConfigs { get; }

    /// <summary>A number for the host's own use.</summary>
    int Index { get; set; }

    void InitMachine();

    T? GetReelItem(string key);

    /// <inheritdoc cref="ISlotsEngine{T}.SetLockMap"/>
    void SetLockMap(int v, IReadOnlyList<CTuple<int, int, T>>? items);

    SpinResult<T>? Spin(ISpinInput input);

    /// <summary>A random symbol of that reel's strip.</summary>
    T? RandmonGetItem(int reelIndex);
}
