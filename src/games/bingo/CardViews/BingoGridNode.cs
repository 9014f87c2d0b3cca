namespace Bingo.Common;

/// <summary>The view of one cell of a card.</summary>
public class BingoGridNode : GridNode
{
    /// <summary>The cell that is shown.</summary>
    public BingoNode NodeData = null!;

    /// <summary>The copy of the card view's cell template.</summary>
    public SceneObject NodeObj = null!;

    // Parts of the copy, for a game's card view to bind and show.
    public SceneObject? numberText;
    public SceneObject? selected;
    public SceneObject? typeIcon;
    public SceneObject? missedIcon;
    public SceneObject? noNumber;
    public SceneObject? background;
    public SceneObject? autoSelected;
}
