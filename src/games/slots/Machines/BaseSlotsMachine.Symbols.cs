namespace SlotsGame.Commom;

public partial class BaseSlotsMachine<T>
{
    private const int MaxMasks = 2;

    /// <summary>
    /// A new symbol from a kind and up to two masks, by name or number, such as "A|Wild1|Group2". A text that starts with no
    /// kind goes to <paramref name="custom"/> whole.
    /// </summary>
    public ReelItem? ParseReelItem(string? typeId, Func<string, ReelItem?>? custom = null)
    {
        if (string.IsNullOrEmpty(typeId))
            return new ReelItem(ReelItemType.None);

        var parts = typeId.Split('|');
        if (Parse<ReelItemType>(parts[0]) is not { } kind)
            return custom?.Invoke(typeId);

        var symbol = new ReelItem(kind, isWild: kind is >= ReelItemType.Wild and < ReelItemType.Scatter);
        foreach (var mask in parts.Skip(1).Take(MaxMasks))
        {
            symbol.WildMask = Parse<WildMask>(mask) ?? symbol.WildMask;
            symbol.GroupMask = Parse<GroupMask>(mask) ?? symbol.GroupMask;
        }

        return symbol;
    }

    /// <summary>The symbol for a key that is no <see cref="ReelItemType"/>: here, one that was put in the cache before.</summary>
    protected virtual T? GetCustomReelItem(string itemKey)
    {
        if (!ItemCaches.TryGetValue(itemKey, out var symbol))
            Util.LogWarning($"GetCustomReelItem:{itemKey}");
        return symbol;
    }

    // Enum.TryParse alone would also take a list of names, and read "A,B" as C.
    private static TEnum? Parse<TEnum>(string text) where TEnum : struct, Enum =>
        !text.Contains(',') && Enum.TryParse<TEnum>(text, out var value) ? value : null;
}
