namespace Common.BehaviourTrees;

/// <summary>A behaviour-tree node: one <see cref="Update"/> is one tick, its result left in <see cref="status"/>.</summary>
public abstract class Node
{
    public Status status = Status.SUCCESS;

    public abstract void Update();
}
