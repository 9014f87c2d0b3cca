namespace SlotsGame.Core;

/// <summary>An entry of the pay table. What the bet does to the payout is for the machine to decide.</summary>
public interface IMatchType
{
    string Key { get; }

    double PayOut { get; }
}

/// <summary>An entry under a key of the machine's choice.</summary>
public class BaseMatchType(string key, double payOut) : IMatchType
{
    public string Key { get; set; } = key;

    public double PayOut { get; set; } = payOut;
}

/// <summary>What a run of so many of one symbol pays.</summary>
public class LineMatchType<T>(T itemID, int matchCount, double payOut) : IMatchType where T : ReelItem
{
    public T itemID = itemID;
    public int matchCount = matchCount;

    public string Key => SlotsCoreTools.GetLineMatchKey(itemID, matchCount);

    public double PayOut { get; set; } = payOut;
}
