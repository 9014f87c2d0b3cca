namespace Corvane.Slots.Tests;

/// <summary>One shared symbol for each letter. "W" is wild.</summary>
internal sealed class Symbols
{
    private readonly Dictionary<char, ReelItem> cache = [];

    public ReelItem this[char letter] =>
        cache.TryGetValue(letter, out var symbol) ? symbol : cache[letter] = new(letter, letter == 'W');

    public static string Letters(IEnumerable<MatchItem<ReelItem>?> cells) => string.Concat(cells.Select(cell => cell?.Id?.Id));

    /// <summary>An engine with these strips, such as "ABC DEF", stopped at their starts.</summary>
    public SlotsEngine<ReelItem> Engine(string strips, int rows)
    {
        var letters = strips.Split(' ');
        SlotsEngine<ReelItem> engine = new(letters.Select(_ => rows));
        engine.Foreach((reel, row, _) => engine.SetItem(reel, row, new()));
        foreach (var reel in engine.Reels)
        {
            reel.SetReelItems(letters[reel.Index].Select(letter => this[letter]));
            reel.SpinReel(0);
        }

        return engine;
    }
}
