namespace ClientServerLib;

/// <summary>Ranges, divisors and interpolation.</summary>
public static class MathHelper
{
    /// <summary>Limits a value. Crossed limits are no error: <paramref name="min"/> is tested first.</summary>
    public static T Clamp<T>(T v, T min, T max) where T : IComparable<T> => Clamp(v, min, max, Comparer<T>.Default.Compare);

    public static T Clamp<T>(T v, T min, T max, Comparison<T> compara) =>
        compara(v, min) < 0 ? min : compara(v, max) > 0 ? max : v;

    /// <summary>Whether the value lies in the range, both ends included.</summary>
    public static bool IsBetween<T>(this T s, T min, T max) where T : IComparable<T> =>
        IsBetween(s, min, max, Comparer<T>.Default.Compare);

    public static bool IsBetween<T>(T s, T min, T max, Comparison<T> compara) => compara(s, min) >= 0 && compara(s, max) <= 0;

    /// <summary>The two values as (lower, higher).</summary>
    public static CTuple<T, T> GetRange<T>(T a, T b) where T : IComparable<T> => GetRange(a, b, Comparer<T>.Default.Compare);

    public static CTuple<T, T> GetRange<T>(T a, T b, Comparison<T>? comparaer) =>
        comparaer?.Invoke(a, b) > 0 ? CTuple.Create(b, a) : CTuple.Create(a, b);

    /// <summary>The greatest common divisor; 1 when either number is 0.</summary>
    public static T GetGCD<T>(T a, T b) where T : IBinaryInteger<T>
    {
        if (T.IsZero(a) || T.IsZero(b))
            return T.One;

        while (!T.IsZero(b))
            (a, b) = (b, a % b);
        return a;
    }

    /// <summary>The greatest common divisor of the first value and all positive ones; 1 for an empty list.</summary>
    public static T GetGCD<TItem, T>(IReadOnlyList<TItem>? src, Func<TItem, T> gv) where T : IBinaryInteger<T> =>
        src.IsEmpty() ? T.One : src.Select(gv).Where(value => value > T.Zero).Aggregate(gv(src[0]), GetGCD);

    public static double LerpDouble(double a, double b, double n) => n <= 0 ? a : n >= 1 ? b : b * n + (1 - n) * a;

    /// <summary>How far the values have come together, when each should reach <paramref name="target"/>.</summary>
    public static float Progress(float[]? values, float target) =>
        values.IsEmpty() ? 0 : values.Sum() / values.Sum(value => Math.Max(value, target));

    /// <summary>Wraps a value, also a negative one, into 0 to <paramref name="max"/> - 1.</summary>
    public static int PositiveCircle(int value, int max)
    {
        if (max <= 0)
            throw new ArgumentException("PositiveCircle max less than zero!");

        var remainder = value % max;
        return remainder < 0 ? remainder + max : remainder;
    }

    /// <summary>The curve from <paramref name="a"/> to <paramref name="c"/>, pulled toward <paramref name="b"/>.</summary>
    public static double BezierCurve(double a, double b, double c, float n) =>
        (1 - n) * (1 - n) * a + 2 * n * (1 - n) * b + n * n * c;
}
