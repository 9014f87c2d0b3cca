/*
 * Spins one reel by counting moves: PrepSpin works out how many bring winTarget to the middle, and
 * OnStep drives the places until that count is used up. LoadSlotReel must come first, since it
 * fills the places and sets the target; a later spin goes on from where the last one stopped. Each
 * arrival in MoveSlots uses up one move, then shunts the place on or leaves it at rest. When no
 * place is moving, a routine raises ReelSpinDone after a short wait.
 */
using System.Collections;

namespace RummyGame.Classic;

/// <summary>
/// One reel: five places that move down through the reel's symbols, one place a move, and stop with the target in the
/// middle. The last move but one runs past its place and the last comes back up to it.
/// </summary>
public sealed partial class SlotReelController : Component
{
    public const int SlotCount = 5;
    public const int Centre = 2;
    /// <summary>
    /// More than the default 192 between places, so the last move climbs back 250 - 192 = 58.
    /// </summary>
    public const float NudgeDistance = 250;
    public const float SettleSeconds = 0.6f;

    public SlotReelSlot[] slots = [];
    /// <summary>
    /// An index into items that PrepSpin reads once, so it must be set before the spin starts.
    /// </summary>
    public int winTarget;
    public int winResult = -1;

    /// <summary>The symbol most recently put into a place.</summary>
    public int index;

    public bool spinning;
    public bool isSpecial;
    public SlotItemController[] items = [];
    public Vector2 slotImageSize = new(192);
    public Vector3[] slotLoc = [];

    public event Action? ReelSpinDone;

    public void LoadSlotReel(SlotReel reel, IReadOnlyList<SlotItemController> itemList, bool special)
    {
        foreach (var view in items)
            view.SceneObject.Destroy();

        (isSpecial, winTarget, winResult, spinning) = (special, reel.targetIndex, -1, false);
        items = [.. itemList];
        foreach (var view in items)
        {
            view.SceneObject.SetParent(SceneObject);
            (view.Transform.LocalPosition, view.Transform.LocalAngles) = (Vector3.Zero, Vector3.Zero);
            view.SceneObject.Active = false;
        }

        // The first assignment wraps to symbol 0, so with five or more symbols the bottom place
        // shows 0 and the middle 2. An empty list fails there on the modulo.
        index = items.Length - 1;
        for (var place = 0; place < slots.Length; place++)
        {
            var slot = slots[place];
            (slot.Target, slot.MoveCount, slot.Moving, slot.Nudge) = (place, 0, false, 0);
            slot.objSlot!.Transform.LocalPosition = slotLoc[place];
            slot.objSlot.Active = true;
            AssignNewSlotSprite(place);
        }
    }

    /// <summary>Sets every place moving; gives the number of moves, after which the target is in the middle.</summary>
    public int PrepSpin(int spinAmount, int spinSpeed)
    {
        var id = slots.FirstOrDefault(slot => slot.Target == Centre)?.Id ?? -1;
        var count = items.Length;
        // Each move brings the next symbol to the middle. With 8 symbols, symbol 2 there and 15
        // moves asked, aligned is 17 % 8 = 1: target 6 takes 15 + 5 = 20 moves, target 0 takes 15
        // - 1 + 8 = 22.
        var aligned = (spinAmount + id) % count;
        var total = spinAmount + (winTarget - aligned) + (winTarget < aligned ? count : 0);
        for (var place = 0; place < slots.Length; place++)
        {
            (slots[place].MoveCount, slots[place].SpinSpeed) = (total, spinSpeed);
            ShuntSlot(place);
        }

        spinning = true;
        return total;
    }

    /// <summary>Puts the next symbol of the reel into the place.</summary>
    public void AssignNewSlotSprite(int i)
    {
        var slot = slots[i];
        // Hiding comes before showing: with exactly five symbols, the place that goes round gets
        // its own view back.
        slot.currentItem?.SceneObject.Active = false;
        index = (index + 1) % items.Length;
        slot.Id = index;
        slot.currentItem = items[index];
        slot.currentItem.SceneObject.SetParent(slot.objSlot);
        slot.currentItem.Transform.LocalPosition = Vector3.Zero;
        slot.currentItem.SceneObject.Active = true;
    }

    /// <summary>Sends the place one lower; the lowest goes round to above the top, with the next symbol.</summary>
    public void ShuntSlot(int i)
    {
        var slot = slots[i];
        if (--slot.Target < 0)
        {
            slot.Target = SlotCount - 1;
            // One symbol's height above the top, so this place travels as far as the others in an
            // ordinary move.
            slot.objSlot!.Transform.LocalPosition = slotLoc[SlotCount - 1] + new Vector3(0, slotImageSize.Y, 0);
            AssignNewSlotSprite(i);
        }

        slot.Moving = true;
    }

    public void MoveSlots(int i)
    {
        var slot = slots[i];
        if (!slot.Moving)
            return;

        // MoveCount still includes the move under way, so 2 means the last but one.
        slot.Nudge = slot.MoveCount == 2 ? NudgeDistance : 0;
        var goal = slotLoc[slot.Target] - new Vector3(0, slot.Nudge, 0);
        var place = slot.objSlot!.Transform;
        var distance = Vector3.Distance(place.LocalPosition, goal);
        if (distance > 1)
        {
            var step = slot.SpinSpeed * Clock.Delta;
            // A step that would overshoot lands on the goal; the arrival is counted on the next
            // call.
            place.LocalPosition = step >= distance ? goal : Vector3.Lerp(place.LocalPosition, goal, step / distance);
            return;
        }

        slot.MoveCount--;
        slot.Moving = false;
        CheckSlots(i);
        if (slot.MoveCount > 0)
            ShuntSlot(i);
        else
            place.LocalPosition = slotLoc[slot.Target];
    }

    public void CheckSlots(int i)
    {
        var slot = slots[i];
        if (slot.Target != Centre || slot.MoveCount != 0)
            return;

        winResult = slot.Id;
        slot.currentItem?.ItemLanded(false);
    }

    public IEnumerator TriggerSpinDone()
    {
        yield return Wait.Seconds(SettleSeconds);
        ReelSpinDone?.Invoke();
    }

    protected override void OnCreate()
    {
        Application.TargetFrameRate = 60;
        // Heights run from -384 to 384 at the default size, with the middle at 0. LoadSlotReel
        // reads them.
        slotLoc = [.. Enumerable.Range(0, SlotCount).Select(place => new Vector3(0, slotImageSize.Y * (place - Centre), 0))];
    }

    protected override void OnStep()
    {
        if (!spinning)
            return;

        for (var place = 0; place < slots.Length; place++)
            MoveSlots(place);
        // On the last move the place that goes round travels 192 and the others 58, so they may
        // not stop together.
        spinning = slots.Any(slot => slot.Moving);
        if (!spinning && ReelSpinDone is not null)
            StartRoutine(TriggerSpinDone());
    }
}
