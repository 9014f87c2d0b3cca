namespace CFramework;

/// <summary>Puts scene objects behind the nodes of a <see cref="SuperGird{T}"/> and keeps them up to date.</summary>
public interface ISupuerGridDataCtrl
{
    void DoCreateNode(GridNode node);

    /// <summary>The node was recycled: it has a new position and a new data index.</summary>
    void DoChangeDataIndex(GridNode node);

    void DoMoveNode(GridNode node);

    /// <summary>Whether <see cref="SuperGird{T}.DrawGrid"/> outlines the node.</summary>
    bool NeedDrawGrid(GridNode node);

    /// <summary>The node was laid out afresh, perhaps at a new size.</summary>
    void DoRebuildGird(GridNode node);
}
