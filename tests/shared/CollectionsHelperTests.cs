/*
 * Checks the list, set and array helpers, above all where they differ from LINQ or from List's own
 * methods. Some helpers change the list they are given, such as PopHead, DistinctList and MySort,
 * while others, such as RemoveBy, return a new result and leave the source alone. Several take a
 * predicate that compares the current pick with the next item, so the predicate decides both the
 * direction and the ties. Null and empty input have fixed answers, which the first test lists.
 */
namespace Corvane.Shared.Tests;

public class CollectionsHelperTests
{
    /// <summary>
    /// The declared type lets the helpers be called on null as extension methods.
    /// </summary>
    private static readonly List<int>? Missing = null;

    [Fact]
    public void MissingAndEmptyListsGetTheirFixedAnswers()
    {
        foreach (var list in new[] { Missing, [] })
        {
            Assert.True(list.IsEmpty());
            // Last is called through its class because list.Last() means LINQ's method, which
            // throws on an empty list.
            Assert.Equal((0, 0, 0), (CollectionsHelper.Last(list), list.PopHead(), list.PopTail()));
            Assert.Equal(-1, list.MaxIndex((_, _, _) => true));
            Assert.Equal("", list.ListToString());
            Assert.Null(list.GetByCount(1));
            Assert.Null(list.GetByCondition((_, _) => true));
            Assert.Null(list.MyConvert((_, item) => item));
            Assert.Null(list.Gather((_, item) => item));
            // A clone of null is null and a clone of an empty list is empty, so comparing with the
            // source covers both.
            Assert.Equal(list, list.MyClone());
        }
    }

    [Fact]
    public void LinqKeepsItsMeaningBesideTheHelpers()
    {
        List<int> list = [3, 9, 4];

        Assert.Equal((16, 32, 9, -3), (list.Sum(), list.Sum(x => 2 * x), list.Max(), list.Max(x => -x)));
        // This is List's own GetRange, which takes a start and a count; the helper of the same
        // name takes a start and an end.
        Assert.Equal([9, 4], list.GetRange(1, 2));
        Assert.Throws<InvalidOperationException>(() => new List<int>().Last());
        Assert.Equal("394", list.Sum((string? text, int x) => text + x));
        // The predicate says whether x replaces the pick, so "less than" turns Max into a minimum:
        // neither 9 nor 4 replaces 3.
        Assert.Equal(3, list.Max((pick, x) => x < pick));
    }

    [Fact]
    public void ToArrayTellsListsSetsArraysAndItemsApart()
    {
        int[] array = [1, 2];

        Assert.Same(array, CollectionsHelper.ToArray(array));
        Assert.Equal(array, CollectionsHelper.ToArray(1, 2));
        Assert.Equal(array, CollectionsHelper.ToArray(new List<int>(array)));
        Assert.Equal(array, CollectionsHelper.ToArray(new SortedSet<int>(array)));
        Assert.Null(CollectionsHelper.ToArray(Missing));
        // A null set gives an empty array, unlike a null list, which gives null.
        Assert.Empty(CollectionsHelper.ToArray((HashSet<int>?)null));
    }

    /// <summary>
    /// The end is exclusive and is cut to the length of the list. Equal ends inside the list give
    /// an empty result, but a start after the end, or a start at the count as in 4 to 5, gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData(0, 4, new[] { 1, 2, 3, 4 })]
    [InlineData(1, 3, new[] { 2, 3 })]
    [InlineData(1, 10, new[] { 2, 3, 4 })]
    [InlineData(2, 2, new int[0])]
    [InlineData(3, 2, null)]
    [InlineData(4, 5, null)]
    public void ARangeEndsBeforeItsEndOrWithTheList(int start, int end, int[]? expected) =>
        Assert.Equal(expected, CollectionsHelper.GetRange([1, 2, 3, 4], start, end));

    [Fact]
    public void ItemsAreTakenFromEitherEnd()
    {
        List<int> list = [1, 2, 3, 4, 5, 6];

        Assert.Equal((1, 6), (list.PopHead(), list.PopTail()));
        // Without delet the list keeps the items it returns, so the next call starts at 2 again.
        Assert.Equal([2], list.GetByCount(1)!);
        Assert.Equal([2, 3], list.GetByCount(2, delet: true)!);
        Assert.Equal([4, 5], list.GetByCount(9, delet: true)!);
        Assert.Empty(list);
    }

