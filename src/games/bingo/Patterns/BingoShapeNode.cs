namespace Bingo;

/// <summary>One cell of a pattern model, with the flags by which a card's numbers are planned.</summary>
public class BingoShapeNode(int hori, int vert)
{
    /// <summary>The column.</summary>
    public readonly int Hori = hori;

    /// <summary>The row.</summary>
    public readonly int Vert = vert;

    /// <summary>Whether the cell has been daubed.</summary>
    public bool IsSelect;

    /// <summary>A key cell gets a number that is never called, and so blocks every pattern through it.</summary>
    public bool IsClassKeyNode;

    /// <summary>Set by a game, before planning, to keep a called number off this cell.</summary>
    public bool IsAvoidCallNode;

    /// <summary>Set by the planner on the cells that it picked, at random, for a called number.</summary>
    public bool IsMaybeCallNode;

    /// <summary>Set by a game, before planning, to put a called number on this cell, even if it is a key cell.</summary>
    public bool IsMustCallNode;

    /// <summary>The cell from which the latest path search reached this one.</summary>
    public BingoShapeNode? LastStep;

    /// <summary>The steps that the latest path search took to get here.</summary>
    public int StepValue;

    public bool PosEqual(BingoShapeNode? other) => other is not null && other.Hori == Hori && other.Vert == Vert;
}
