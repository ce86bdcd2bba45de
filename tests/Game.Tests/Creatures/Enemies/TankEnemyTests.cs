/*
 * Checks the tank's target weights, the attack node that uses them, and where shells land. The
 * weight multiplies a target's distance and the smallest product wins, so a high weight makes a
 * target less attractive. Shots are read from the newest entry of the tank's list of shells in
 * flight.
 */
using Common.BehaviourTrees;
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Tessaly;

namespace Game.Tests.Creatures.Enemies;

/// The tank's choice of target and its two kinds of shot.
public class TankEnemyTests
{
    /// <summary>
    /// Records the target instead of firing, so the node's choice can be read without turret,
    /// muzzle or shells.
    /// </summary>
    private sealed class Gunner : TankEnemy
    {
        public readonly List<Transform?> aimed = [];

        public override void Attack(Transform? target) => aimed.Add(target);
    }

    public static TheoryData<string, float> Weights => new()
    {
        { "player", 3f },
        { "vehicle", 2.7f },
        { "soldier", 2f },
        { "civilian", 1f },
    };

    [Theory]
    [MemberData(nameof(Weights))]
    public void HeavyGunsWeighTheirTargets(string kind, float weight)
    {
        using var stage = new MobStage();
        var target = new GameObject(kind);
        target.AddComponent<Health>();
        switch (kind)
        {
            case "player": target.AddComponent<PlayerMovement>(); break;
            case "vehicle": target.AddComponent<VehicleController>(); break;
            // The soldier hangs below the object that carries the health, and the child is what
            // gets weighed, so the weight must be found from a part of the target as well.
            case "soldier": MobStage.Creature<Soldier>(Vector3.Zero).Transform.SetParent(target.Transform); break;
        }
        var probe = kind == "soldier" ? target.Transform.GetChild(0).GameObject : target;
        Assert.Equal(weight, TankEnemy.GetDistanceMultiplier(probe));
    }

    /// <summary>
    /// The player counts as 4 x 3 = 12 and the civilian as 10 x 1 = 10, so the farther one wins.
    /// </summary>
    [Fact]
    public void ACivilianAtTenIsPreferredToThePlayerAtFour()
    {
        using var stage = new MobStage();
        var tank = MobStage.Creature<Gunner>(Vector3.Zero);
        var player = new GameObject("Player");
        player.AddComponent<PlayerMovement>();
        player.Transform.Position = new Vector3(4, 0, 0);
        var civilian = new GameObject("Civilian");
        civilian.Transform.Position = new Vector3(0, 0, 10);
        var attack = new AttackEnemiesInAttackRangeNode(tank, () => [player, civilian], TankEnemy.GetDistanceMultiplier);
        attack.Update();
        Assert.Equal(Status.SUCCESS, attack.status);
        Assert.Equal("Civilian", Assert.Single(tank.aimed)!.GameObject.Name);
    }

    [Fact]
    public void WithoutATargetTheShotGoesAlongTheMuzzleAndAnAimedOneSnapsTheTurret()
    {
        using var stage = new MobStage();
        var tank = MobStage.Creature<TankEnemy>(Vector3.Zero, o => o.AddComponent<Health>());
        var turret = new GameObject("Turret");
        turret.Transform.SetParent(tank.Transform, false);
        var muzzle = new GameObject("Muzzle");
        muzzle.Transform.SetParent(turret.Transform, false);
        muzzle.Transform.LocalPosition = new Vector3(0, 1, 1);
        tank.turret = turret;
        tank.shootStartTransform = muzzle.Transform;
        // Without spread the landing points can be compared with fixed numbers.
        tank.shootMaxOffDegrees = 0;
        stage.Host.Step();

        tank.Shoot(null);
        // The muzzle sits at (0, 1, 1) and faces +z, so a shot without a target lands 20 units
        // further on, at z 21.
        Assert.Equal(new Vector3(0, 1, 21), tank.shells.InFlight[^1].Transform.Position);

        var target = new GameObject("Target");
        target.Transform.Position = new Vector3(10, 1, 0);
        tank.Shoot(target.Transform);
        // The target lies on +x, a yaw of 90 degrees, reached within the call since no step runs
        // in between.
        Assert.Equal(90f, turret.Transform.EulerAngles.Y, 1);
        var landed = tank.shells.InFlight[^1].Transform.Position;
        Assert.Equal(1f, landed.Y, 2);
        // The target is at x 10, so the shell flies past it and does not end there.
        Assert.True(landed.X > 15);
    }
}
