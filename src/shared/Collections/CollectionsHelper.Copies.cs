using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace ClientServerLib;

public static partial class CollectionsHelper
{
    public static List<T> ParamsToList<T>(params T[]? src) => src.IEnumerableToList();

    public static List<T> IEnumerableToList<T>(this IEnumerable<T>? src) => [.. src ?? []];

    // The priorities keep a single list or set from being taken as the one item of a variadic call.
    public static T[] ToArray<T>(params ReadOnlySpan<T> src) => [.. src];

    /// <summary>The array itself, not a copy.</summary>
    [OverloadResolutionPriority(3)]
    [return: NotNullIfNotNull(nameof(src))]
    public static T[]? ToArray<T>(T[]? src) => src;

    [OverloadResolutionPriority(2)]
    [return: NotNullIfNotNull(nameof(src))]
    public static T[]? ToArray<T>(IList<T>? src) => src is null ? null : [.. src];

    /// <summary>A copy; empty for a null collection.</summary>
    [OverloadResolutionPriority(1)]
    public static T[] ToArray<T>(ICollection<T>? src) => [.. src ?? []];

    [return: NotNullIfNotNull(nameof(src))]
    public static List<T>? ToList<T>(IReadOnlyList<T>? src) => src is null ? null : [.. src];

    /// <summary>A new list of the same items, or of what <paramref name="dothing"/> makes of them.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static List<T>? MyClone<T>(this List<T>? src, Func<T, T>? dothing = null) =>
        src is null ? null : [.. dothing is null ? src : src.Select(dothing)];

    /// <summary>A new array of the same items, or of what <paramref name="dothing"/> makes of them.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static T[]? MyClone<T>(this T[]? src, Func<int, T, T>? dothing = null) =>
        src is null ? null : [.. dothing is null ? src : src.Select((item, i) => dothing(i, item))];

    /// <returns>Null for an empty list.</returns>
    public static List<TResult>? MyConvert<T, TResult>(this IReadOnlyList<T>? src, Func<int, T, TResult>? fun) =>
        src.IsEmpty() || fun is null ? null : [.. src.Select((item, i) => fun(i, item))];

    /// <summary>Joins the arrays that are present. Null when none is given.</summary>
    public static T[]? Combine<T>(params T[]?[]? src) => src.IsEmpty() ? null : [.. src.SelectMany(part => part ?? [])];

    /// <summary>The items' texts joined by commas.</summary>
    public static string ListToString<T>(this IReadOnlyList<T>? list, Func<T, string>? toString = null) =>
        list is null ? "" : toString is null ? string.Join(',', list) : string.Join(',', list.Select(toString));

    /// <summary>Turns rows into columns. A row that is too short adds nothing to a column.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static List<List<T>>? TransposeList<T>(this IReadOnlyList<IReadOnlyList<T>>? src) =>
        src is null ? null : [.. Columns(src).Select(k => src.Where(row => k < row.Count).Select(row => row[k]).ToList())];

    /// <summary>Turns rows into columns. A row that is too short adds the default to a column.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static T?[][]? TransposeArray<T>(this IReadOnlyList<IReadOnlyList<T>>? src) =>
        src is null ? null : [.. Columns(src).Select(k => src.Select(row => row.ElementAtOrDefault(k)).ToArray())];

    private static IEnumerable<int> Columns<T>(IReadOnlyList<IReadOnlyList<T>> rows) =>
        Enumerable.Range(0, rows.Select(row => row.Count).DefaultIfEmpty().Max());
}
