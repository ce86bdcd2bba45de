/*
 * Runs single behaviour tree nodes and the trigger sensor by hand, without a whole tree around
 * them. A test builds a creature on a MobStage, gives the node a function that returns its
 * candidates, calls Update and reads the status. Some nodes remember something between updates,
 * such as avoidance being on or enemies found a moment ago, so those tests keep one node and
 * change the world around it. Time and physics move only when the stage is stepped or advanced.
 */
using Common.BehaviourTrees;
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Platform.Physics;
using Tessaly;

namespace Game.Tests.Creatures.Enemies;

/// Target choice, the attack leaf, the obstacle switch and the target sensor.
public class CombatNodeTests
{
    /// <summary>
    /// Keeps a list of whom it was told to strike and does no damage, so a test can check both the
    /// choice and the number of strikes.
    /// </summary>
    private sealed class Striker : EnemyMob
    {
        public readonly List<Transform?> struck = [];

        public override void Attack(Transform? target) => struck.Add(target);
    }

    /// <summary>
    /// Makes an object with Health; PlayerMovement on top is what makes it count as the player when
    /// targets are weighed.
    /// </summary>
    private static GameObject Target(string name, Vector3 at, bool player = false)
    {
        var target = new GameObject(name);
        target.Transform.Position = at;
        target.AddComponent<Health>();
        if (player) target.AddComponent<PlayerMovement>();
        return target;
    }

    [Theory]
    // The player counts twice as far: at 1 unit it scores 2 against a civilian's 1.5, at 0.7 it scores 1.4.
    [InlineData(1f, "Civilian")]
    [InlineData(0.7f, "Player")]
    public void TheNearestWeightedTargetIsStruck(float playerDistance, string struck)
    {
        using var stage = new MobStage();
        var zombie = MobStage.Creature<Striker>(Vector3.Zero);
        var player = Target("Player", new Vector3(playerDistance, 0, 0), player: true);
        var civilian = Target("Civilian", new Vector3(0, 0, 1.5f));
        var attack = new AttackEnemiesInAttackRangeNode(zombie, () => [player, civilian]);
        attack.Update();
        Assert.Equal(Status.SUCCESS, attack.status);
        Assert.Equal(struck, Assert.Single(zombie.struck)!.GameObject.Name);
    }

    [Fact]
    public void OfTwoEqualTargetsTheEarlierIsStruckAndWithNoneNothingIs()
    {
        using var stage = new MobStage();
        var zombie = MobStage.Creature<Striker>(Vector3.Zero);
        var first = Target("First", new Vector3(2, 0, 0));
        var second = Target("Second", new Vector3(-2, 0, 0));
        // Both stand 2 away, so their scores are equal and the order of the list decides. Taking a
        // later target on a tie would strike Second.
        new AttackEnemiesInAttackRangeNode(zombie, () => [first, second]).Update();
        var none = new AttackEnemiesInAttackRangeNode(zombie, () => []);
        none.Update();
        // The list holds one name after both nodes have run, so the node without targets has not
        // struck at all.
        Assert.Equal(["First"], zombie.struck.Select(t => t!.GameObject.Name));
        Assert.Equal(Status.FAILURE, none.status);
    }

    [Fact]
    public void AChaserStopsItsDistanceShortOfTheTargetOnItsOwnSide()
    {
        using var stage = new MobStage();
        var zombie = MobStage.Walker<Zombie>(new Vector3(5, 0.5f, 0));
        stage.Host.Step();
        var target = Target("Target", new Vector3(0, 0.5f, 0));
        new SetDestinationNearTargetEnemy(zombie, () => [target], 1).Update();
        // The zombie comes from x = 5 towards a target at 0 with a distance of 1, so it stops at x
        // = 1, on the side it came from. The destination's height is 0 although both stand at 0.5.
        Assert.Equal(new Vector3(1, 0, 0), zombie.navigator!.destination);
    }

