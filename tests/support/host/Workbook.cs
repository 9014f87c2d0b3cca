using System.Text;

namespace Corvane.Testing;

/// <summary>Writes a workbook of configuration tables. A cell's encoding follows from its type.</summary>
public sealed class Workbook
{
    // A vertical sheet's kind byte is the position in this list, counted from 1. Enumerations come after it.
    private static readonly Type[] Kinds =
        [typeof(bool), typeof(float), typeof(double), typeof(int), typeof(long), typeof(string)];

    private readonly List<(string Name, byte[] Data)> sheets = [];

    /// <summary>Adds a horizontal sheet. An array cell is a counted column; a nested row is an <c>object[]</c>.</summary>
    public Workbook Rows(string sheet, params object[][] rows) => Sheet(sheet, Encode(rows));

    /// <summary>Adds a vertical sheet.</summary>
    public Workbook Entries(string sheet, params (string Key, object Value)[] entries) =>
        Rows(sheet, [.. entries.Select(entry => new[] { entry.Key, KindOf(entry.Value), entry.Value })]);

    /// <summary>Adds a sheet of exactly these bytes.</summary>
    public Workbook Sheet(string sheet, byte[] data)
    {
        sheets.Add((sheet, data));
        return this;
    }

    public byte[] ToBytes() =>
        [(byte)sheets.Count, .. sheets.SelectMany(sheet => Encode(sheet.Name).Concat(Counted(sheet.Data)))];

    private static byte KindOf(object value) =>
        (byte)(1 + (value is Enum ? Kinds.Length : Array.IndexOf(Kinds, value.GetType())));

    private static byte[] Encode(IEnumerable<object[]> rows) => [.. rows.SelectMany(row => row).SelectMany(Encode)];

    private static byte[] Encode(object cell) => cell switch
    {
        byte number => [number],
        bool flag => BitConverter.GetBytes(flag),
        float number => BitConverter.GetBytes(number),
        double number => BitConverter.GetBytes(number),
        int number => BitConverter.GetBytes(number),
        long number => BitConverter.GetBytes(number),
        string or Enum => Counted(Encoding.UTF8.GetBytes(cell.ToString()!)),
        object[] nested when nested.GetType() == typeof(object[]) => [.. nested.SelectMany(Encode)],
        Array column => [.. BitConverter.GetBytes((short)column.Length), .. column.Cast<object>().SelectMany(Encode)],
        _ => throw new ArgumentException($"A workbook cannot hold a {cell.GetType().Name}.", nameof(cell)),
    };

    private static byte[] Counted(byte[] block) => [.. BitConverter.GetBytes(block.Length), .. block];
}
