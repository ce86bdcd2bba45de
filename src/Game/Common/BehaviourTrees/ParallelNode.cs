namespace Common.BehaviourTrees;

/// <summary>Ticks every child once per tick; succeeds only when every child is still running afterwards.</summary>
public class ParallelNode(params Node[] nodes) : CompositeNode(nodes)
{
    public override void Update()
    {
        var allRunning = true;
        foreach (var child in children)
        {
            child.Update();
            if (child.status != Status.RUNNING) allRunning = false;
        }
        status = allRunning ? Status.SUCCESS : Status.RUNNING;
    }
}
