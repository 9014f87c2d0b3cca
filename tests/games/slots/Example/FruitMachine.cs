/*
 * Supplies the example's reel strips and its scatter rule and carries out a spin. `Spin` stops
 * each reel, with locked cells kept, and only then runs the matchers, which read the visible cells
 * and add their wins to one result.
 */
namespace Corvane.Slots.Tests;

/// <summary>What a machine adds to its workbook: the strips, a scatter rule and the spin.</summary>
internal sealed class FruitMachine(string id) : BaseSlotsMachine<ReelItem>(id)
{
    public const string ScatterWin = "Scatters";

    private const int Anywhere = ItemsMatcher<ReelItem>.Anywhere;

    /// <summary>
    /// One strip per reel, by index. Each has a single scatter, so three scatters need three reels,
    /// and wilds stand only on reels 1 and 3.
    /// </summary>
    private static readonly string[] Strips =
    [
        "A B C A Scatter B C B A C B",
        "B A C Wild B C A B Scatter C A C B",
        "C Scatter A B C A B A C",
        "A C B Scatter A B C C A B Wild B",
        "B C A Scatter C A B",
    ];

    public override SpinResult<ReelItem> Spin(ISpinInput input)
    {
        foreach (var reel in Engine.Reels)
            reel.SpinReel(Engine.ItemLockMap);

        SpinResult<ReelItem> result = new(input, this);
        foreach (var matcher in Engine.Matchers.Values)
            result.AddMatch(matcher.DoMatch(Engine, result));
        return result;
    }

    protected override void SetReelSpinGroup()
    {
        foreach (var reel in Engine.Reels)
            reel.SetReelItems(Strips[reel.Index].Split(' ').Select(key => ItemCaches[key]));
    }

    protected override void AddMachter()
    {
        base.AddMachter();

        // No wild stands in for a scatter.
        var scatter = ItemCaches["Scatter"];
        scatter.WildMask = WildMask.None;
        // The payout is 0, so this win adds no coins; `FruitGame` finds it by its key and gives
        // free spins.
        Engine.AddMatcher(new ItemsMatcher<ReelItem>(
            ScatterWin, payOut: 0, [new(Anywhere, Anywhere, scatter)], matcher => matcher.MatcheHit.Count >= 3));
    }
}
