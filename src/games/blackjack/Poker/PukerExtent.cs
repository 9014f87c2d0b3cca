using System.Diagnostics.CodeAnalysis;
using ClientServerLib;

namespace ClientServerCodes;

/// <summary>Operations on card codes. A code is rank × 10 + suit, with ranks 1 (ace) to 13 (king) and suits 1 to 4.</summary>
public static class PukerExtent
{
    internal const int RankStep = 10;

    /// <summary>The card's rank.</summary>
    public static int GetPukerIndex(this int puker) => puker / RankStep;

    /// <summary>The card's rank.</summary>
    public static byte GetPukerIndex(this byte puker) => (byte)(puker / RankStep);

    /// <summary>The card's suit.</summary>
    public static int GetPukerType(this int puker) => puker % RankStep;

    /// <summary>The card's suit.</summary>
    public static byte GetPukerType(this byte puker) => (byte)(puker % RankStep);

    /// <summary>Whether the cards share a rank or either is the <paramref name="wild"/> code (0 for none).</summary>
    public static bool IsPukerEquel(this int a, int b, int wild = 0) =>
        (wild != 0 && (a == wild || b == wild)) || a.GetPukerIndex() == b.GetPukerIndex();

    /// <inheritdoc cref="IsPukerEquel(int, int, int)"/>
    public static bool IsPukerEquel(this byte a, byte b, byte wild = 0) => IsPukerEquel((int)a, b, wild);

    /// <summary>Whether the cards share a suit.</summary>
    public static bool IsPukerFlush(this int a, int b) => a.GetPukerType() == b.GetPukerType();

    /// <inheritdoc cref="IsPukerFlush(int, int)"/>
    public static bool IsPukerFlush(this byte a, byte b) => IsPukerFlush((int)a, b);

    /// <summary>A copy less one card of each rank in <paramref name="removes"/>; the list itself when either is empty.</summary>
    [return: NotNullIfNotNull(nameof(pukers))]
    public static List<byte>? RemoveAtPuker(this List<byte>? pukers, List<byte>? removes)
    {
        if (pukers is null or [] || removes is null or [])
            return pukers;

        List<byte> rest = [.. pukers];
        foreach (var remove in removes)
        {
            var index = rest.FindIndex(card => card.IsPukerEquel(remove));
            if (index >= 0)
                rest.RemoveAt(index);
        }
        return rest;
    }

    /// <summary>Removes, in place, every card of the rank of <paramref name="puker"/>.</summary>
    public static void RemoveAtPuker(this List<byte>? pukers, byte puker) => pukers?.RemoveAll(card => card.IsPukerEquel(puker));

    /// <summary>The ranks in list order; null for a missing or empty list.</summary>
    public static byte[]? ToPukerIndex(this List<byte>? pukers) =>
        pukers is null or [] ? null : [.. pukers.Select(GetPukerIndex)];

    /// <summary>How many cards have the rank of <paramref name="puker"/>.</summary>
    public static int PokerSameCount(this List<byte>? pukers, byte puker) => pukers?.Count(card => card.IsPukerEquel(puker)) ?? 0;

    public static void Shuffle<T>(this List<T>? items) => RandomHelper.Confuse(items, 0);
}
