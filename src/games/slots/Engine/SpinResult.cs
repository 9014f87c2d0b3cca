/*
 * Collects a spin's wins through AddMatch, which keeps the list and its total in step, and holds
 * keyed extras that GetData casts back to the type asked for.
 */
namespace SlotsGame.Core;

/// <summary>The wins of one spin, and whatever else its machine attaches.</summary>
public class SpinResult<T>(ISpinInput input, ISlotsMachine<T> machine) where T : ReelItem
{
    /// <summary>
    /// A stored null counts as present: GetData then returns the type's default, not the caller's
    /// defaultValue.
    /// </summary>
    private readonly Dictionary<string, object?> otherDatas = [];

    public ISpinInput SpinInput { get; } = input;

    public ISlotsMachine<T> Machine { get; } = machine;

    /// <summary>
    /// Add through AddMatch only; a win put straight into this list would be missing from
    /// PayOutSum.
    /// </summary>
    public List<IMatchResult<T>> AllMatch { get; } = [];

    public double PayOutSum { get; private set; }

    public void AddMatch(IMatchResult<T>? result)
    {
        if (result is null)
            return;

        AllMatch.Add(result);
        // The price is read once, so a PayOut changed later does not reach the sum.
        PayOutSum += result.PayOut;
    }

    public void AddMatch(IEnumerable<IMatchResult<T>?>? results)
    {
        foreach (var result in results ?? [])
            AddMatch(result);
    }

    public void AddData(string? key, object? data)
    {
        if (!string.IsNullOrEmpty(key))
            otherDatas[key] = data;
    }

    /// <exception cref="InvalidCastException">The stored value is of another type.</exception>
    public TData? GetData<TData>(string key, TData? defaultValue = default) =>
        !otherDatas.TryGetValue(key, out var data) ? defaultValue
        : data is null ? default
        : (TData)data;

    public bool HaskKey(string key) => otherDatas.ContainsKey(key);

    public void Clearn()
    {
        AllMatch.Clear();
        PayOutSum = 0;
        otherDatas.Clear();
    }
}
