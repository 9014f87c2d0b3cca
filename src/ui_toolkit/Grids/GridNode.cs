namespace CFramework;

/// <summary>One place of a <see cref="SuperGird{T}"/>, and the data cell that it shows.</summary>
public class GridNode
{
    /// <summary>The centre, in the local space of the grid's owner.</summary>
    public Vector3 pos;

    /// <summary>The column when the grid was last laid out. Recycling does not change it.</summary>
    public int horiPosIndex;

    /// <summary>The row when the grid was last laid out. Recycling does not change it.</summary>
    public int vertPosIndex;

    /// <summary>Data column + data row × data columns.</summary>
    public int dataIndex;

    public float width;
    public float height;

    /// <summary>
    /// The upper left, upper right, lower left and lower right corner, as of the last <see cref="UpdateBunods"/>.
    /// </summary>
    public Vector3 leup, reup, ledow, redow;

    public void UpdateBunods()
    {
        var (across, up) = (Vector3.UnitX * (width / 2), Vector3.UnitY * (height / 2));
        (leup, reup, ledow, redow) = (pos - across + up, pos + across + up, pos - across - up, pos + across - up);
    }
}
