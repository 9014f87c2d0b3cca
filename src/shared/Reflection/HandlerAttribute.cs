namespace ClientServerLib;

/// <summary>Marks a method as the handler of some messages.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public abstract class HandlerAttribute : Attribute;

/// <summary>Marks a handler of the message bus. A key matches only messages whose id has the same type.</summary>
public class LocalMsgHanderAttribute(bool useDelegate, params object[] codes) : HandlerAttribute
{
    public LocalMsgHanderAttribute(params object[] codes) : this(false, codes)
    {
    }

    public List<object> Keys { get; } = [.. codes];

    /// <summary>Whether to compile a direct call when binding, which pays off for frequent messages.</summary>
    public bool UseDelegate { get; } = useDelegate;
}

/// <summary>Marks a handler of socket messages.</summary>
public class NetMsgHandlerAttribute(params int[] codes) : HandlerAttribute
{
    /// <summary>A range of codes, both ends included. For just two codes, pass an array.</summary>
    public NetMsgHandlerAttribute(int min, int max) : this([.. Enumerable.Range(min, Math.Max(max - min + 1, 0))])
    {
    }

    public List<int> Keys { get; } = [.. codes];
}
