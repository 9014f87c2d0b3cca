namespace Bingo;

/// <summary>The kinds of game over (<c>GO_</c>) and of daub (<c>Nst_</c>), and two small helpers.</summary>
public static class BCCDAF
{
    public const int GO_TimeOver = 0;
    public const int GO_Player = 1;
    public const int GO_NoPanel = 2;
    public const int GO_Rocket = 2;
    public const int GO_ForceQuit = 5;

    public const int Nst_Player = 0;
    public const int Nst_Auto = 1;
    public const int Nst_Tools = 2;
    public const int Nst_StartFree = 3;
    public const int Nst_Rocket = 4;
    public const int Nst_Guide = 5;

    // Drawing and dropping repeats beats a shuffle while no more than one number in this many is wanted.
    private const int SparseShare = 5;

    /// <summary>Distinct numbers from <paramref name="min"/> to below <paramref name="max"/>, in random order.</summary>
    /// <returns>Null when the range holds too few.</returns>
    public static List<int>? RandomCreateNumbers(int min, int max, int count)
    {
        var size = max - min;
        if (size < count)
            return null;

        var candidates = size / SparseShare < count ? Enumerable.Range(min, size).Shuffled() : Draws(min, max).Distinct();
        return [.. candidates.Take(count)];
    }

    /// <summary>Whether the item is of that kind. No item counts as <see cref="ItemType.None"/>.</summary>
    public static bool IsEqueal(this ToolsItem? item, ItemType itemType) => (item?.Type ?? ItemType.None) == itemType;

    private static IEnumerable<int> Draws(int min, int max)
    {
        while (true)
            yield return min + RandomHelper.Random(0, max - min);
    }
}
