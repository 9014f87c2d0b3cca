/*
 * Turns a sheet's bytes into row objects by reflection, guided by the columns of a table
 * definition. ReadRowData creates the row, then has each column read and stored in turn. Base
 * types are decoded directly; any other type names a nested table, whose row goes through
 * ReadRowData again. Values are read one after another with no column markers, so the definition
 * must list its columns in the order of the data.
 */
using System.Reflection;
using System.Xml.Linq;

namespace ExcelReader;

// Every reader here answers null when it fails.
public partial class TableDataMannager
{
    private XElement? FindTable(string typeName) =>
        configs?.TypeNameToTable(typeName) ?? Report<XElement>($"cant load {typeName} xml config !!!!!!!");

    /// <summary>
    /// Without a loader the name must be the full name of a known type, or TableTypes.Get throws; a
    /// loader may answer null instead.
    /// </summary>
    private Type? GetTableClassType(string typeName) => typeLoader is null ? TableTypes.Get(typeName) : typeLoader(typeName);

    private object? ReadRowData(ByteReader reader, XElement table, Type tableClass, int row)
    {
        var instance = Activator.CreateInstance(tableClass)!;
        foreach (var (index, column) in table.Elements().Select(TableColumn.From).Index())
        {
            // The first fault ends the row, since the reader may no longer stand at the start of
            // the next column.
            if (SetRowInstanceFieldVale(reader, instance, column, row, index + 1) is { } fault)
                return Report<object>(fault);
        }

        return instance;
    }

    /// <returns>What went wrong, if anything did.</returns>
    private string? SetRowInstanceFieldVale(ByteReader reader, object instance, TableColumn column, int row, int columnNumber)
    {
        var (name, type, isArray, _) = column;
        var className = instance.GetType().Name;
        if (instance.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance) is not { } field)
            return $"dont find field! field:{name}  class:{className}  configType:{type}";

        // The data gives an array's length as a short before its elements; the definition's count
        // attribute only marks the column as an array.
        var count = isArray ? reader.ReadShort() : 1;
        if (ReadFieldData(reader, column, count, row) is not { } value)
        {
            return $"read field date error!  field:{name}  class:{className}  configType:{type} row:{row}"
                + $"  isArray:{isArray}  count:{count}";
        }

        try
        {
            // Reflection widens single numbers, so an int fits a long field, but an int[] does not
            // fit a long[] field and lands in the catch.
            field.SetValue(instance, value);
            return null;
        }
        catch (ArgumentException error)
        {
            return $"read field date type error  [field:{name}] with [class:{className}] at [row:{row}] [column:{columnNumber}]"
                + $" [value:{value}] [valueType:{value.GetType().Name}] [fieldType:{type}] \r\n {error}";
        }
    }

    private object? ReadFieldData(ByteReader reader, TableColumn column, int count, int row)
    {
        if (column.Type.IsBaseType())
            return ReadBaseFieldData(reader, column, count);

        // The column's type name must lead to both a class and a table definition. Nested rows
        // keep the outer row's number for messages.
        return GetTableClassType(column.Type) is { } rowType && FindTable(column.Type) is { } table
            ? ReadElements(rowType, () => ReadRowData(reader, table, rowType, row), column, count)
            : null;
    }

    private object? ReadBaseFieldData(ByteReader reader, TableColumn column, int count)
    {
        return FunHelper.SafeInvoke(ReadByType, Report);

        object? ReadByType() => column.Type switch
        {
            "bool" => Read(() => reader.ReadByte() == 1),
            "float" => Read(reader.ReadFloat),
            "double" => Read(reader.ReadDouble),
            "int" => Read(reader.ReadInt),
            "long" => Read(reader.ReadLong),
            "string" => Read(reader.ReadString),
            "enum" when !column.EnumName.IsEmpty() && GetTableClassType(column.EnumName) is { } enumType =>
                ReadElements(enumType, () => ReadEnum(reader, enumType), column, count),
            _ => null,
        };

        // T comes from the reader's return type, so an int array column becomes an int[], which
        // the field can hold, and not an object[].
        object? Read<T>(Func<T> read) => ReadElements(typeof(T), () => read(), column, count);
    }

    private static object ReadEnum(ByteReader reader, Type enumType)
    {
        // Enum.Parse alone would also take numbers and lists of names.
        var text = reader.ReadString();
        // Case is ignored, so "gold" finds Gold; the declared spelling is then what gets parsed.
        var name = Enum.GetNames(enumType).FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase));
        return Enum.Parse(enumType, name ?? throw new InvalidDataException($"{enumType.Name} has no value named \"{text}\"."));
    }

    private static object? ReadElements(Type elementType, Func<object?> read, TableColumn column, int count)
    {
        if (!column.IsArray)
            return read();
        if (count < 0)
            return null;

        // A count of 0 gives an empty array, which is a valid value; a single unreadable element
        // fails the whole array.
        var elements = Array.CreateInstance(elementType, count);
        for (var i = 0; i < count; i++)
        {
            if (read() is not { } element)
                return null;
            elements.SetValue(element, i);
        }

        return elements;
    }
}
