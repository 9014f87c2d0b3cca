namespace ClientServerLib;

public static partial class ObjectHelper
{
    /// <summary>The position of a number among the enumeration's values, negative ones last; or -1.</summary>
    public static int EnumIndex<T>(int value) where T : struct, Enum =>
        Array.FindIndex(Enum.GetValues<T>(), member => Convert.ToInt64(member) == value);

    /// <summary>The value with exactly this name; the default for any other text, also a number.</summary>
    public static T ParseEnum<T>(string? str) where T : struct, Enum =>
        str is not null && Enum.IsDefined(typeof(T), str) ? Enum.Parse<T>(str) : default;

    /// <summary>Whether the values are equal, one stands for the other, or both stand for a third.</summary>
    public static bool IsSuperEqual<T>(T a, T b, IReadOnlyDictionary<T, List<T>>? dic) where T : notnull =>
        IsSuperEqualAngle(a, b, dic)
        || IsSuperEqualAngle(b, a, dic)
        || (dic is not null && dic.GetValueOrDefault(a).IntersectAB(dic.GetValueOrDefault(b)));

    /// <summary>Whether the values are equal or <paramref name="t"/> stands for <paramref name="nt"/>.</summary>
    public static bool IsSuperEqualAngle<T>(T t, T nt, IReadOnlyDictionary<T, List<T>>? dic) where T : notnull =>
        EqualityComparer<T>.Default.Equals(t, nt) || dic?.GetValueOrDefault(t)?.Contains(nt) == true;

    public static void Swap<T>(ref T t1, ref T t2) => (t1, t2) = (t2, t1);
}
