using System.Xml.Linq;

namespace ExcelReader;

/// <summary>One column of a table definition.</summary>
/// <param name="Type">A base type, or the name of the table of a nested row.</param>
internal sealed record TableColumn(string Name, string Type, bool IsArray = false, string? EnumName = null)
{
    public static TableColumn From(XElement field) => new(
        Required(field, "name"),
        Required(field, "type"),
        field.Attribute("count") is not null,
        field.Attribute("enumName")?.Value);

    private static string Required(XElement field, string attribute) =>
        field.Attribute(attribute)?.Value ?? throw new InvalidDataException($"The field {field} has no {attribute} attribute.");
}
