using System.Buffers.Binary;
using System.Xml.Linq;

namespace ExcelReader;

/// <summary>
/// Reads the configuration tables exported from spreadsheets: horizontal sheets as lists of rows, vertical ones as maps.
/// A sheet is parsed at its first request, and every caller then gets the same object.
/// </summary>
public partial class TableDataMannager : SingleSysObj<TableDataMannager>
{
    private readonly Dictionary<string, object> readTableDatas = [];
    private readonly Dictionary<string, byte[]> tableDataCache = [];
    private Func<string, byte[]?>? excelLoader;
    private Func<string, Type?>? typeLoader;
    private ExcelTablesConfig? configs;

    /// <summary>Tells why a sheet could not be read. Faulty definitions and a workbook cut short throw instead.</summary>
    public event Action<Exception>? OnException;

    /// <param name="excelLoader">Gives a workbook's bytes by its name; null when there is none.</param>
    /// <param name="configFilePath">Only prefixes the error messages.</param>
    public void InitConfig(string config, Func<string, byte[]?> excelLoader, string? configFilePath = "")
    {
        configs = new ExcelTablesConfig();
        configs.ReadConfig(config, configFilePath);
        this.excelLoader = excelLoader;
    }

    /// <param name="typeLoader">Finds nested row types and enumerations, as <see cref="TableTypes.Resolve"/> does.</param>
    public void InitConfig(
        string config, Func<string, byte[]?> excelLoader, Func<string, Type?>? typeLoader, string? configFilePath = "")
    {
        InitConfig(config, excelLoader, configFilePath);
        this.typeLoader = typeLoader;
    }

    public List<T>? GetTableRowDatas<T>(string excelName, string sheetName) where T : class, new() =>
        GetTableData<T>(excelName, sheetName) as List<T>;

    public Dictionary<string, object?>? GetVertTableData(string excelName, string sheetName) =>
        GetTableData<object>(excelName, sheetName) as Dictionary<string, object?>;

    /// <summary>The sheet's rows or map; null when the sheet is missing, empty or unreadable.</summary>
    public object? GetTableData<T>(string excelName, string sheetName) where T : class, new()
    {
        var key = ExcelSheetCacheKey(excelName, sheetName);
        if (readTableDatas.TryGetValue(key, out var sheet))
            return sheet;
        if (configs is null)
            return Report<object>("Not init TableDataMannager");
        if (ReadSheetData(excelName, sheetName) is not [_, ..] data)
            return null;

        var definition = configs.SheetNameToTable(excelName, sheetName)
            ?? throw new InvalidDataException($"No table is declared for the sheet {sheetName} of {excelName}.");
        using var reader = new ByteReader(data);
        sheet = IsVertical(definition) ? ReadVertTable(reader, sheetName) : ReadHoriTable<T>(reader, definition, sheetName);
        if (sheet is not null)
            readTableDatas[key] = sheet;
        return sheet;
    }

    private static string ExcelSheetCacheKey(string excelName, string sheetName) => $"{excelName}_{sheetName}";

    private static bool IsVertical(XElement definition) => definition.Attribute("direction")?.Value.Trim() == "vert";

    private byte[]? ReadSheetData(string excelName, string sheetName)
    {
        var key = ExcelSheetCacheKey(excelName, sheetName);
        if (!tableDataCache.ContainsKey(key) && excelLoader.SafeInvoke(excelName, Report) is [_, ..] workbook)
            CacheSheets(excelName, workbook);
        return tableDataCache.GetValueOrDefault(key);
    }

    private void CacheSheets(string excelName, byte[] workbook)
    {
        using var reader = new ByteReader(workbook);
        for (var left = reader.ReadByte(); left > 0; left--)
        {
            var name = reader.ReadString();
            var countAt = reader.ReadPos;
            var data = reader.ReadBytes();
            if (data.Length < BinaryPrimitives.ReadInt32LittleEndian(workbook.AsSpan(countAt)))
                throw new EndOfStreamException($"The workbook {excelName} ends inside its sheet {name}.");
            tableDataCache[ExcelSheetCacheKey(excelName, name)] = data;
        }
    }

    private List<T>? ReadHoriTable<T>(ByteReader reader, XElement definition, string sheetName) where T : class
    {
        // A workbook's definition without columns of its own takes those of the table with its name.
        var table = definition.HasElements ? definition : FindTable(definition.Attribute("name")!.Value.Trim());
        List<T> rows = [];
        while (reader.ReadPos < reader.DataLength)
        {
            // Rows without columns would never reach the end of the data.
            if (table is not { HasElements: true } || ReadRowData(reader, table, typeof(T), rows.Count + 1) is not T row)
                return Report<List<T>>($"Read table:{sheetName} data error");
            rows.Add(row);
        }

        return rows;
    }

    private Dictionary<string, object?>? ReadVertTable(ByteReader reader, string sheetName)
    {
        Dictionary<string, object?> entries = [];
        try
        {
            while (reader.ReadPos < reader.DataLength)
            {
                var key = reader.ReadString();
                var kind = reader.ReadByte();
                var type = ExcelTools.TypeKeyToType(kind);
                if (type == "")
                    return Report<Dictionary<string, object?>>($"The entry {key} of {sheetName} has the unknown kind {kind}.");

                // Nothing names an entry's enumeration, so its value stays text.
                entries.Add(key, ReadBaseFieldData(reader, new TableColumn(key, type == "enum" ? "string" : type), 1));
            }
        }
        catch (Exception error) when (error is EndOfStreamException or ArgumentException)
        {
            return null;
        }

        return entries;
    }

    private void Report(Exception error) => OnException?.Invoke(error);

    /// <summary>Reports a fault in the data and answers null.</summary>
    private T? Report<T>(string message) where T : class
    {
        Report(new InvalidDataException(message));
        return null;
    }
}
