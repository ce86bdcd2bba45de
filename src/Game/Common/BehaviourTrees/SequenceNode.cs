namespace Common.BehaviourTrees;

/// <summary>Ticks children in order until one does not succeed, and reports that one's status.</summary>
public class SequenceNode(params Node[] nodes) : CompositeNode(nodes)
{
    public override void Update() => TickWhile(Status.SUCCESS);
}
