namespace ClientServerLib;

/// <summary>The envelope of every reply of the web server. The generic forms add the payload members A to E.</summary>
public class MessageItem
{
    /// <summary>The <see cref="SC"/> of a successful reply.</summary>
    public const int Success = 1;

    /// <summary>Success code: anything but <see cref="Success"/> is a failure.</summary>
    public int SC;

    /// <summary>Error code.</summary>
    public int EC;

    /// <summary>Error message.</summary>
    public string? EM;

    public static MessageItem Create(int state) => new() { SC = state };

    public static MessageItem CreateError(int state, int errorCode, string? errorMessage = null) =>
        new() { SC = state, EC = errorCode, EM = errorMessage };

    public static MessageItem<T1> Create<T1>(int state, T1 msg) => new() { SC = state, A = msg };

    public static MessageItem<T1, T2> Create<T1, T2>(int state, T1 msg1, T2 msg2) =>
        new() { SC = state, A = msg1, B = msg2 };

    public static MessageItem<T1, T2, T3> Create<T1, T2, T3>(int state, T1 msg1, T2 msg2, T3 msg3) =>
        new() { SC = state, A = msg1, B = msg2, C = msg3 };

    public static MessageItem<T1, T2, T3, T4> Create<T1, T2, T3, T4>(int state, T1 msg1, T2 msg2, T3 msg3, T4 msg4) =>
        new() { SC = state, A = msg1, B = msg2, C = msg3, D = msg4 };

    public static MessageItem<T1, T2, T3, T4, T5> Create<T1, T2, T3, T4, T5>(
        int state, T1 msg1, T2 msg2, T3 msg3, T4 msg4, T5 msg5) =>
        new() { SC = state, A = msg1, B = msg2, C = msg3, D = msg4, E = msg5 };
}

public class MessageItem<T1> : MessageItem
{
    public T1? A;
}

public class MessageItem<T1, T2> : MessageItem
{
    public T1? A;
    public T2? B;
}

public class MessageItem<T1, T2, T3> : MessageItem
{
    public T1? A;
    public T2? B;
    public T3? C;
}

public class MessageItem<T1, T2, T3, T4> : MessageItem
{
    public T1? A;
    public T2? B;
    public T3? C;
    public T4? D;
}

public class MessageItem<T1, T2, T3, T4, T5> : MessageItem
{
    public T1? A;
    public T2? B;
    public T3? C;
    public T4? D;
    public T5? E;
}
