namespace ClientServerLib;

/// <summary>Makes mutable tuples. They compare by identity and are written to JSON as members A to F.</summary>
public static class CTuple
{
    public static CTuple<T1> Create<T1>(T1 msg) => new() { A = msg };

    public static CTuple<T1, T2> Create<T1, T2>(T1 msg1, T2 msg2) =>
        new() { A = msg1, B = msg2 };

    public static CTuple<T1, T2, T3> Create<T1, T2, T3>(T1 msg1, T2 msg2, T3 msg3) =>
        new() { A = msg1, B = msg2, C = msg3 };

    public static CTuple<T1, T2, T3, T4> Create<T1, T2, T3, T4>(T1 msg1, T2 msg2, T3 msg3, T4 msg4) =>
        new() { A = msg1, B = msg2, C = msg3, D = msg4 };

    public static CTuple<T1, T2, T3, T4, T5> Create<T1, T2, T3, T4, T5>(T1 msg1, T2 msg2, T3 msg3, T4 msg4, T5 msg5) =>
        new() { A = msg1, B = msg2, C = msg3, D = msg4, E = msg5 };

    public static CTuple<T1, T2, T3, T4, T5, T6> Create<T1, T2, T3, T4, T5, T6>(
        T1 msg1, T2 msg2, T3 msg3, T4 msg4, T5 msg5, T6 msg6) =>
        new() { A = msg1, B = msg2, C = msg3, D = msg4, E = msg5, F = msg6 };

    /// <summary>A tuple of the first items of an object array; null when <paramref name="obj"/> is anything else.</summary>
    public static CTuple<T1, T2>? DeBox<T1, T2>(object? obj) =>
        obj is object[] items ? Create((T1)items[0], (T2)items[1]) : null;

    public static CTuple<T1, T2, T3>? DeBox<T1, T2, T3>(object? obj) =>
        obj is object[] items ? Create((T1)items[0], (T2)items[1], (T3)items[2]) : null;

    public static CTuple<T1, T2, T3, T4>? DeBox<T1, T2, T3, T4>(object? obj) =>
        obj is object[] items ? Create((T1)items[0], (T2)items[1], (T3)items[2], (T4)items[3]) : null;

    public static CTuple<T1, T2, T3, T4, T5>? DeBox<T1, T2, T3, T4, T5>(object? obj) =>
        obj is object[] items ? Create((T1)items[0], (T2)items[1], (T3)items[2], (T4)items[3], (T5)items[4]) : null;

    public static CTuple<T1, T2, T3, T4, T5, T6>? DeBox<T1, T2, T3, T4, T5, T6>(object? obj) =>
        obj is object[] items
            ? Create((T1)items[0], (T2)items[1], (T3)items[2], (T4)items[3], (T5)items[4], (T6)items[5])
            : null;
}

public class CTuple<T1>
{
    public T1 A = default!;
}

public class CTuple<T1, T2>
{
    public T1 A = default!;
    public T2 B = default!;
}

public class CTuple<T1, T2, T3>
{
    public T1 A = default!;
    public T2 B = default!;
    public T3 C = default!;
}

public class CTuple<T1, T2, T3, T4>
{
    public T1 A = default!;
    public T2 B = default!;
    public T3 C = default!;
    public T4 D = default!;
}

public class CTuple<T1, T2, T3, T4, T5>
{
    public T1 A = default!;
    public T2 B = default!;
    public T3 C = default!;
    public T4 D = default!;
    public T5 E = default!;
}

public class CTuple<T1, T2, T3, T4, T5, T6>
{
    public T1 A = default!;
    public T2 B = default!;
    public T3 C = default!;
    public T4 D = default!;
    public T5 E = default!;
    public T6 F = default!;
}
