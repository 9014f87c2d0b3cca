using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace ClientServerLib;

/// <summary>
/// Operations on lists that answer a null or empty input with a fixed value. Callbacks get (index, item).
/// <c>Last</c>, <c>ToList</c>, <c>ToArray</c> and <c>GetRange</c> are not extension methods, so that a call to their
/// namesakes in LINQ and <see cref="List{T}"/> means the same whether or not this namespace is imported.
/// </summary>
public static partial class CollectionsHelper
{
    public static bool IsEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? src) => src is null || !src.Any();

    public static bool IsEmpty2([NotNullWhen(false)] this ICollection? src) => src is null || src.Count == 0;

    public static bool HaveRepeat<T>(this IReadOnlyList<T>? src) => src.HaveRepeat(EqualityComparer<T>.Default.Equals);

    /// <summary>Whether <paramref name="action"/> holds for two items at different positions, in either order.</summary>
    public static bool HaveRepeat<T>(this IReadOnlyList<T>? src, Func<T, T, bool> action)
    {
        for (var p = 0; p < src?.Count; p++)
        {
            for (var q = 0; q < src.Count; q++)
            {
                if (p != q && action(src[q], src[p]))
                    return true;
            }
        }

        return false;
    }

    public static bool IntersectAB<T>(this IReadOnlyList<T>? a, IReadOnlyList<T>? b) =>
        a is not null && b is not null && b.Any(a.Contains);

    /// <summary>The items of <paramref name="b"/>, with its repetitions, that match an item of <paramref name="a"/>.</summary>
    public static List<T>? GetIntersectAB<T>(this IReadOnlyList<T>? a, IReadOnlyList<T>? b, Func<T, T, bool>? match = null)
    {
        if (a is null || b is null)
            return null;

        match ??= EqualityComparer<T>.Default.Equals;
        return [.. b.Where(item => a.Any(other => match(item, other)))];
    }

    /// <summary>The last item, or the default when there is none.</summary>
    public static T? Last<T>(IReadOnlyList<T>? src) => src.IsEmpty() ? default : src[^1];

    /// <summary>The items from <paramref name="s"/> up to but not including <paramref name="e"/> or the end.</summary>
    /// <returns>Null when the range runs backward or starts past the last item.</returns>
    public static T[]? GetRange<T>(IReadOnlyList<T>? src, int s, int e)
    {
        if (src is null || e < s || s >= src.Count)
            return null;

        ArgumentOutOfRangeException.ThrowIfNegative(s);
        return [.. src.Take(s..e)];
    }

    /// <returns>Null for an empty list; an empty list when no item qualifies.</returns>
    public static List<T>? GetByCondition<T>(this IReadOnlyList<T>? src, Func<int, T, bool> condition) =>
        src.IsEmpty() ? null : [.. src.Where((item, i) => condition(i, item))];

    public static int GetCount<T>(this IReadOnlyList<T>? src, Func<int, T, bool>? check) =>
        src is null || check is null ? 0 : src.Where((item, i) => check(i, item)).Count();

    /// <summary>Groups the items by key, in order. Null for an empty list.</summary>
    public static Dictionary<TKey, List<T>>? Gather<T, TKey>(this IReadOnlyList<T>? src, Func<int, T, TKey>? getKey)
        where TKey : notnull =>
        src.IsEmpty() || getKey is null
            ? null
            : src.Index()
                .GroupBy(entry => getKey(entry.Index, entry.Item), entry => entry.Item)
                .ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>Visits every item, also those that <paramref name="action"/> appends on the way.</summary>
    public static void Operation<T>(this IReadOnlyList<T>? src, Action<int, T>? action)
    {
        if (action is null)
            return;

        for (var i = 0; i < src?.Count; i++)
            action(i, src[i]);
    }

    /// <summary>Visits the items until <paramref name="action"/> answers false.</summary>
    public static void Operation<T>(this IReadOnlyList<T>? src, Func<int, T, bool>? action)
    {
        if (action is null)
            return;

        for (var i = 0; i < src?.Count; i++)
        {
            if (!action(i, src[i]))
                return;
        }
    }

    /// <summary>Folds the items from the left, starting from the default.</summary>
    public static TSum? Sum<T, TSum>(this IReadOnlyList<T>? src, Func<TSum?, T, TSum> func) =>
        src.IsEmpty() ? default : src.Aggregate(default, func);

    /// <summary>Picks the first item, then each candidate for which <paramref name="IsChange"/>(pick, candidate) holds.</summary>
    public static T? Max<T>(this IEnumerable<T>? src, Func<T, T, bool> IsChange) =>
        src.IsEmpty() ? default : src.Aggregate(src.First(), (pick, item) => IsChange(pick, item) ? item : pick);

    /// <summary>The item at <see cref="MaxIndex"/>, or the default when there is none.</summary>
    public static T? Max<T>(this IReadOnlyList<T>? src, Func<T, int, T, bool> IsChange) =>
        src.IsEmpty() ? default : src[src.MaxIndex(IsChange)];

    /// <summary>Picks index 0, then each index for which <paramref name="IsChange"/>(pick, index, candidate) holds.</summary>
    /// <returns>-1 for an empty list.</returns>
    public static int MaxIndex<T>(this IReadOnlyList<T>? src, Func<T, int, T, bool> IsChange)
    {
        if (src.IsEmpty())
            return -1;

        var pick = 0;
        for (var i = 0; i < src.Count; i++)
        {
            if (IsChange(src[pick], i, src[i]))
                pick = i;
        }

        return pick;
    }
}
