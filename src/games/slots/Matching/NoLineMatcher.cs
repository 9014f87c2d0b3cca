namespace SlotsGame.Commom;

/// <summary>Pays all ways: every path of matching cells from the first reel on, each at its full length.</summary>
public class NoLineMatcher : IMatcher<ReelItem>
{
    /// <summary>The engine of the latest evaluation.</summary>
    protected ISlotsEngine<ReelItem>? engine;

    /// <summary>The paths of the latest evaluation, paying or not.</summary>
    protected List<List<MatchItem<ReelItem>>> matchResults = [];

    public string Key => "NoLineMatcher";

    public List<IMatchResult<ReelItem>> DoMatch(ISlotsEngine<ReelItem> engine, SpinResult<ReelItem>? result)
    {
        if (engine.Reels is not [var firstReel, ..])
            throw new InvalidOperationException("The engine has no reels.");

        this.engine = engine;
        matchResults = [];
        foreach (var cell in firstReel.ResultItems)
        {
            if (cell is { Id: { } symbol })
                Grow(engine.Reels, [cell], symbol);
        }

        List<IMatchResult<ReelItem>> wins = [];
        foreach (var path in matchResults)
        {
            if (engine.TryGetMatchType(SlotsCoreTools.GetLineMatchKey(path), out var entry))
                wins.Add(new ItemMatchResult<ReelItem>(entry, path));
        }

        return wins;
    }

    private void Grow(List<Reel<ReelItem>> reels, List<MatchItem<ReelItem>> path, ReelItem current)
    {
        var goesOn = false;
        foreach (var cell in reels.ElementAtOrDefault(path.Count)?.ResultItems ?? [])
        {
            if (cell is not { Id: { } symbol } || !current.Matches(symbol))
                continue;

            goesOn = true;
            Grow(reels, [.. path, cell], symbol.IsWild ? current : symbol);
        }

        if (!goesOn)
            matchResults.Add(path);
    }
}
