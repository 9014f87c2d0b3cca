namespace CFramework;

/// <summary>A node of a directed graph, with the nodes above and below it.</summary>
public class JointNode<T>(T? data)
{
    public List<JointNode<T>> up = [];
    public T? nodeData = data;
    public List<JointNode<T>> down = [];

    public JointNode()
        : this(default)
    {
    }
}
