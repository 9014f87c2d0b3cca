using System.Reflection;

namespace ClientServerLib;

/// <summary>Finds and calls members by name or attribute; also enumeration lookups, relation tests and named pools.</summary>
public static partial class ObjectHelper
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;
    private const BindingFlags AllDeclared =
        PublicInstance | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Reports each attribute on the methods that the type itself declares, in order of declaration.</summary>
    public static void OprationMethsAttribute<IT, AT>(Action<MethodInfo, AT> action) where AT : Attribute
    {
        // Reflection promises no order, but tokens are handed out in the order of the source.
        foreach (var method in typeof(IT).GetMethods(AllDeclared).OrderBy(method => method.MetadataToken))
        {
            foreach (var attribute in method.GetCustomAttributes<AT>(inherit: false))
                action(method, attribute);
        }
    }

    /// <summary>Calls a non-public instance method, if there is one of that name.</summary>
    public static object? CallPrivateMethod<T>(T obj, string key, params object?[]? par) =>
        typeof(T).GetMethod(key, BindingFlags.NonPublic | BindingFlags.Instance)?.Invoke(obj, par);

    /// <summary>Calls a public static method, if there is one of that name.</summary>
    public static object? CallStaticMethod<T>(string key, params object?[]? par) =>
        typeof(T).GetMethod(key, BindingFlags.Public | BindingFlags.Static)?.Invoke(null, par);

    /// <summary>Calls a method on <paramref name="obj"/>; a static method gets it as its first argument.</summary>
    public static void Run(this MethodInfo methodInfo, object? obj, params object?[] param) =>
        methodInfo.Invoke(obj, methodInfo.IsStatic ? [obj, .. param] : param);

    public static object? Instance(Type type) => Activator.CreateInstance(type);

    /// <summary>The members that the flags select; by default the public instance members.</summary>
    public static MemberInfo[] GetMemberInfos(Type type, BindingFlags bindingAttr = BindingFlags.Default) =>
        type.GetMembers(bindingAttr == BindingFlags.Default ? PublicInstance : bindingAttr);

    /// <summary>
    /// Copies each field and property of <paramref name="inner"/> that is not null to the member of <paramref name="outer"/>
    /// with the same name. The copy is shallow.
    /// </summary>
    /// <param name="excluder">Asked about the members of both objects; true leaves one out.</param>
    public static void LCBFN(
        object? inner,
        object? outer,
        Func<object, MemberInfo, bool>? excluder = null,
        BindingFlags bindingAttr = BindingFlags.Default)
    {
        if (inner is null || outer is null)
            return;

        var sources = MembersOf(inner);
        var targets = MembersOf(outer);
        foreach (var source in sources)
        {
            if (targets.Find(member => member.Name == source.Name) is { } target && Read(source, inner) is { } value)
                Write(target, outer, value);
        }

        List<MemberInfo> MembersOf(object owner) =>
            [.. GetMemberInfos(owner.GetType(), bindingAttr).Where(member => excluder?.Invoke(owner, member) != true)];
    }

    private static object? Read(MemberInfo member, object owner) => member switch
    {
        FieldInfo field => field.GetValue(owner),
        PropertyInfo { CanRead: true } property => property.GetValue(owner),
        _ => null,
    };

    private static void Write(MemberInfo member, object owner, object value)
    {
        if (member is FieldInfo field)
            field.SetValue(owner, value);
        else if (member is PropertyInfo { CanWrite: true } property)
            property.SetValue(owner, value);
    }
}
