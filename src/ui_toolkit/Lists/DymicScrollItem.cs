namespace CFramework;

/// <summary>An item object of a recycling list, and the data index that it shows.</summary>
public class DymicScrollItem(SceneObject obj, int dataIndex) : ICopiedWithOwner
{
    public SceneObject obj = obj;
    public int dataIndex = dataIndex;
}
