using Common.BehaviourTrees;

namespace Gameplay;

/// A leaf of a creature's behaviour tree, bound to the creature it acts on.
public abstract class MobNode(Mob mob) : Node
{
    public Mob mob { get; } = mob;
}
