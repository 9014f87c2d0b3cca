using System.Diagnostics.CodeAnalysis;

namespace ClientServerLib;

/// <summary>Ranges, shuffles and picks from one shared generator. Main thread only.</summary>
public static class RandomHelper
{
    private static Random? sRandom;

    static RandomHelper() => ProcessState.OnReset(() => sRandom = null);

    /// <summary>A value from 0 up to but not including 1.</summary>
    public static float randomValue => Generator.NextSingle();

    // Made at the first draw, so that it follows the seed that the host gave.
    private static Random Generator => sRandom ??= Chance.NewGenerator();

    /// <summary>A value from <paramref name="min"/> to below <paramref name="max"/>, cut toward zero.</summary>
    public static int Random(int min, int max) => (int)(Generator.NextDouble() * (max - min) + min);

    public static double Random(double min, double max) => (max - min) * Generator.NextDouble() + min;

    public static float Random(float min, float max) => (max - min) * randomValue + min;

    /// <summary>Splits a sum into <paramref name="c"/> random parts. A <paramref name="max"/> of -1 is no limit.</summary>
    /// <returns>Null when there is no such split into positive parts.</returns>
    public static int[]? Alloc(int sum, int c, int max = -1, int min = 1)
    {
        if (max == -1)
            max = sum;
        if (sum <= 0 || c <= 0 || min <= 0 || sum < (long)c * min || sum > (long)c * max)
            return null;

        var parts = new int[c];
        for (var i = 0; i < c - 1; i++)
        {
            var toCome = c - 1 - i;
            var high = Math.Min(sum - toCome * min, max);
            var low = (int)Math.Max(min, sum - (long)toCome * high);
            parts[i] = Random(low, high + 1);
            sum -= parts[i];
        }

        parts[^1] = sum;
        return parts;
    }

    /// <summary><paramref name="c"/> distinct values from <paramref name="min"/> to below <paramref name="max"/>.</summary>
    /// <returns>Null when the range is too small or none is asked for.</returns>
    public static int[]? Create(int c, int min, int max)
    {
        if (c <= 0 || max - min < c)
            return null;

        int[] pool = [.. Enumerable.Range(min, max - min)];
        pool.Confuse();
        return pool[..c];
    }

    /// <summary>Shuffles in place from position <paramref name="s"/> on. Not every order is equally likely.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static IList<T>? Confuse<T>(this IList<T>? src, int s = 0)
    {
        for (var i = s; i < src?.Count; i++)
            src.Swap(i, Random(s, src.Count));
        return src;
    }

    /// <summary>A position drawn by the items' weights; 0 for an empty list.</summary>
    public static int GetIndexByWeight<T>(this IReadOnlyList<T>? p, Func<T, float> gw)
    {
        if (p.IsEmpty())
            return 0;

        var draw = Random(0f, p.Sum((float total, T item) => total + gw(item)));
        var running = 0f;
        for (var i = 0; i < p.Count; i++)
        {
            running += gw(p[i]);
            if (draw <= running)
                return i;
        }

        return 0;
    }

    public static T GetByWeight<T>(this IReadOnlyList<T> p, Func<T, float> gw) => p[p.GetIndexByWeight(gw)];

    /// <summary>A random item, taken out if <paramref name="isDelete"/> is set; the default when there is none.</summary>
    public static T? RandomGet<T>(this IList<T>? src, bool isDelete = false)
    {
        if (src.IsEmpty())
            return default;

        var index = Random(0, src.Count);
        return isDelete ? src.PopAt(index) : src[index];
    }

    /// <summary>Items from <paramref name="c"/> distinct positions; all of them, in order, when there are no more.</summary>
    public static T[] RandomGet<T>(this IReadOnlyList<T>? src, int c)
    {
        if (src is null || c <= 0)
            return [];

        T[] items = [.. src];
        if (c >= items.Length)
            return items;

        for (var i = 0; i < c; i++)
            items.Swap(i, Random(0, items.Length));
        return items[..c];
    }
}
