namespace SlotsGame.Core;

/// <summary>A way across the window, through one cell of each reel.</summary>
public interface ISlotsPayLine<T> where T : ReelItem
{
    int Id { get; }

    /// <summary>The row that it crosses on each reel.</summary>
    int[] Line { get; }

    /// <summary>The cells that it crosses, once it is bound; null where it leaves the window.</summary>
    List<MatchItem<T>?> Items { get; }

    /// <summary>Binds the line to the engine's cells. The engine does so, once, when the line is added.</summary>
    void SetItems(ISlotsEngine<T>? engine);
}

/// <inheritdoc/>
public class SlotsPayLine<T>(int id, int[] line) : ISlotsPayLine<T> where T : ReelItem
{
    protected ISlotsEngine<T>? engine;

    public int Id { get; } = id;

    public int[] Line { get; } = line;

    public List<MatchItem<T>?> Items { get; } = [];

    public void SetItems(ISlotsEngine<T>? engine)
    {
        if (engine is null)
            return;

        this.engine = engine;
        Items.AddRange(Line.Select((row, reel) => engine.GetItem(reel, row)));
    }
}
