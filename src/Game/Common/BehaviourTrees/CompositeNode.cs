namespace Common.BehaviourTrees;

/// <summary>A node with ordered children.</summary>
public abstract class CompositeNode : Node
{
    public readonly List<Node> children = [];

    protected CompositeNode(params Node[] nodes) => children.AddRange(nodes);

    public void Add(params Node[] nodes) => children.AddRange(nodes);

    /// <summary>Ticks children in order while they report <paramref name="goOn"/>; the first that does not decides the status, else it is <paramref name="goOn"/>.</summary>
    protected void TickWhile(Status goOn)
    {
        foreach (var child in children)
        {
            child.Update();
            if (child.status != goOn)
            {
                status = child.status;
                return;
            }
        }
        status = goOn;
    }
}
