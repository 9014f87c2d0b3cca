/*
 * Runs the slot machine's reels in a headless host and checks where and when they stop. One test
 * loads a single reel with hand-made items; the other lets SlotSelector's daily configuration
 * drive all three reels. Both take the machine from Machine(), which cuts it out of the dialog
 * template, and then step the host until the reels report that they have stopped.
 */
using Corvane.App;

namespace Corvane.Classic.Tests;

public sealed class SlotMachineTests : IDisposable
{
    private readonly HeadlessHost host = new(CorvaneApp.RegisterAssets);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AReelLinesUpItsTargetWithTheMiddleAfterTheMovesItCounted()
    {
        var reel = Machine().GetInChildren<SlotReelController>()!;
        var items = new SlotReel { items = [.. Enumerable.Range(0, 8).Select(_ => Coins(10))], targetIndex = 7 };
        reel.LoadSlotReel(items, [.. items.items.Select(View)], false);

        Assert.Equal(2, reel.slots.Single(slot => slot.Target == SlotReelController.Centre).Id);
        // The reel starts with item 2 in the middle and must end on item 7 of 8. Twenty moves
        // would reach (2 + 20) mod 8 = 6, so it takes one more: (2 + 21) mod 8 = 7.
        Assert.Equal(21, reel.PrepSpin(20, 2400));

        host.RunUntil(() => !reel.spinning);
        Assert.Equal(7, reel.winResult);
        Assert.Equal(7, reel.slots.Single(slot => slot.Target == SlotReelController.Centre).Id);
        Assert.All(reel.slots, slot => Assert.Equal(reel.slotLoc[slot.Target], slot.objSlot!.Transform.LocalPosition));
    }

    [Fact]
    public void ReelsStopFromLeftToRightAndEachMiddleSymbolSoundsOnce()
    {
        var machine = Machine().Require<SlotMachineController>();
        (machine.spinTotal, machine.spinStagger) = (10, 3);
        var configuration = SlotSelector.Load().GetConfiguration("daily", 1)!;
        configuration.PrepareSpin();
        machine.LoadConfiguration(configuration);
        host.Step();
        var stopped = new List<int>();
        foreach (var (place, reel) in machine.reels.Index())
            reel.ReelSpinDone += () => stopped.Add(place);

        machine.SpinWheels();
        // Read before the host steps again, so these are the full counts planned for the spin.
        var moves = machine.reels.Select(reel => reel.slots[0].MoveCount).ToArray();
        host.RunUntil(() => stopped.Count == 3);

        // With a total of 10 and a stagger of 3, the first reel makes at least 13 moves and each
        // later one at least 3 more than its neighbour.
        Assert.True(moves[0] >= 13 && moves[1] >= moves[0] + 3 && moves[2] >= moves[1] + 3, string.Join(", ", moves));
        Assert.Equal([0, 1, 2], stopped);
        Assert.Equal(3, host.Sounds.Count(sound => sound.Clip.Name == SoundNames.ReelStop));
        Assert.Equal(configuration.reels.Select(reel => reel.targetIndex), machine.reels.Select(reel => reel.winResult));
    }

    /// <summary>The dialog's machine on its own, without the dialog that would load and pay it.</summary>
    private static SceneObject Machine()
    {
        var dialog = DailyBonusTemplates.Alert.Instantiate();
        var machine = dialog.Child("Content/SlotMachine");
        // Detached first, since destroying the dialog would take its children along.
        machine.SetParent(null);
        dialog.DestroyNow();
        return machine;
    }

    private static SlotItem Coins(int quantity) => new(SlotItemType.Coins) { quantity = quantity, odds = 1 };

    private static SlotItemController View(SlotItem item)
    {
        var view = DailyBonusTemplates.Symbols[(int)SlotItemType.Coins]!.Instantiate().Require<SlotItemController>();
        view.LoadItem(item);
        return view;
    }
}
