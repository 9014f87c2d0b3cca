/*
 * Checks how binary workbooks are turned into typed rows or key-value tables under an XML
 * configuration. Each test hands workbook bytes and a configuration to Load, which initialises the
 * manager, and then asks for a sheet by workbook and sheet name. Columns that cannot be read are
 * reported through OnException and give null, while faulty declarations, missing definitions and
 * truncated bytes throw. The constructor gathers the reports and LoadWorkbook counts the loads, so
 * tests can assert on both.
 */
using ExcelReadCode;
using ExcelReader;

namespace Corvane.Framework.Tests;

public class TableDataMannagerTests
{
    /// <summary>
    /// The entries overlap on purpose. Lines has a definition of its own with a field that
    /// SlotsPayLine lacks, so it can only be read if the group's definition wins. The spaces in "
    /// Lines " and " vert " must be trimmed. A count attribute, even an empty one, makes a field an
    /// array, and without it the field holds a single value.
    /// </summary>
    private const string Config = """
        <config>
          <table name="SlotsPayLine"><f name="Id" type="int"/><f name="Line" type="int" count="0"/></table>
          <table name="Lines"><f name="Missing" type="int"/></table>
          <tableGroup name="SlotsPayLine"><sheet> Lines </sheet></tableGroup>
          <table name="Machine">
            <f name="Days" type="enum" enumName="System.DayOfWeek" count=""/>
            <f name="Best" type="SlotsPayLine"/>
            <f name="Others" type="SlotsPayLine" count=""/>
          </table>
          <table name="Settings" direction=" vert "/>
          <excel name="Wins"><f name="Rewards" type="string"/></excel>
        </config>
        """;

    private readonly TableDataMannager tables = new();
    private readonly List<string> reports = [];
    private int loads;

    public TableDataMannagerTests()
    {
        // xUnit creates the class anew for each test, so process-wide state is reset before each
        // one.
        ProcessState.Reset();
        tables.OnException += error => reports.Add(error.Message);
    }

    [Fact]
    public void AWorkbookIsReadFromItsExactBytesAndLoadedOnce()
    {
        // Written out by hand so that the format is pinned independently of the Workbook helper. A
        // sheet's name is followed by the length of its body: 0A000000 covers the ten bytes of the
        // row with Id 7 and Line [2].
        var bytes = ("02" + "050000004C696E6573" + "0A000000" + "07000000" + "0100" + "02000000"
            + "0800000053657474696E6773" + "07000000" + "010000006B" + "01" + "02").HexToBytes();
        Load(bytes);

        var rows = tables.GetTableRowDatas<SlotsPayLine>("Book", "Lines")!;

        Assert.Equivalent(new SlotsPayLine { Id = 7, Line = [2] }, Assert.Single(rows));
        Assert.Equal(false, tables.GetVertTableData("Book", "Settings")!["k"]);
        Assert.Same(rows, tables.GetTableRowDatas<SlotsPayLine>("Book", "Lines"));
        // Asking for a sheet as another row type than the one it was read as gives null, not a
        // failed cast.
        Assert.Null(tables.GetTableRowDatas<LineWinConfigs>("Book", "Lines"));
        Assert.Equal(1, loads);
    }

    [Fact]
    public void RowsNestAndNameOnlyRegisteredTypes()
    {
        // A nested row is written as its own list of cells, so line stands for a SlotsPayLine with
        // Id 1 and Line [0, 2]. It appears once as Best and twice as Others, hence three equal
        // lines below.
        object[] line = [1, new[] { 0, 2 }];
        object[] row = [new[] { "fRIDAY" }, line, new[] { line, line }];
        Load(new Workbook().Rows("Machine", row).ToBytes());
        Assert.Null(tables.GetTableRowDatas<Machine>("Book", "Machine"));

        // The same sheet is readable after this call, so the earlier failure must not be
        // remembered.
        TableTypes.Register<DayOfWeek>();
        var machine = tables.GetTableRowDatas<Machine>("Book", "Machine")!.Single();

        Assert.Equal([DayOfWeek.Friday], machine.Days);
        Assert.Equal([[0, 2], [0, 2], [0, 2]], machine.Others.Append(machine.Best).Select(payLine => payLine.Line));
        Assert.Throws<TypeLoadException>(() => TableTypes.Resolve("Unknown"));
    }

    [Fact]
    public void ASheetWithoutADefinitionNeedsThatOfItsWorkbook()
    {
        // LoadWorkbook returns these bytes for any workbook name, so only the name decides the
        // definition: "Wins" has one for all its sheets, "Book" has none for "Any".
        Load(new Workbook().Rows("Any", ["3:50"]).Rows("Empty").ToBytes());

        Assert.Equal("3:50", tables.GetTableRowDatas<LineWinConfigs>("Wins", "Any")!.Single().Rewards);
        Assert.Null(tables.GetTableData<LineWinConfigs>("Wins", "Empty"));
        Assert.Null(tables.GetTableData<LineWinConfigs>("Wins", "Absent"));
        Assert.Throws<InvalidDataException>(() => tables.GetTableData<LineWinConfigs>("Book", "Any"));
    }

