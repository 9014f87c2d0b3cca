namespace ExcelReader;

/// <summary>The element kinds of vertical sheets.</summary>
public static class ExcelTools
{
    private static readonly string[] TypeNames = ["", "bool", "float", "double", "int", "long", "string", "enum"];

    /// <returns>The type name of a kind byte; the empty text for an unknown one.</returns>
    public static string TypeKeyToType(int kind) => TypeNames.ElementAtOrDefault(kind) ?? "";
}
