namespace Bingo.Common;

/// <summary>The puzzle pieces that the player has collected on one level. Stored, and sent to the server, as JSON.</summary>
public class PuzzleDeatil(int count)
{
    private const byte Free = 0;
    private const byte Collected = 1;

    /// <summary>Whether the puzzle's reward has been paid.</summary>
    public bool IsReward;

    public bool IsFinish;

    /// <summary>How many pieces have been collected. The game keeps this and the two flags up to date.</summary>
    public int GetCount;

    /// <summary>For each piece, 1 if it has been collected and else 0.</summary>
    public List<byte> Detail = AllFree(count);

    public int NowLevel = 1;

    /// <summary>The positions of that many free pieces, at random; all of them, in order, when there are no more.</summary>
    public List<int> RandomGetUnUsePos(int count)
    {
        List<int> free = [.. Enumerable.Range(0, Detail.Count).Where(position => Detail[position] == Free)];
        return count >= free.Count ? free : [.. free.Shuffled().Take(count)];
    }

    /// <summary>Marks pieces as collected. Positions outside the puzzle are ignored.</summary>
    public void SetIsUsed(IEnumerable<int>? posIndexs)
    {
        foreach (var position in posIndexs ?? [])
        {
            if (position >= 0 && position < Detail.Count)
                Detail[position] = Collected;
        }
    }

    /// <summary>Starts over with that many free pieces. The flags and the level stay.</summary>
    public void ResetGet(int puzzleCount) => (Detail, GetCount) = (AllFree(puzzleCount), 0);

    private static List<byte> AllFree(int pieces) => [.. Enumerable.Repeat(Free, pieces)];
}
