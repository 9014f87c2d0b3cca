/*
 * Checks the helpers that work through reflection: finding marked methods, calling private ones,
 * copying members by name and looking up enumeration values. It also covers value relations and
 * the named object pools. Handlers is the common subject of the handler tests; its methods are
 * private and its base class has a marked method that the search must leave out.
 */
using System.Reflection;

namespace Corvane.Shared.Tests;

public class ReflectionTests
{
    private enum Sparse
    {
        Below = -1,
        Zero = 0,
        Nine = 9,
    }

    [Fact]
    public void OnlyATypesOwnHandlersAreFoundInDeclaredOrder()
    {
        List<string> found = [];
        ObjectHelper.OprationMethsAttribute<Handlers, LocalMsgHanderAttribute>(
            (method, mark) => found.Add($"{method.Name} {mark.Keys.ListToString()} {mark.UseDelegate}"));

        // A method with two marks is reported once for each, and Inherited from the base class is
        // missing.
        Assert.Equal(["Second 4,100 False", "Second 5 True", "First 6 False"], found);
        // The two numbers are an inclusive range, which is empty when the first exceeds the
        // second.
        Assert.Equal([10, 11, 12], new NetMsgHandlerAttribute(10, 12).Keys);
        Assert.Empty(new NetMsgHandlerAttribute(5, 3).Keys);
    }

    [Theory]
    [InlineData(true, typeof(FormatException))]
    [InlineData(false, typeof(TargetInvocationException))]
    public void AHandlerIsCalledEitherWayAndOnlyTheDirectCallLeavesItsErrorBare(bool direct, Type error)
    {
        var target = new Handlers();
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        // With direct set, an error of the handler arrives as it was thrown; without it,
        // reflection wraps it in a TargetInvocationException.
        var handler = new MethodInfoAction(typeof(Handlers).GetMethod("Second", Private)!, target, direct);
        var failing = new MethodInfoAction(typeof(Handlers).GetMethod("First", Private)!, target, direct);

        handler.Invoke(4, "a");
        // The arguments may also come as one array.
        handler.Invoke([5, "b"]);
        ObjectHelper.CallPrivateMethod(target, "Second", 6, "c");
        // An unknown method name is passed over without an exception.
        ObjectHelper.CallPrivateMethod(target, "Missing");

        Assert.Equal("4a5b6c", target.Heard);
        Assert.Throws(error, () => failing.Invoke(6, null));
    }

    [Fact]
    public void CopyingByNameSkipsNullAndExcludedMembers()
    {
        var target = CTuple.Create(0, "kept", 0, "");

        // A and D are copied. B is null and so keeps its old value, the predicate excludes C, and
        // Z has no counterpart in the target.
        ObjectHelper.LCBFN(new { A = 1, B = (string?)null, C = 3, D = "d", Z = 9 }, target, (_, member) => member.Name == "C");

        Assert.Equal((1, "kept", 0, "d"), (target.A, target.B, target.C, target.D));
    }

    [Fact]
    public void EnumerationsAreLookedUpByNumberAndExactName()
    {
        // The index follows .NET's order of enumeration values, which compares them as unsigned
        // numbers: 0, 9, then -1. A number that is not defined gives -1.
        Assert.Equal([1, 2, -1], new[] { 9, -1, 4 }.Select(ObjectHelper.EnumIndex<Sparse>));
        // Neither another case nor a number in text form counts as a name; both give the default,
        // Zero.
        Assert.Equal([Sparse.Nine, default, default], new[] { "Nine", "nine", "9" }.Select(ObjectHelper.ParseEnum<Sparse>));
    }

    /// <summary>
    /// The first method accepts a value found in the other's list in either direction, the second
    /// just when the first value's list holds the second value. Sharing x does not relate a and b.
    /// </summary>
    [Theory]
    [InlineData('a', 'x', true, true)]
    [InlineData('x', 'a', true, false)]
    [InlineData('a', 'b', true, false)]
    [InlineData('b', 'y', false, false)]
    public void ValuesAreRelatedBothWaysOrOne(char first, char second, bool bothWays, bool oneWay)
    {
        Dictionary<char, List<char>> standsFor = new() { ['a'] = ['x', 'y'], ['b'] = ['x'] };

        Assert.Equal(bothWays, ObjectHelper.IsSuperEqual(first, second, standsFor));
        Assert.Equal(oneWay, ObjectHelper.IsSuperEqualAngle(first, second, standsFor));
    }

    [Fact]
    public void NamedPoolsAreKeptApartByType()
    {
        ObjectHelper.PushToPool("reel", "first");
        ObjectHelper.PushToPool("reel", "second");

        // The pool is chosen by type as well as name, so asking for object doesn't find the
        // strings.
        Assert.Null(ObjectHelper.GetFromPool<object>("reel"));
        // An empty name gives null without using the factory.
        Assert.Null(ObjectHelper.GetFromPool("", () => "new"));
        Assert.Equal("first", ObjectHelper.GetFromPool("reel", () => "new"));

        // Clearing drops "second", which was still waiting, so the next call has to use the
        // factory.
        ObjectHelper.ClearnPool<string>("reel");
        Assert.Equal("new", ObjectHelper.GetFromPool("reel", () => "new"));
    }

    private class BaseHandlers
    {
        public string Heard { get; protected set; } = "";

        [LocalMsgHander(1)]
        public void Inherited(int _, string text) => Heard = text;
    }

    private sealed class Handlers : BaseHandlers
    {
        [LocalMsgHander(4, 100)]
        [LocalMsgHander(true, 5)]
        private void Second(int key, string text) => Heard += key + text;

        [LocalMsgHander(6)]
        private static void First(int key, object? payload) => throw new FormatException();
    }
}
