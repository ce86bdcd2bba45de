namespace Common.BehaviourTrees;

/// <summary>Ticks every child once per tick; its own status stays as it was, since only roots are parallel.</summary>
public class ParallelNode(params Node[] nodes) : CompositeNode(nodes)
{
    public override void Update()
    {
        foreach (var child in children) child.Update();
    }
}
