using Newtonsoft.Json;

namespace RummyGame.Classic;

/// <summary>A machine's reels, one per reel view, and the payout of the coming spin.</summary>
public sealed class SlotConfiguration
{
    // Each ignore is said to both serializers: the bonus's own reader (SlotSelector.Read) and the general one.
    [JsonProperty] public string id = "";
    [JsonProperty] public string group = "";
    [JsonProperty] public int level = -1;
    [JsonProperty] public List<SlotReel> reels = [];

    /// <summary>2 for a paid spin.</summary>
    [JsonIgnore, System.Text.Json.Serialization.JsonIgnore] public int multiplier = 1;

    [JsonIgnore, System.Text.Json.Serialization.JsonIgnore] public List<SlotItem> rewards = [];

    [JsonIgnore, System.Text.Json.Serialization.JsonIgnore] public string Id { get => id; set => id = value; }

    [JsonIgnore, System.Text.Json.Serialization.JsonIgnore] public string Group { get => group; set => group = value; }

    [JsonIgnore, System.Text.Json.Serialization.JsonIgnore] public int Level { get => level; set => level = value; }

    [JsonIgnore, System.Text.Json.Serialization.JsonIgnore] public List<SlotReel> Reels { get => reels; set => reels = value; }

    [JsonIgnore, System.Text.Json.Serialization.JsonIgnore] public int Multiplier { get => multiplier; set => multiplier = value; }

    [JsonIgnore, System.Text.Json.Serialization.JsonIgnore] public List<SlotItem> Rewards { get => rewards; set => rewards = value; }

    /// <summary>A deep copy with the same targets, at multiplier 1 and with no rewards.</summary>
    public SlotConfiguration CreateInstance() => new()
    {
        id = id,
        group = group,
        level = level,
        reels = [.. reels.Select(reel => new SlotReel { targetIndex = reel.targetIndex, items = [.. reel.items.Select(Copy)] })],
    };

    /// <summary>
    /// Draws every reel's target and makes the landed symbols the rewards, so that what the machine shows and pays is
    /// what lands. Symbols that pay nothing are left out.
    /// </summary>
    public void PrepareSpin()
    {
        foreach (var reel in reels)
            reel.ComputeTarget();
        TakeRewards();
    }

    /// <summary>As <see cref="PrepareSpin"/>, for a spin paid for with coins: its own odds, which return less than it costs.</summary>
    public void PreparePaidSpin()
    {
        foreach (var reel in reels)
            reel.ComputePaidTarget();
        TakeRewards();
    }

    /// <summary>Pays every reward at the multiplier.</summary>
    public void ApplyRewards()
    {
        foreach (var reward in rewards)
        {
            var amount = reward.quantity * multiplier;
            switch (reward.Type)
            {
                case SlotItemType.Chips:
                    CurrencyManager.AddChips(amount, false);
                    break;
                case SlotItemType.Coins:
                    CurrencyManager.AddCurrency(amount, false);
                    break;
                case SlotItemType.Experience:
                    StatisticsAccessLayer.RecordExperience(amount);
                    break;
            }
        }
    }

    /// <summary>The last reward of the type at the multiplier, or 0.</summary>
    public int GetTotalRewardOfType(SlotItemType type) =>
        rewards.LastOrDefault(reward => reward.Type == type) is { } reward ? reward.quantity * multiplier : 0;

    private void TakeRewards() => rewards = [.. reels.Select(reel => reel.Target).OfType<SlotItem>().Where(Pays)];

    private static SlotItem Copy(SlotItem item) => new(item);

    private static bool Pays(SlotItem item) => item.Type is SlotItemType.Coins or SlotItemType.Chips or SlotItemType.Experience;
}
