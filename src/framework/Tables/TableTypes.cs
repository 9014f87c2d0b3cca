using ExcelReadCode;

namespace ExcelReader;

/// <summary>The row classes and enumerations that a table definition may name. No other type can be made from a file.</summary>
public static class TableTypes
{
    private static readonly Type[] BuiltIn =
    [
        typeof(SlotsPayLine), typeof(ReelItemsConfig), typeof(LineWinConfigs), typeof(GameLevelConfig),
        typeof(Three7MatchConfig), typeof(SlotsLevelConfig), typeof(GameVipConfig), typeof(MultiLanguageMap),
    ];

    private static readonly HashSet<Type> Registered = [];

    static TableTypes() => ProcessState.OnReset(Registered.Clear);

    public static void Register<T>() where T : new() => Registered.Add(typeof(T));

    /// <summary>
    /// The usual type loader. A name with "." or "+" is a full name, and gives null when unknown; any other must be known
    /// in the namespace of the built-in rows.
    /// </summary>
    public static Type? Resolve(string name) =>
        name.AsSpan().ContainsAny('.', '+') ? Find(name) : Get($"{nameof(ExcelReadCode)}.{name}");

    internal static Type Get(string fullName) =>
        Find(fullName) ?? throw new TypeLoadException($"No table type is registered as {fullName}.");

    private static Type? Find(string fullName) => BuiltIn.Concat(Registered).FirstOrDefault(type => type.FullName == fullName);
}
