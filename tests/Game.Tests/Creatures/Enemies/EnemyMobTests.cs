/*
 * Checks zombies and spiders, the melee enemies, on a small MobStage that each test opens and
 * disposes. The scaling and target tests call one method on a freshly made creature and read the
 * result without running a frame. The last two tests need time to pass, so they build walkers and
 * step the stage's host, letting the creatures act on their own.
 */
using Game.Tests.Creatures.Mobs;
using Gameplay;

namespace Game.Tests.Creatures.Enemies;

/// What melee enemies take for targets and how the survival tiers scale them.
public class EnemyMobTests
{
    /// <summary>
    /// A base of -1 stands for the creature's own maximum: 5 * 2 = 10. A given base replaces it: 4
    /// * 1.5 = 6, whatever the zombie had before. Current hit points are raised along with the
    /// maximum.
    /// </summary>
    [Theory]
    [InlineData(2f, -1f, 10f)]
    [InlineData(1.5f, 4f, 6f)]
    public void HitPointsScaleFromTheirOwnOrAGivenBase(float multiplier, float baseValue, float expected)
    {
        using var stage = new MobStage();
        var zombie = MobStage.Creature<Zombie>(Vector3.Zero, o => o.AddComponent<Health>().maxHp = 5);
        zombie.HealtMultiplier(multiplier, baseValue);
        Assert.Equal((expected, expected), (zombie.GetHealth()!.maxHp, zombie.GetHealth()!.hp));
    }

    /// <summary>
    /// Damage is a whole number and fractions are dropped, not rounded: 3 * 1.5 = 4.5 gives 4. A
    /// base of 7.9 counts as 7, and half of that, 3.5, gives 3.
    /// </summary>
    [Theory]
    [InlineData(1.5f, -1f, 4)]
    [InlineData(0.5f, 7.9f, 3)]
    public void DamageScalesWithWholeBases(float multiplier, float baseValue, int expected)
    {
        using var stage = new MobStage();
        var zombie = MobStage.Creature<Zombie>(Vector3.Zero);
        zombie.dmg = 3;
        zombie.DamageMultiplier(multiplier, baseValue);
        Assert.Equal(expected, zombie.dmg);
    }

    /// <summary>
    /// Each row holds the kind of target, whether the zombie may damage vehicles, and whether it
    /// should accept the target. The vehicle appears twice because its answer alone depends on the
    /// setting.
    /// </summary>
    public static TheoryData<string, bool, bool> Targets => new()
    {
        { "civilian", false, true },
        { "fighting human", false, false },
        { "allied soldier", false, true },
        { "vehicle", false, false },
        { "vehicle", true, true },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void CiviliansAreTargetsFightersAreNotAndVehiclesOnlyWhenAllowed(string kind, bool vehicles, bool target)
    {
        using var stage = new MobStage();
        var zombie = MobStage.Creature<Zombie>(Vector3.Zero);
        zombie.allowDamagingVehicles = vehicles;
        var other = kind switch
        {
            "civilian" => MobStage.Creature<HumanMob>(Vector3.One, o => o.AddComponent<Health>()).GameObject,
            "allied soldier" => MobStage.Creature<Soldier>(Vector3.One, o => o.AddComponent<Health>()).GameObject,
            "fighting human" => MobStage.Creature<HumanMob>(Vector3.One, o =>
            {
                // A second creature component on the same object is what makes this human a
                // fighting one, and it turns the answer from yes to no.
                o.AddComponent<Health>();
                o.AddComponent<Spider>();
            }).GameObject,
            _ => new GameObject("Car").AddComponent<VehicleController>().GameObject,
        };
        Assert.Equal(target, zombie.EnemySpottedCondition(other));
    }

    [Fact]
    public void AFriendlyZombieNeitherStrikesNorChasesButStillDies()
    {
        using var stage = new MobStage();
        var zombie = MobStage.Walker<Zombie>(Vector3.Zero);
        zombie.GameObject.AddComponent<Health>();
        zombie.isNiceToPlayer = true;
        stage.Host.StepFrames(3);
        Assert.False(zombie.navigator!.moving);
        zombie.GetHealth()!.TakeDamage(100);
        stage.Host.StepFrames(3);
        // An engine object converts to false once destroyed, so this checks that the zombie is
        // gone, not merely out of hit points.
        Assert.False(zombie);
    }

    [Fact]
    public void ASpiderStrikesAtMostEveryOneAndAHalfSeconds()
    {
        using var stage = new MobStage();
        var spider = MobStage.Walker<Spider>(Vector3.Zero);
        spider.GameObject.AddComponent<Health>().maxHp = 1000;
        var victim = new GameObject("Villager");
        victim.Transform.Position = new Vector3(0, 0.5f, 1);
        var health = victim.AddComponent<Health>();
        // A figure standing still, so it never sleeps unseen.
        victim.AddComponent<HumanMob>().Enabled = false;
        health.maxHp = 1000;
        health.hp = 1000;
        health.canBeKnockedBack = false;
        var body = MobStage.Box("Body", victim.Transform.Position, Vector3.One);
        body.Transform.SetParent(victim.Transform);
        stage.Host.Step();
        // The trigger is called by hand with the child's collider, so the spider has to find the
        // Health on the parent. Each strike takes one hit point, and the large reserve keeps the
        // victim alive throughout.
        spider.targetAcquisition!.OnTriggerEnter(body);

        stage.Advance(2);
        // Ticks from the first frame on: strikes at 0 and 1.5 s.
        Assert.Equal(1000 - 2, health.hp);
    }
}
