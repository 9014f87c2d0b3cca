namespace CFramework;

/// <summary>A node of a tree. Naming a parent does not add the node to that parent's children.</summary>
public class TreeNode<T>(T? data, TreeNode<T>? parent = null)
{
    public T? nodeData = data;
    public TreeNode<T>? parent = parent;
    public List<TreeNode<T>> childs = [];

    public TreeNode()
        : this(default)
    {
    }
}
