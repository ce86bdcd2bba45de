/*
 * Tests the AIPlaneController: its start, its loot on death, its decisions on an attack run and
 * its obstacle probes. The Plane helper builds a bare plane and steps once, so that the start-up
 * has set the height and the flight model before a test calls a method directly. The loot test
 * instead loads the full battle template and needs the static object pool, which it fills
 * beforehand and clears at the end.
 */
using Falcora;
using Game.Tests.Creatures.Mobs;
using Gameplay;

namespace Game.Tests.Creatures.Enemies;

/// The enemy plane's start, its attack runs and its evasion probes.
public class PlaneTests
{
    // A plane high over the floor, flying +z, with its flight model.
    private static AIPlaneController Plane(MobStage stage)
    {
        // Gravity is off, so the plane's height comes from its own start-up and flight model.
        // Avoidance is switched off after the step to keep automatic probing from turning the
        // plane while a test measures it.
        var plane = MobStage.Creature<AIPlaneController>(new Vector3(0, 20, 0), o =>
        {
            o.AddComponent<Health>();
            o.GetComponent<Platform.Physics.Rigidbody>()!.UseGravity = false;
            o.AddComponent<FlightSystem>();
        });
        stage.Host.Step();
        plane.Avoidance = false;
        return plane;
    }

    /// <summary>
    /// Every draw reaches a chance of 0, so all three boxes fall; none reaches 100. A higher
    /// spawnChance therefore means fewer boxes here.
    /// </summary>
    [Theory]
    [InlineData(0f, 3)]
    [InlineData(100f, 0)]
    public void ABattlePlaneShotDownThrowsPooledBoxesOnDrawsAtOrAboveItsChance(float chance, int thrown)
    {
        using var stage = new MobStage();
        try
        {
            var pool = BattleTemplates.PlaneDropsPool(new GameObject("PlaneDrops"));
            pool.Init();
            var plane = EngineObject.Instantiate(Resources.Load<GameObject>(BattleTemplates.Plane)!, new Vector3(0, 20, 0), Quaternion.Identity)
                .GetComponent<AIPlaneController>()!;
            plane.GetComponent<SpawnItemsOnDeath>()!.spawnChance = chance;
            stage.Host.Step();
            // The position is taken before the death, as the boxes are expected 5 units along +z
            // from it.
            var at = plane.Transform.Position;

            plane.Die();
            // Dying twice must not pay twice: with a chance of 0 a second round of drops would
            // show six active boxes instead of three.
            plane.Die();

            var boxes = pool.GetComponentsInChildren<global::Common.Pools.ObjectPoolItem>().Where(b => b.GameObject.ActiveSelf).ToList();
            Assert.Equal(thrown, boxes.Count);
            Assert.All(boxes, b => Assert.Equal(at + new Vector3(0, 0, 5), b.Transform.Position));
        }
        finally
        {
            // The pool manager's instance is static, so it is cleared even after a failure, or the
            // next test would find a pool whose objects belong to a stage already gone.
            global::Common.Pools.ObjectPoolManager.instance = null;
        }
    }

    [Fact]
    public void ThePlaneStartsAHundredUnitsAboveItsSpawnOnAutopilot()
    {
        using var stage = new MobStage();
        var plane = Plane(stage);
        // The helper places the plane at 20 and the start adds 100.
        Assert.Equal(120f, plane.Transform.Position.Y, 1);
        Assert.True(plane.flight!.AutoPilot);
    }

    [Theory]
    // Far off it speeds up and holds its fire.
    [InlineData(350f, AIState.Patrol, true, false)]
    // In range and on the nose it fires and keeps on.
    [InlineData(250f, AIState.Patrol, false, true)]
    // Too close it breaks off for a new pass.
    [InlineData(90f, AIState.TurnPosition, false, false)]
    public void AnAttackRunSpeedsUpFiresOrBreaksOffByDistance(float ahead, AIState state, bool spedUp, bool attacking)
    {
        using var stage = new MobStage();
        var plane = Plane(stage);
        plane.AttackRate = -1;
        var target = plane.Transform.Position + new Vector3(0, 0, ahead);
        // The target is dead ahead in each row, so the call reports a run even when the plane is
        // too close and turns away. Distance alone decides the state, the speed and the fire.
        Assert.True(plane.shootTarget(target));
        Assert.Equal(state, plane.AIstate);
        Assert.Equal(spedUp, plane.flight!.speedDelta == 1);
        Assert.Equal(attacking, plane.attacking);
    }

    [Fact]
    public void ATargetOffTheNoseIsNoAttackRun()
    {
        using var stage = new MobStage();
        var plane = Plane(stage);
        // The target is about 224 away, well inside the distance at which the plane fires in the
        // test above, but some 63 degrees off the nose. The angle by itself rules the run out.
        Assert.False(plane.shootTarget(plane.Transform.Position + new Vector3(200, 0, 100)));
        Assert.False(plane.attacking);
    }

    [Fact]
    public void AnObstacleAheadSendsThePlaneAlongTheFirstClearProbeAndOneBelowDownThatProbe()
    {
        using var stage = new MobStage();
        var plane = Plane(stage);
        var forward = plane.Transform.Forward;
        // A zero vector means that nothing is in the way; callers cannot treat it as a heading.
        Assert.Equal(Vector3.Zero, plane.AvoidanceDirection());
        var block = MobStage.Box("Block", plane.Transform.Position + new Vector3(0, 0, 60), new Vector3(4, 4, 2));
        // The result is the plain sum of two unit vectors, so its length is about 1.41 and not 1.
        Assert.Equal(forward + plane.Transform.Up, plane.AvoidanceDirection());

        // The block must be gone at once: no frame passes before the next probe, and a leftover
        // block would still be hit.
        Platform.Core.EngineObject.DestroyImmediate(block.GameObject);
        MobStage.Box("Hill", plane.Transform.Position + new Vector3(0, -60, 60), new Vector3(40, 2, 40));
        Assert.Equal(forward - plane.Transform.Up, plane.AvoidanceDirection());
    }
}
