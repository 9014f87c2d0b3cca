using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace SlotsGame.Core;

/// <summary>
/// A symbol. Two are equal only when their ids are the very same object, so take symbols from the machine's cache
/// (<see cref="ISlotsMachine{T}.GetReelItem"/>): a second one made from the same <see cref="ReelItemType"/> is another symbol.
/// </summary>
public class ReelItem(object id, GroupMask groupMask, WildMask wildMask, bool isWild) : IEquatable<ReelItem>
{
    public ReelItem(object id, bool isWild = false) : this(id, WildMask.AllWilds, isWild) { }

    public ReelItem(object id, WildMask wildMask, bool isWild = false) : this(id, GroupMask.None, wildMask, isWild) { }

    public ReelItem(object id, GroupMask groupMask) : this(id, groupMask, WildMask.AllWilds, isWild: false) { }

    public object Id { get; } = id;

    public GroupMask GroupMask { get; set; } = groupMask;

    public WildMask WildMask { get; set; } = wildMask;

    public bool IsWild { get; set; } = isWild;

    public static bool operator ==(ReelItem? left, ReelItem? right) => left is null ? right is null : left.Equals(right);

    public static bool operator !=(ReelItem? left, ReelItem? right) => !(left == right);

    public override bool Equals(object? obj) => Equals(obj as ReelItem);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(Id);

    public override string ToString() => $"{Id} (group: {GroupMask}, wild mask: {WildMask}, wild: {IsWild})";

    public virtual bool Equals([NotNullWhen(true)] ReelItem? other) => other is not null && ReferenceEquals(Id, other.Id);

    /// <summary>Whether <paramref name="other"/> continues a run of this symbol. The rule is symmetric.</summary>
    public virtual bool Matches([NotNullWhen(true)] ReelItem? other) =>
        other is not null && (IsWild || other.IsWild ? WildMatches(other) : Equals(other));

    /// <summary>A wild matches a symbol with which it shares a mask bit. A wild without a mask matches just the wilds.</summary>
    public bool WildMatches([NotNullWhen(true)] ReelItem? other)
    {
        if (other is null || !(IsWild || other.IsWild))
            return false;

        return (WildMask & other.WildMask) != WildMask.None
            || (IsWild && other.IsWild && (WildMask == WildMask.None || other.WildMask == WildMask.None));
    }

    /// <summary>The symbol's name in the cache and in pay-table keys.</summary>
    public virtual string GetStringKey() => $"{Id}";
}
