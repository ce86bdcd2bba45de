/*
 * Tests the ShipEnemy's guns and the parts that go with it: the AimAtTargetNode that turns its
 * side to the player and the ShipSailsDestruction that shows its damage. Attack places a shell at
 * the end of the cannon's ray straight away and leaves it in ship.shells.InFlight, and the burst
 * follows after the flight time, so the tests advance the stage to see the damage. The Ship helper
 * steps once before any shot so that the cooldown and other start-up state exist.
 */
using Common.BehaviourTrees;
using Game.Tests.Creatures.Mobs;
using Gameplay;

namespace Game.Tests.Creatures.Enemies;

/// The warship's broadside: shells that burst late where their rays end, flat damage, the aim and the sails.
public class ShipEnemyTests
{
    // A ship at the origin whose one bare cannon stands at its position, facing +z.
    private static ShipEnemy Ship(MobStage stage)
    {
        // The cannon has no offset, so landing distances can be read straight off the world Z
        // axis.
        var ship = MobStage.Creature<ShipEnemy>(Vector3.Zero, o => o.AddComponent<Health>().maxHp = 50);
        var cannon = new GameObject("Cannon");
        cannon.Transform.SetParent(ship.Transform, false);
        ship.shootStartTransforms = [cannon.Transform];
        ship.dmg = 3;
        stage.Host.Step();
        return ship;
    }

    private static Health Target(Vector3 at)
    {
        var villager = MobStage.Creature<HumanMob>(at, o => o.AddComponent<Health>().maxHp = 10);
        // The target is switched off and cannot be knocked back, so it is still at its place when
        // the shell bursts. Its hit points are set by hand to the full 10.
        villager.Enabled = false;
        var health = villager.GetComponent<Health>()!;
        health.hp = health.maxHp;
        health.canBeKnockedBack = false;
        return health;
    }

    [Theory]
    // Nothing in the way: the shell lands at full range, 20 units at 50 a second.
    [InlineData(false, 20f, 0.4f)]
    // A wall 5 units ahead stops the ray there.
    [InlineData(true, 5f, 0.1f)]
    public void AShellBurstsWhereItsRayEndsOnceAShellWouldBeThere(bool wall, float landsAt, float seconds)
    {
        using var stage = new MobStage();
        var ship = Ship(stage);
        // The wall is 1 thick and centred at 5.5, so its near face is at 5, where the ray ends.
        // Flight time follows from the distance: 5 / 50 = 0.1 s, against 20 / 50 = 0.4 s without
        // it.
        if (wall) MobStage.Box("Wall", new Vector3(0, 0, 5.5f), new Vector3(10, 10, 1));
        ship.Attack(null);

        var shell = Assert.Single(ship.shells.InFlight);
        Assert.Equal(ShellVolley.SHELL_NAME, shell.Name);
        // The shell is already at its landing place in the frame of the shot; only the burst
        // waits.
        Assert.Equal(landsAt, shell.Transform.Position.Z, 2);
        // The two checks bracket the burst by 0.02 s each way: at 0.38 s the far shell is still
        // there, at 0.42 s it is gone.
        stage.Advance(seconds - 0.02f);
        Assert.True(shell);
        stage.Advance(0.04f);
        Assert.False(shell);
    }

    [Fact]
    public void EveryTargetInTheBlastTakesTheSameDamageAndTheGunReloads()
    {
        using var stage = new MobStage();
        var ship = Ship(stage);
        var near = Target(new Vector3(0, 0.5f, 20));
        var edge = Target(new Vector3(2, 0.5f, 20));
        ship.Attack(null);
        stage.Advance(0.5f);
        // One target stands at the centre of the blast and one 2 units aside, yet both go from 10
        // to 7. The damage of 3 does not fall off with distance.
        Assert.Equal((7f, 7f), (near.hp, edge.hp));
        // Half a second has passed since the shot and at least 1.9 s must still be left, so the
        // reload takes about 2.4 s or more.
        Assert.True(ship.shootCooldownNode!.endTime >= Platform.Core.Time.Elapsed + 1.9f);
    }

