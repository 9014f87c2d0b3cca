using ExcelReadCode;
using ExcelReader;

namespace SlotsGame.Commom;

/// <summary>
/// A pay-line machine that reads its window, symbols, pay table and lines from a workbook. A missing sheet or entry reads as
/// empty; a faulty one stops the initialisation with an exception. The strips and the spin are left to the derived machine.
/// </summary>
public partial class BaseSlotsMachine<T>(string id) : SlotsMachine<T>(id) where T : ReelItem
{
    private const string MachineSheet = "MachineConfig";
    private const string PayLineSheet = "SlotsPayLine";
    private const string PayTableSheet = "LineWinConfigs";
    private const string RowsEntry = "Reels";
    private const string SymbolsEntry = "ReeItems";

    public virtual string ConfigPrefix => "SlotLevelConfig_";

    /// <summary>The name of the workbook.</summary>
    public virtual string configFile => ConfigPrefix + Id;

    protected override void ReadConfigs() =>
        MachineConfigs = TableDataMannager.I.GetVertTableData(configFile, MachineSheet) ?? [];

    protected override void InitEngine()
    {
        Engine = new SlotsEngine<T>(MachineConfigs.GetMultiple<int[]>(RowsEntry) ?? []);
        Engine.Foreach((reel, row, _) => Engine.SetItem(reel, row, new MatchItem<T>()));
    }

    protected override void CacheReelItems()
    {
        HashSet<string> listed = [];
        foreach (var entry in MachineConfigs.GetSample<string>(SymbolsEntry).GetArrayString())
        {
            var symbol = ParseReelItem(entry, GetCustomReelItem) as T ?? throw UnknownSymbol(entry);
            var key = symbol.GetStringKey();

            // A custom symbol may be in the cache already, which does not count as listing it.
            if (!listed.Add(key) || ItemCaches.GetValueOrDefault(key, symbol) != symbol)
                throw new InvalidDataException($"{configFile} has the symbol \"{key}\" twice.");
            ItemCaches[key] = symbol;
        }
    }

    protected override void AddMatchTypes()
    {
        List<IMatchType> payTable =
        [
            .. from row in RowsOf<LineWinConfigs>(PayTableSheet)
               let symbol = GetReelItem(row.ItemType) ?? throw UnknownSymbol(row.ItemType)
               from reward in row.Rewards.GetKVPairs(int.Parse, long.Parse)
               select new LineMatchType<T>(symbol, reward.Key, reward.Value),
        ];
        Engine.AddMatchTypes(payTable);
    }

    protected override void AddPayLines() => Engine.AddPayLines(
        RowsOf<SlotsPayLine>(PayLineSheet).Select(row => new SlotsPayLine<T>(row.Id, [.. row.Line.Take(row.ReelCount)])));

    protected override void AddMachter() => Engine.AddMatcher(new LineMatcher<T>());

    private List<TRow> RowsOf<TRow>(string sheet) where TRow : class, new() =>
        TableDataMannager.I.GetTableRowDatas<TRow>(configFile, sheet) ?? [];

    private InvalidDataException UnknownSymbol(string key) => new($"{configFile} names the unknown symbol \"{key}\".");
}
