namespace Bingo;

// Neighbours and paths, for games with rules of their own.
public partial class BingoShape
{
    /// <summary>The other cells of the square around a cell, row by row.</summary>
    public List<BingoShapeNode> GetNeighborNodes(BingoShapeNode? node, int radius) =>
        node is null ? [] : AllNodes.FindAll(other => IsNear(node, other, radius));

    /// <summary>The near cells of a cell's row, then those of its column.</summary>
    public List<BingoShapeNode> GetNeighborLineNodes(BingoShapeNode? node, int radius) =>
        node is null ? [] : [.. Row(node.Vert).Concat(Column(node.Hori)).Where(other => IsNear(node, other, radius))];

    /// <summary>
    /// A shortest path along rows and columns, both ends included, over cells whose mark is <paramref name="selectState"/>.
    /// The mark of the start does not matter. Empty when there is no such path.
    /// </summary>
    public List<BingoShapeNode> GetPath(BingoShapeNode? start, BingoShapeNode? end, bool selectState)
    {
        if (start is null || end is null || end.IsSelect != selectState)
            return [];
        if (start.PosEqual(end))
            return [end];

        AllNodes.ForEach(node => (node.LastStep, node.StepValue) = (null, 0));
        Queue<BingoShapeNode> open = new([start]);
        while (open.TryDequeue(out var current))
        {
            foreach (var next in GetNeighborLineNodes(current, 1))
            {
                if (next.IsSelect != selectState || next.LastStep is not null || next.PosEqual(start))
                    continue;

                (next.LastStep, next.StepValue) = (current, current.StepValue + 1);
                if (next.PosEqual(end))
                    return [.. WayBack(current).Reverse(), end];
                open.Enqueue(next);
            }
        }

        return [];
    }

    private static bool IsNear(BingoShapeNode node, BingoShapeNode other, int radius) =>
        !node.PosEqual(other) && Math.Abs(node.Hori - other.Hori) <= radius && Math.Abs(node.Vert - other.Vert) <= radius;

    private static IEnumerable<BingoShapeNode> WayBack(BingoShapeNode from)
    {
        for (var node = from; node is not null; node = node.LastStep)
            yield return node;
    }
}
