using Newtonsoft.Json;

namespace RummyGame.Classic;

/// <summary>The symbols of one reel, in order, and the one that the coming spin lands on.</summary>
public sealed class SlotReel
{
    [JsonProperty] public List<SlotItem> items = [];

    /// <summary>-1 until drawn.</summary>
    [JsonProperty] public int targetIndex = -1;

    [JsonIgnore, System.Text.Json.Serialization.JsonIgnore]
    public SlotItem? Target => targetIndex >= 0 && targetIndex < items.Count ? items[targetIndex] : null;

    /// <summary>Draws the target by the items' odds, unless one is drawn already.</summary>
    public void ComputeTarget()
    {
        if (targetIndex == -1)
            Draw(item => item.odds);
    }

    /// <summary>
    /// Draws the target afresh by the items' weights on a spin paid for with coins (<see cref="SlotItem.paid"/>). A reel
    /// that gives no item such a weight keeps its target.
    /// </summary>
    public void ComputePaidTarget()
    {
        if (items.Sum(item => item.paid) > 0)
            Draw(item => item.paid);
    }

    private void Draw(Func<SlotItem, int> weight)
    {
        if (items.Count == 0)
            return;

        var total = items.Sum(weight);
        var roll = total > 0 ? Chance.Range(0, total) : 0;
        var sum = 0;
        for (var index = 0; index < items.Count; index++)
        {
            // The first item whose running sum reaches the roll: the first wins a roll of 0, even at odds 0.
            sum += weight(items[index]);
            if (sum >= roll)
            {
                targetIndex = index;
                return;
            }
        }
    }

    /// <summary>Puts the items in a new order, the target staying the same item.</summary>
    public void ShuffleItems()
    {
        if (items.Count == 0)
            return;

        var target = Target;
        for (var index = 0; index < items.Count - 1; index++)
        {
            var other = Chance.Range(index, items.Count);
            (items[index], items[other]) = (items[other], items[index]);
        }

        if (target is not null)
            targetIndex = items.IndexOf(target);
    }
}
