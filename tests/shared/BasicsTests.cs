/*
 * Checks small helpers with worked values: walks over a range, guarded calls, object keys, text
 * decoding, arithmetic, version comparison, tuple unboxing, an object pool and a singleton. The
 * tests build their own inputs and don't depend on one another. The singleton test is the one that
 * works on process-wide state, which it clears midway with ProcessState.Reset.
 */
namespace Corvane.Shared.Tests;

public class BasicsTests
{
    [Theory]
    [InlineData(3, 1, new[] { 3, 2, 1 })]
    [InlineData(2, 2, new[] { 2 })]
    [InlineData(-1, 1, new[] { -1, 0, 1 })]
    public void AWalkIncludesBothEnds(int start, int end, int[] expected)
    {
        List<int> seen = [];
        // The walk picks its direction from the ends: 3 to 1 counts down, -1 to 1 counts up, and
        // equal ends give a single value.
        FunHelper.Do(start, end, seen.Add);
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void AGuardedCallHandsOverItsErrorAndGivesAFallback()
    {
        List<Exception> errors = [];
        Func<int, int, int> divide = (a, b) => a / b;
        Func<CTuple<int, string>> failing = () => throw new FormatException();

        Assert.Equal(3, divide.SafeInvoke(6, 2, errors.Add));
        Assert.Equal(0, divide.SafeInvoke(6, 0, errors.Add));
        // Assert.Single also proves that the successful 6 / 2 reported nothing, since both calls
        // share this list.
        Assert.IsType<DivideByZeroException>(Assert.Single(errors));
        Assert.Equal(-1, FunHelper.Try(() => divide(1, 0), _ => -1));
        // With no error handler the fallback must still be a tuple whose A can be read, not null.
        Assert.Equal(0, FunHelper.Try(failing, null).A);
        // An exception thrown by the error handler itself is not swallowed but reaches the caller.
        Assert.Throws<IOException>(() => divide.SafeInvoke(1, 0, _ => throw new IOException()));
    }

    [Fact]
    public void ObjectKeysTellTypesApart()
    {
        Assert.Equal("System.Int32_4", ((object)4).GetObjectKey());
        // The same number 4 gets another key here because the type name is part of it, and an
        // enumeration value is written by name.
        Assert.Equal("System.DayOfWeek_Thursday", ((DayOfWeek)4).GetObjectKey());
        Assert.Equal("", StringHelper.GetObjectKey<string?>(null));
    }

    [Fact]
    public void HexAndEscapesAreDecoded()
    {
        Assert.Equal([0x0A, 0xFF], "0aFF".HexToBytes());
        Assert.Equal(
            "The binary key cannot have an odd number of digits: abc",
            Assert.Throws<ArgumentException>(() => "abc".HexToBytes()).Message);
        Assert.Equal(@"éÉ \u12", @"\u00e9\U00C9 \u12".Unicode2String());
    }

    [Fact]
    public void NumbersAreWrappedDividedAndBlended()
    {
        Assert.Equal((4, 2), (MathHelper.PositiveCircle(-1, 5), MathHelper.PositiveCircle(7, 5)));
        Assert.Throws<ArgumentException>(() => MathHelper.PositiveCircle(1, 0));
        Assert.Equal((1, 6), (MathHelper.GetGCD(0, 7), MathHelper.GetGCD(12, 18)));
        // The 0 and the -3 don't take part: counting the -3 would bring the result down to 1.
        Assert.Equal(4, MathHelper.GetGCD([12, 0, -3, 8], (int n) => n));
        // When the limits are crossed, min wins over max.
        Assert.Equal(9, MathHelper.Clamp(5, min: 9, max: 1));
        Assert.Equal((3.0, 4.0), (MathHelper.LerpDouble(2, 4, 0.5), MathHelper.LerpDouble(2, 4, 1.5)));
        Assert.Equal(0.8f, MathHelper.Progress([5, 15], 10));
        // The second argument is the control point and the third the end: 0.25 * 0 + 0.5 * 10 +
        // 0.25 * 4 = 6.
        Assert.Equal(6, MathHelper.BezierCurve(0, 10, 4, 0.5f));
    }

    /// <summary>
    /// Parts are compared as numbers, so 1.10 is newer than 1.9.9, and a higher earlier part
    /// settles the matter before a lower later one is reached.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.1.5", false)]
    [InlineData("1.9.9", "1.10", true)]
    [InlineData("1.x.3", "1.0.3.7", false)]
    [InlineData("", "1.0.0", true)]
    [InlineData(null, "", false)]
    public void TheFirstDifferingNumberDecidesAnUpdate(string? local, string server, bool expected) =>
        Assert.Equal(expected, NetHelper.NeedUpdate(local, server));

    [Fact]
    public void TuplesAreUnboxedFromObjectArraysOnly()
    {
        var pair = CTuple.DeBox<string, int>(new object[] { "a", 2, "spare" })!;

        Assert.Equal(("a", 2), (pair.A, pair.B));
        // An int[] is not an object[], so the result is null, whereas an element of the wrong type
        // throws.
        Assert.Null(CTuple.DeBox<int, int>(new[] { 1, 2 }));
        Assert.Throws<InvalidCastException>(() => CTuple.DeBox<string, string>(new object[] { "a", 2 }));
    }

    [Fact]
    public void APoolHandsOutItsOldestObjectFirst()
    {
        var pool = new ObjectPool();
        pool.Release("x");
        pool.Release("y");
        // An object released under an empty key is not kept, so the later Get with that key has to
        // call its factory.
        pool.Release("", "dropped");

        Assert.Equal(["x", "y", "new"], FunHelper.Do(_ => pool.Get(() => "new"), 3));
        Assert.Equal("new", pool.Get("", () => "new"));
    }

    [Fact]
    public async Task ASingletonIsSetUpOnceForAllThreadsAndAgainAfterARestart()
    {
        var instances = await Task.WhenAll(FunHelper.Do(_ => Task.Run(() => Counted.I), 8));

        var instance = Assert.Single(instances.Distinct());
        Assert.Equal([instance], instance.SeenByInit);

        ProcessState.Reset();
        Assert.NotSame(instance, Counted.I);
    }

    private sealed class Counted : SingleSysObj<Counted>
    {
        public List<Counted> SeenByInit { get; } = [];

        protected override void Init() => SeenByInit.Add(I);
    }
}
