/*
 * Parses the table XML into three lookups that share its elements: by sheet name, by table name
 * and by workbook name. ReadConfig must run before the lookups can answer, and reads tables first
 * because a group may name only a table already read. A sheet lookup tries the sheet's name before
 * the workbook's, so a workbook entry serves just the sheets that nothing else claims.
 */
using System.Xml.Linq;

namespace ExcelReader;

/// <summary>The XML that declares each table's columns, and which sheets and workbooks use which table.</summary>
public class ExcelTablesConfig
{
    private readonly Dictionary<string, XElement> sheetNameToTableXmlNode = [];
    /// <summary>
    /// Kept apart from the sheet names: a group can send sheet B to table A, while a nested column
    /// of type B must still find table B.
    /// </summary>
    private readonly Dictionary<string, XElement> typeNameToTableXmlNode = [];
    private readonly Dictionary<string, XElement> excelNameToTableXmlNode = [];

    /// <param name="configFilePath">Only prefixes the error messages.</param>
    /// <exception cref="InvalidDataException">A declaration has no name, or one that is taken or unknown.</exception>
    public void ReadConfig(string xmlConfig, string? configFilePath = "")
    {
        var document = XDocument.Parse(xmlConfig);
        foreach (var table in document.Descendants("table"))
        {
            var name = NameOf(table, "table");
            // A table's name also counts as a sheet name, so a sheet called like its table needs
            // no group.
            if (!sheetNameToTableXmlNode.TryAdd(name, table))
                throw new InvalidDataException($"{configFilePath} alery has table {name}");
            typeNameToTableXmlNode[name] = table;
        }

        foreach (var group in document.Descendants("tableGroup"))
        {
            var name = NameOf(group, "TableGroup");
            var table = TypeNameToTable(name)
                ?? throw new InvalidDataException($"{configFilePath}  don't find TableGroup {name}!");
            // Each child, element or bare text, gives one sheet name. Assignment overwrites, so a
            // later group wins, even over a table with that name.
            foreach (var sheetName in group.Nodes().Select(TextOf).Where(text => text != ""))
                sheetNameToTableXmlNode[sheetName] = table;
        }

        foreach (var excel in document.Descendants("excel"))
            excelNameToTableXmlNode[NameOf(excel, "excelNode")] = excel;

        string NameOf(XElement element, string kind) =>
            (string?)element.Attribute("name")
            ?? throw new InvalidDataException($"{configFilePath} has {kind} no name attribute!");
    }

    /// <summary>The sheet's own definition, or else its workbook's.</summary>
    public XElement? SheetNameToTable(string excelName, string sheetName) =>
        sheetNameToTableXmlNode.GetValueOrDefault(sheetName) ?? excelNameToTableXmlNode.GetValueOrDefault(excelName);

    public XElement? TypeNameToTable(string typeName) => typeNameToTableXmlNode.GetValueOrDefault(typeName);

    private static string TextOf(XNode node) => node switch
    {
        XElement element => element.Value.Trim(),
        XText text => text.Value.Trim(),
        _ => "",
    };
}