    [Fact]
    public void AvoidingGoesOnAfterTheObstacleIsGoneUntilThePlayerCanBeReached()
    {
        using var stage = new MobStage();
        var tank = MobStage.Creature<Mob>(Vector3.Zero);
        var player = new GameObject("Player").AddComponent<PlayerGraphic>();
        // This is static and outlives the stage, so the finally block must reset it even when a
        // check fails; otherwise later tests would find this player.
        PlayerGraphic.controlledPlayerInstance = player;
        player.Transform.Position = new Vector3(0, 0.5f, -6);
        // Stands halfway between the tank at 0 and the player at -6, and at 4 wide it blocks the
        // straight line between them.
        var wall = MobStage.Box("Wall", new Vector3(0, 0.5f, -3), new Vector3(4, 1, 0.5f));
        // One node serves all three updates, because it has to remember that avoidance was
        // switched on.
        var avoid = new ShouldAvoidObstacle(tank, 8);
        try
        {
            tank.forwardObstacleIndicator!.activeCollider = wall;
            avoid.Update();
            Assert.Equal(Status.SUCCESS, avoid.status);

            // Nothing ahead any more, yet the wall still stands between it and the player.
            tank.forwardObstacleIndicator.activeCollider = null;
            stage.Host.Step();
            avoid.Update();
            Assert.Equal(Status.SUCCESS, avoid.status);

            EngineObject.DestroyImmediate(wall.GameObject);
            // The step lets physics drop the wall before the way to the player is tested again.
            stage.Host.Step();
            avoid.Update();
            Assert.Equal(Status.FAILURE, avoid.status);
            Assert.False(avoid.isAvoidanceOn);
        }
        finally
        {
            PlayerGraphic.controlledPlayerInstance = null;
        }
    }

    [Fact]
    public void TheSensorGivesEachHealthOnceAsTheObjectCarryingItAndForgetsTheDestroyed()
    {
        using var stage = new MobStage();
        var sensor = new GameObject("Sensor").AddComponent<TriggerTargetAcquisition>();
        var soldier = new GameObject("Soldier");
        soldier.AddComponent<Health>();
        var arm = MobStage.Box("Arm", Vector3.Zero, Vector3.One);
        var leg = MobStage.Box("Leg", Vector3.Zero, Vector3.One);
        arm.Transform.SetParent(soldier.Transform);
        leg.Transform.SetParent(soldier.Transform);
        var crate = MobStage.Box("Crate", Vector3.Zero, Vector3.One);
        // This one has Health and collider on the same object, while the soldier's colliders sit
        // on children and the crate has no Health at all.
        var gone = Target("Gone", Vector3.Zero).AddComponent<BoxCollider>();
        foreach (var collider in new Collider[] { arm, leg, crate, gone }) sensor.OnTriggerEnter(collider);
        EngineObject.DestroyImmediate(gone.GameObject);

        // Arm and leg both lead up to the soldier, who is listed once. The crate has no Health to
        // lead to, and the destroyed target is left out although it had entered.
        Assert.Equal(["Soldier"], sensor.GetTargets(_ => true).Select(t => t.Name));
        Assert.Empty(sensor.GetTargets(_ => false));
    }

    [Fact]
    public void FoundEnemiesAreKeptHalfASecondWhileFindingNoneIsAskedAgainAtOnce()
    {
        using var stage = new MobStage();
        stage.Advance(0.25f);
        var mob = MobStage.Creature<Mob>(Vector3.Zero);
        var around = new List<GameObject>();
        // The function returns a copy of the list, so clearing the original later cannot empty
        // what the node has kept.
        var find = new FindEnemiesInAttackRangeNode(mob, o => o.Name.StartsWith("Zombie", StringComparison.Ordinal), () => [.. around]);
        find.Update();
        Assert.Equal(Status.FAILURE, find.status);

        around.AddRange([new GameObject("Crate"), new GameObject("Zombie A"), new GameObject("Zombie B")]);
        // No time has passed since the failed search, so success here shows that an empty result
        // is not held back.
        find.Update();
        Assert.Equal(Status.SUCCESS, find.status);
        Assert.Equal(["Zombie A", "Zombie B"], find.enemies.Select(t => t.GameObject.Name));

        around.Clear();
        // A quarter of a second after the find, the old enemies still count although none are
        // around. Half a second more makes 0.75, past the limit, so the node searches again and
        // fails.
        stage.Advance(0.25f);
        find.Update();
        Assert.Equal(Status.SUCCESS, find.status);
        stage.Advance(0.5f);
        find.Update();
        Assert.Equal(Status.FAILURE, find.status);
    }

    [Theory]
    // The destination lies 3 across and 20 up: only the flat distance counts.
    [InlineData(4f, Status.SUCCESS)]
    [InlineData(3f, Status.FAILURE)]
    public void CloseToTheTargetIsMeasuredOnTheGround(float closeDistance, Status expected)
    {
        using var stage = new MobStage();
        // The flat distance is 3, while the straight one would be over 20 and fail both cases. A
        // limit of exactly 3 fails too, so the mob must be nearer than the limit, not just at it.
        var mob = MobStage.Walker<Mob>(new Vector3(0, 20.5f, 0));
        stage.Host.Step();
        mob.navigator!.destination = new Vector3(3, 0, 0);
        var close = new IsCloseToTargetNode(mob, closeDistance);
        close.Update();
        Assert.Equal(expected, close.status);
    }
}
