using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace ClientServerLib;

/// <summary>
/// A method bound to its target. The method's own error arrives as raised through the direct call, and otherwise inside a
/// <see cref="TargetInvocationException"/>.
/// </summary>
public class MethodInfoAction : IMsgAction
{
    public readonly MethodInfo methInfo;
    public readonly object? methInstance;

    protected readonly Action<object?, object?, object?>? methDelegate;

    /// <param name="useDelegate">Asks for a direct call. Only a method of two parameters that is not generic gets one.</param>
    public MethodInfoAction(MethodInfo methInfo, object? methInstance, bool useDelegate = false)
    {
        this.methInfo = methInfo;
        this.methInstance = methInstance;
        if (useDelegate && !methInfo.IsGenericMethod && methInfo.GetParameters() is [var first, var second])
            methDelegate = Compile(methInfo, first.ParameterType, second.ParameterType);
    }

    protected bool useDelegate => methDelegate is not null;

    public virtual void Invoke(object?[]? parmar)
    {
        if (methDelegate is not null && parmar is [var key, var msg])
            methDelegate(methInstance, key, msg);
        else
            methInfo?.Invoke(methInstance, parmar);
    }

    public virtual void Invoke(object? key, object? parmar)
    {
        if (methDelegate is not null)
            methDelegate(methInstance, key, parmar);
        else
            Invoke([key, parmar]);
    }

    // Kept out of the constructor's code, so that a handler without a direct call never loads the expression library.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Action<object?, object?, object?> Compile(MethodInfo method, Type keyType, Type msgType)
    {
        var target = Expression.Parameter(typeof(object));
        var key = Expression.Parameter(typeof(object));
        var msg = Expression.Parameter(typeof(object));
        var instance = method.IsStatic ? null : Expression.Convert(target, method.DeclaringType!);
        var call = Expression.Call(instance, method, Expression.Convert(key, keyType), Expression.Convert(msg, msgType));
        return Expression.Lambda<Action<object?, object?, object?>>(call, target, key, msg).Compile();
    }
}
