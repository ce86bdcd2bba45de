namespace Common.BehaviourTrees;

/// <summary>A node with ordered children.</summary>
public abstract class CompositeNode : Node
{
    public readonly List<Node> children = [];

    protected CompositeNode(params Node[] nodes) => children.AddRange(nodes);

    public void Add(params Node[] nodes) => children.AddRange(nodes);
}
