namespace Common.BehaviourTrees;

/// <summary>Ticks children in order until one does not fail, and reports that one's status.</summary>
public class SelectorNode(params Node[] nodes) : CompositeNode(nodes)
{
    public override void Update() => TickWhile(Status.FAILURE);
}