    [Fact]
    public void ADeathCancelsTheShellsInFlightAndRemovesThem()
    {
        using var stage = new MobStage();
        var ship = Ship(stage);
        var target = Target(new Vector3(0, 0.5f, 20));
        ship.Attack(null);
        var shell = ship.shells.InFlight[0];
        ship.Die();
        // The shell would have burst at 0.4 s, so waiting 0.5 s proves that it was cancelled and
        // not just late.
        stage.Advance(0.5f);
        Assert.False(shell);
        Assert.Equal(10f, target.hp);
    }

    /// <summary>
    /// Headings wrap at 360: from 359 to 1 the plain difference is 358, and the short way is 360 -
    /// 358 = 2. The order of the arguments makes no difference, and 180 is the largest possible
    /// result.
    /// </summary>
    [Theory]
    [InlineData(359f, 1f, 2f)]
    [InlineData(1f, 359f, 2f)]
    [InlineData(90f, 95f, 5f)]
    [InlineData(10f, 190f, 180f)]
    public void AimIsMeasuredTheShortWayRound(float a, float b, float difference) =>
        Assert.Equal(difference, AimAtTargetNode.YawDifference(a, b), 3);

    [Fact]
    public void TheAimTurnsTheSideToThePlayerUntilItIsWithinTolerance()
    {
        using var stage = new MobStage();
        var ship = Ship(stage);
        // The player's view is due south (heading 180), so the broadside heading is 270.
        var aim = new AimAtTargetNode(ship, 5);
        aim.Update();
        // The ship starts at heading 0, which is 90 degrees from 270 the short way, far outside
        // the tolerance of 5, so the first update cannot succeed yet.
        Assert.Equal(Status.RUNNING, aim.status);
        // The loop is capped at 40 quarter-second steps, so a ship that never lines up fails the
        // check below instead of hanging the test.
        for (var i = 0; i < 40 && aim.status != Status.SUCCESS; i++)
        {
            stage.Host.Step(0.25f);
            aim.Update();
        }
        Assert.Equal(Status.SUCCESS, aim.status);
        Assert.InRange(ship.Transform.EulerAngles.Y, 265f, 275f);
    }

    [Fact]
    public void AVehicleWithHitPointsIsATargetOfShellsWhateverTheVehicleSetting()
    {
        using var stage = new MobStage();
        var ship = Ship(stage);
        var car = new GameObject("Car");
        car.AddComponent<Health>();
        var wheel = new GameObject("Wheel");
        wheel.Transform.SetParent(car.Transform);
        // The VehicleController sits on a child while the Health is on the root, so the ship has
        // to look below the object it is given.
        wheel.AddComponent<VehicleController>();
        Assert.False(ship.allowDamagingVehicles);
        Assert.True(ship.EnemySpottedCondition(car));
        // The rock has neither hit points nor a creature on it, so the ship does not shoot at just
        // any object.
        Assert.False(ship.EnemySpottedCondition(new GameObject("Rock")));
    }

    /// <summary>
    /// The cutoff is the inverse of the share of hit points left: 1 / 0.5 = 2 and 1 / 0.25 = 4. An
    /// undamaged ship stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 2f)]
    [InlineData(0.25f, 4f)]
    public void TheSailsTearAsTheShipLosesHitPoints(float share, float cutoff)
    {
        using var stage = new MobStage();
        var root = new GameObject("Ship");
        var health = root.AddComponent<Health>();
        health.maxHp = 20;
        var sail = new GameObject("Sail");
        sail.AddComponent<Platform.Rendering.MeshRenderer>();
        var sails = root.AddComponent<ShipSailsDestruction>();
        sails.sails = [sail];
        sails.destructableMaterial = new Platform.Rendering.Material(Platform.Rendering.Shader.Find("Lit/Vertex Color")!);
        stage.Host.Step();
        // No frame is stepped between this and the check, so the new hit points must reach the
        // material without waiting for an update.
        health.hp = 20 * share;
        Assert.Equal(cutoff, sails.sharedMaterial!.GetFloat(ShipSailsDestruction.CUTOFF), 3);
        // The sail wears the very same material object that holds the cutoff, so changing it once
        // changes the sail.
        Assert.Same(sails.sharedMaterial, sail.GetComponent<Platform.Rendering.MeshRenderer>()!.SharedMaterial);
    }
}
