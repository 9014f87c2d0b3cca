namespace CFramework;

/// <summary>Tells the names of built-in types from others.</summary>
public static class SampleCodeTools
{
    public static readonly string[] baseComnonTypes =
        ["float", "double", "char", "byte", "short", "int", "long", "string", "enum", "bool"];

    public static bool IsBaseType(string? type) => baseComnonTypes.Contains(type);
}
