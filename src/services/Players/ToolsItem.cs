using CFramework;

namespace Bingo;

/// <summary>A number of items of one kind.</summary>
public sealed class ToolsItem
{
    public ItemType Type;
    public int Count;

    public ToolsItem()
    {
    }

    public ToolsItem(ItemType type, int count) => (Type, Count) = (type, count);

    /// <summary>A name that is no <see cref="ItemType"/> gives <see cref="ItemType.None"/>.</summary>
    public ToolsItem(string typeName, int count) : this(PCF.PraseEnum<ItemType>(typeName), count)
    {
    }

    public static ToolsItem Get(ItemType type, int count = 0) => new(type, count);

    /// <summary>The count of the first item of that kind; 0 when there is none.</summary>
    public static int GetCount(IEnumerable<ToolsItem>? items, ItemType type) =>
        items?.FirstOrDefault(item => item.Type == type)?.Count ?? 0;
}
