namespace Bingo;

/// <summary>The shared shuffle in a form that fits into a query.</summary>
internal static class Shuffling
{
    /// <summary>A new list of the items in random order.</summary>
    public static List<T> Shuffled<T>(this IEnumerable<T> items)
    {
        List<T> list = [.. items];
        list.Confuse();
        return list;
    }
}
