namespace SlotsGame.Commom;

/// <summary>One of the few objects that take turns to show a reel's strip.</summary>
public interface IReelCell
{
    SceneObject Obj { get; }

    /// <summary>Its place along the endless scroll: always one more than the cell's before it.</summary>
    int DataIndex { get; }

    /// <summary>Its row in the window, from 0. It is negative before the window.</summary>
    int ViewIndex { get; }

    /// <summary>The strip position that it shows, before wrapping. It jumps where a stop was steered.</summary>
    int LayoutIndex { get; }
}
