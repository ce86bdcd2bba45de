namespace Common.BehaviourTrees;

/// <summary>Ticks one child per tick, moving on once it stops running; always reports running.</summary>
public class LoopNode : CompositeNode
{
    public int currentNodeIndex;

    public LoopNode(params Node[] nodes) : base(nodes) => status = Status.RUNNING;

    public override void Update()
    {
        if (children.Count == 0) return;
        if (currentNodeIndex >= children.Count) currentNodeIndex = 0;
        var child = children[currentNodeIndex];
        child.Update();
        if (child.status != Status.RUNNING) currentNodeIndex++;
    }
}