    [Fact]
    public void AVerticalSheetKeepsEachValuesType()
    {
        (string, object)[] entries =
            [("b", true), ("f", 1.5f), ("d", 2.5), ("e", DayOfWeek.Monday), ("i", 3), ("l", 4L), ("s", "[3,4]")];
        Load(new Workbook().Entries("Settings", entries).ToBytes());

        var settings = tables.GetVertTableData("Book", "Settings")!;

        // An enum value comes back as its name, because the sheet does not keep its type.
        Assert.Equal([true, 1.5f, 2.5, "Monday", 3, 4L, "[3,4]"], settings.Values);
        Assert.Equal((3, 9), (settings.GetSample("i", 9), settings.GetSample("absent", 9)));
        // The stored long is not converted to int. A present value of the wrong type throws, and
        // the default is only for absent keys.
        Assert.Throws<InvalidCastException>(() => settings.GetSample<int>("l"));
        Assert.Equal([3, 4], settings.GetMultiple<int[]>("s")!);
        // GetMultiple parses text, so the int entry yields the default 9 and not its own 3.
        Assert.Equal(9, settings.GetMultiple("i", 9));
    }

    [Fact]
    public void AnUnknownKindIsReportedAndNothingIsMisread()
    {
        // Rows writes the name, kind and value of each entry as raw cells, which allows a kind
        // that Entries would not produce. The single report shows that reading stops at "odd" and
        // does not go on to "next" from a wrong position.
        Load(new Workbook().Rows("Settings", ["odd", (byte)9], ["next", (byte)4, 1]).ToBytes());

        Assert.Null(tables.GetVertTableData("Book", "Settings"));
        Assert.Contains("unknown kind 9", Assert.Single(reports));
    }

    [Fact]
    public void AWorkbookCutShortThrows()
    {
        // Dropping the last byte leaves the declared lengths larger than the data.
        Load(new Workbook().Rows("Any", ["3:50"]).ToBytes()[..^1]);
        Assert.Throws<EndOfStreamException>(() => tables.GetTableData<LineWinConfigs>("Wins", "Any"));
    }

    [Theory]
    [InlineData("name='No' type='int'", "dont find field! field:No  class:SlotsPayLine  configType:int")]
    [InlineData("name='Id' type='short'",
        "read field date error!  field:Id  class:SlotsPayLine  configType:short row:1  isArray:False  count:1")]
    [InlineData("name='Line' type='int' count=''",
        "read field date error!  field:Line  class:SlotsPayLine  configType:int row:1  isArray:True  count:5")]
    [InlineData("name='LineType' type='int'",
        "read field date type error  [field:LineType] with [class:SlotsPayLine] at [row:1] [column:1] [value:5]")]
    [InlineData("name='Id' type='GameVipConfig'", "cant load GameVipConfig xml config !!!!!!!")]
    public void AColumnThatCannotBeReadFailsItsSheet(string column, string report)
    {
        // The only cell is the int 5, and each column definition misreads it in its own way. As an
        // array its first two bytes are taken as the count 5, which leaves too few bytes for the
        // elements. The column's own report comes first and the one for the whole table last.
        Load(new Workbook().Rows("T", [5]).ToBytes(), $"<table name='T'><f {column}/></table>");

        Assert.Null(tables.GetTableData<SlotsPayLine>("Book", "T"));
        Assert.Contains(reports, message => message.StartsWith(report));
        Assert.Equal("Read table:T data error", reports[^1]);
    }

    [Theory]
    [InlineData("<table/>", "path has table no name attribute!")]
    [InlineData("<table name='T'/><table name='T'/>", "path alery has table T")]
    [InlineData("<tableGroup/>", "path has TableGroup no name attribute!")]
    [InlineData("<tableGroup name='T'/>", "path  don't find TableGroup T!")]
    [InlineData("<excel/>", "path has excelNode no name attribute!")]
    public void AFaultyDeclarationThrows(string declarations, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => Load([], $"<c>{declarations}</c>")).Message);

    [Fact]
    public void CellTextsAreSplitWithoutTheirWhiteSpace()
    {
        Assert.Equal(["a", "c"], "a|b,\n c".GetArrayString());
        // A comma separates entries and a bar separates the choices within one. The first choice
        // is taken unless a predicate picks another, and an entry without a match becomes an empty
        // text, so the positions are kept.
        Assert.Equal(["b", ""], "a|b,c".GetArrayString(piece => piece == "b"));
        Assert.Equal([new(3, "50"), new(4, "200"), new(7, "")], "3:50, 4 :200,7".GetKVPairs(int.Parse, text => text));
        Assert.Empty("".GetArrayString());
    }

    private void Load(byte[] workbook, string config = Config)
    {
        // "path" only names the configuration in error messages, which is why the expected texts
        // begin with it.
        tables.InitConfig(config, LoadWorkbook, TableTypes.Resolve, "path");

        byte[] LoadWorkbook(string name)
        {
            loads++;
            return workbook;
        }
    }

    public sealed class Machine
    {
        public DayOfWeek[] Days = [];
        public SlotsPayLine Best = new();
        public SlotsPayLine[] Others = [];
    }
}
