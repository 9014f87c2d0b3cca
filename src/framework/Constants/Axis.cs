namespace CFramework;

/// <summary>An axis of space. The first three are also the indices of a vector's components.</summary>
public enum Axis
{
    X = 0,
    Y = 1,
    Z = 2,
    All = 4,
}
