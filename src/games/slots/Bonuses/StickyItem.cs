namespace SlotsGame.Commom;

/// <summary>A big symbol that covers several cells of the reel views and scrolls with them.</summary>
public class StickyItem
{
    public required int StickyId { get; init; }

    public bool IsAcitve { get; set; } = true;

    public required ReelItem ItemId { get; set; }

    /// <summary>The number of reels covered.</summary>
    public required int Width { get; init; }

    /// <summary>The number of rows covered.</summary>
    public required int Height { get; init; }

    /// <summary>The first reel covered.</summary>
    public required int X { get; init; }

    /// <summary>For each reel covered, the data index of the symbol's row 0. Further rows count down from it.</summary>
    public required int[] Y { get; init; }

    public bool Covers(int reel) => reel >= X && reel < X + Width;
}
