namespace SlotsGame.Core;

public enum SlotSpinType
{
    Other = 0,

    /// <summary>A paid spin.</summary>
    Cost = 1,
    Free = 2,
}

/// <summary>The request for one spin.</summary>
public interface ISpinInput
{
    SlotSpinType SpinType { get; }

    /// <summary>The total bet, over all lines.</summary>
    long BetCount { get; }

    bool IsReSpin { get; }

    bool IsAuto { get; }
}

/// <inheritdoc/>
public class SpinInput(SlotSpinType spinType, long betCount) : ISpinInput
{
    public SlotSpinType SpinType { get; set; } = spinType;

    public long BetCount { get; set; } = betCount;

    public bool IsReSpin { get; set; }

    public bool IsAuto { get; set; }
}
