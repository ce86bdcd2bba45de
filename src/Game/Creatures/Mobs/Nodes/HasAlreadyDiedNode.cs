using Common.BehaviourTrees;

namespace Gameplay;

/// Fails on its first tick and succeeds ever after, so the death that follows it in a selector runs once.
public class HasAlreadyDiedNode(Mob mob) : MobNode(mob)
{
    public bool hasDied;

    public override void Update()
    {
        status = hasDied ? Status.SUCCESS : Status.FAILURE;
        hasDied = true;
    }
}
