using ExcelReader;

namespace Corvane.Slots.Tests;

/// <summary>The workbook of the example machine: five reels of three rows, and five lines.</summary>
internal static class FruitWorkbook
{
    public const string MachineId = "Fruit";

    /// <summary>The rows of the pay lines 1 to 5.</summary>
    public static readonly int[][] Lines = [[1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2]];

    /// <summary>What three, four and five of a symbol pay.</summary>
    public static readonly Dictionary<string, int[]> Pays =
        new() { ["A"] = [5, 20, 100], ["B"] = [3, 10, 40], ["C"] = [2, 5, 15] };

    private const string Definitions = """
        <config>
          <table name="MachineConfig" direction="vert"/>
          <table name="SlotsPayLine">
            <f name="Id" type="int"/><f name="ReelCount" type="int"/><f name="Line" type="int" count=""/>
          </table>
          <table name="LineWinConfigs"><f name="ItemType" type="string"/><f name="Rewards" type="string"/></table>
        </config>
        """;

    public static Workbook Build() => new Workbook()
        .Entries("MachineConfig", ("Reels", "[3, 3, 3, 3, 3]"), ("ReeItems", "A, B, C, Wild, Scatter"))
        .Rows("SlotsPayLine", [.. Lines.Select((rows, index) => new object[] { index + 1, rows.Length, rows })])
        .Rows("LineWinConfigs", [.. Pays.Select(pay => new object[] { pay.Key, Rewards(pay.Value) })]);

    public static void Install(Workbook workbook) =>
        TableDataMannager.I.InitConfig(Definitions, name => name == $"SlotLevelConfig_{MachineId}" ? workbook.ToBytes() : null);

    private static string Rewards(int[] pays) => $"3:{pays[0]}, 4:{pays[1]}, 5:{pays[2]}";
}
