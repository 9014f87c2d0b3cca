using System.Diagnostics.CodeAnalysis;

namespace ClientServerLib;

public static partial class CollectionsHelper
{
    /// <summary>Takes out the first item; the default when there is none.</summary>
    public static T? PopHead<T>(this IList<T>? src) => src.IsEmpty() ? default : src.PopAt(0);

    /// <summary>Takes out the last item; the default when there is none.</summary>
    public static T? PopTail<T>(this IList<T>? src) => src.IsEmpty() ? default : src.PopAt(src.Count - 1);

    /// <summary>Up to <paramref name="count"/> items from the front, taken out if <paramref name="delet"/> is set.</summary>
    /// <returns>Null for an empty list.</returns>
    public static T[]? GetByCount<T>(this List<T>? src, int count, bool delet = false)
    {
        if (src.IsEmpty())
            return null;

        ArgumentOutOfRangeException.ThrowIfNegative(count);
        T[] front = [.. src.Take(count)];
        if (delet)
            src.RemoveRange(0, front.Length);
        return front;
    }

    /// <summary>Exchanges two items; does nothing when a position is outside the list.</summary>
    public static void Swap<T>(this IList<T>? l, int a, int b)
    {
        if (l is not null && a != b && Math.Min(a, b) >= 0 && Math.Max(a, b) < l.Count)
            (l[a], l[b]) = (l[b], l[a]);
    }

    /// <summary>Removes the matching items. The last item fills each gap, so the order is not kept.</summary>
    public static void RemoveBy<T>(this List<T> src, Func<int, T, bool>? f)
    {
        if (f is not null)
            RemoveFrom(src, 0, f);
    }

    /// <summary>A copy without the matching items, not in order. Null when <paramref name="f"/> is.</summary>
    [return: NotNullIfNotNull(nameof(f))]
    public static T[]? RemoveBy<T>(this T[] src, Func<int, T, bool>? f) =>
        f is null ? null : ChangedCopy(src, copy => copy.RemoveBy(f));

    /// <summary>Removes each item for which <paramref name="f"/>(kept item, item) holds. The order is not kept.</summary>
    public static void DistinctList<T>(this List<T> src, Func<T, T, bool>? f)
    {
        if (f is null)
            return;

        for (var p = 0; p < src.Count - 1; p++)
        {
            var kept = src[p];
            RemoveFrom(src, p + 1, (_, item) => f(kept, item));
        }
    }

    /// <summary>Removes the items found in <paramref name="exc"/>. The order is not kept.</summary>
    public static void ExceptList_NSO<T>(this List<T>? src, IReadOnlyList<T>? exc)
    {
        if (exc is not null)
            src?.RemoveBy((_, item) => exc.Contains(item));
    }

    /// <summary>Removes the items found in <paramref name="exc"/>, keeping the order of the rest.</summary>
    public static void ExceptList_SO<T>(this List<T>? src, IReadOnlyList<T>? exc)
    {
        if (exc is not null)
            src?.RemoveAll(exc.Contains);
    }

    public static T[] ExceptArray_NSO<T>(this T[] src, IReadOnlyList<T>? exc) =>
        ChangedCopy(src, copy => copy.ExceptList_NSO(exc));

    public static T[] ExceptArray_SO<T>(this T[] src, IReadOnlyList<T>? exc) =>
        ChangedCopy(src, copy => copy.ExceptList_SO(exc));

    /// <summary>An unstable sort in place: an item goes before a pivot when <paramref name="f"/>(pivot, item) holds.</summary>
    public static void MySort<T>(this IList<T>? src, Func<T, T, bool>? f)
    {
        if (src is not null && f is not null)
            QuickSort(src, 0, src.Count - 1, f);
    }

    /// <summary>Replaces the value under a key, starting from <paramref name="dv"/> when the key is new.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static Dictionary<TKey, TValue>? Update<TKey, TValue>(
        this Dictionary<TKey, TValue>? src, TKey key, Func<TValue, TValue>? updater, TValue dv = default!)
        where TKey : notnull
    {
        if (src is not null && updater is not null)
            src[key] = updater(src.GetValueOrDefault(key, dv));
        return src;
    }

    internal static T PopAt<T>(this IList<T> src, int index)
    {
        var item = src[index];
        src.RemoveAt(index);
        return item;
    }

    private static void RemoveFrom<T>(List<T> src, int position, Func<int, T, bool> goes)
    {
        var live = src.Count;
        while (position < live)
        {
            if (goes(position, src[position]))
                src.Swap(position, --live);
            else
                position++;
        }

        src.RemoveRange(live, src.Count - live);
    }

    private static T[] ChangedCopy<T>(T[] src, Action<List<T>> change)
    {
        var copy = new List<T>(src);
        change(copy);
        return [.. copy];
    }

    private static void QuickSort<T>(IList<T> items, int left, int right, Func<T, T, bool> f)
    {
        if (left >= right)
            return;

        var pivot = Partition(items, left, right, f);
        QuickSort(items, left, pivot - 1, f);
        QuickSort(items, pivot + 1, right, f);
    }

    private static int Partition<T>(IList<T> items, int left, int right, Func<T, T, bool> f)
    {
        var pivot = items[right];
        var boundary = left;
        for (var i = left; i < right; i++)
        {
            if (f(pivot, items[i]))
                items.Swap(boundary++, i);
        }

        items.Swap(boundary, right);
        return boundary;
    }
}