    [Fact]
    public void TheLastItemFillsEachGap()
    {
        int[] source = [1, 2, 3, 4, 5];
        List<(int, int)> tested = [];

        var odd = source.RemoveBy((i, item) =>
        {
            tested.Add((i, item));
            return item % 2 == 0;
        });

        Assert.Equal([1, 5, 3], odd);
        // The 2 at index 1 is rejected and the last item, 5, moves into its place, so index 1 is
        // tested a second time. The 4 is then the last item and simply goes.
        Assert.Equal([(0, 1), (1, 2), (1, 5), (2, 3), (3, 4)], tested);
        // Removing 1 brings 5 to the front and removing 2 brings 4 to the second place, which
        // gives 5, 4, 3. The _SO variant keeps the source order.
        Assert.Equal([5, 4, 3], source.ExceptArray_NSO([1, 2]));
        Assert.Equal([3, 4, 5], source.ExceptArray_SO([1, 2]));
        Assert.Equal([1, 2, 3, 4, 5], source);
    }

    [Fact]
    public void TheFirstOfEachGroupOfDuplicatesStays()
    {
        List<string> words = ["a1", "b1", "a2", "c1", "b2", "a3"];
        Assert.True(words.HaveRepeat((x, y) => x[0] == y[0]));
        Assert.False(words.HaveRepeat());

        words.DistinctList((kept, other) => kept[0] == other[0]);

        Assert.Equal(["a1", "b1", "c1"], words);
    }

    [Fact]
    public void ThePredicateBreaksTiesOfAMaximum()
    {
        int[] values = [3, 7, 7];

        // A strict comparison keeps the first 7, at index 1; accepting equal items moves the pick
        // on to the last one.
        Assert.Equal(1, values.MaxIndex((pick, _, item) => item > pick));
        Assert.Equal(2, values.MaxIndex((pick, _, item) => item >= pick));
    }

    [Fact]
    public void SortingPutsItemsBeforeAPivotThatAcceptsThem()
    {
        int[] values = [5, 1, 4, 1, 9, 2, 6, 5];
        // The predicate returns true for items that belong before the pivot, so "less than" sorts
        // in ascending order.
        values.MySort((pivot, item) => item < pivot);
        Assert.Equal([1, 1, 2, 4, 5, 5, 6, 9], values);
    }

    [Fact]
    public void AWalkCoversAppendedItemsAndStopsOnFalse()
    {
        List<int> list = [1];
        list.Operation((_, item) =>
        {
            // The walk must read the length anew at each step to reach appended items. The 4 still
            // appends 8 before its false ends the walk, so 8 is never visited.
            list.Add(item * 2);
            return item < 4;
        });
        Assert.Equal([1, 2, 4, 8], list);
    }

    [Fact]
    public void ListsAreJoinedIntersectedAndGrouped()
    {
        int[] values = [3, 2, 3, 1];

        Assert.Equal([1, 2, 3], CollectionsHelper.Combine([1, 2], null, [3])!);
        // The result takes its order and its repeats from the second list; the first merely says
        // which values may stay.
        Assert.Equal([3, 3, 1], CollectionsHelper.GetIntersectAB([1, 3], values));
        Assert.Equal([3, 3, 1], values.Gather((_, item) => item % 2)![1]);
        Assert.Equal("3,2,3,1", values.ListToString());
        // The initial 10 also passes through the function when the key is missing: 10 becomes 11,
        // then 12.
        Assert.Equal(12, new Dictionary<string, int>().Update("k", n => n + 1, 10).Update("k", n => n + 1, 10)["k"]);
    }

    [Fact]
    public void WideRaggedAndEmptyTablesTranspose()
    {
        int[][] rows = [[1, 2, 3], [4]];

        Assert.Equal([[1, 4], [2], [3]], rows.TransposeList());
        // Arrays fill the gaps of a short row with the default value, whereas lists leave them
        // out.
        Assert.Equal([[1, 4], [2, 0], [3, 0]], rows.TransposeArray());
        Assert.Empty(rows[..0].TransposeList());
        Assert.Empty(rows[..0].TransposeArray());
    }
}
