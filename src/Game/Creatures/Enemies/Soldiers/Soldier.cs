using Common.BehaviourTrees;

namespace Gameplay;

/// The player's own soldier: follows the player and shoots the enemy's soldiers whenever its gun is loaded.
public class Soldier : ShootingEnemy
{
    public override bool IsEnemy() => false;

    public override ParallelNode ConstructTopParallelNode()
    {
        if (MainCamera() == null) Destroy(GameObject);
        var fight = new SelectorNode();
        if (health != null) fight.Add(ConstructDieBehaviour());
        fight.Add(ConstructShooting(), new SelectorNode(
            new IsPlayerCloseNode(this, 5),
            new SequenceNode(new WaitNode(this, 1, 2, Status.RUNNING), new SetDestinationNearPlayer(this, 4), new GoToDestinationNode(this, runSpeed, true))));
        var root = new ParallelNode();
        root.Add(fight);
        return root;
    }

    /// Soldiers of the other side, never the player or civilians.
    public override bool EnemySpottedCondition(GameObject c) =>
        c && c.GetComponentInParent<ShootingEnemy>() != null && c.GetComponentInParent<Soldier>() == null;
}
