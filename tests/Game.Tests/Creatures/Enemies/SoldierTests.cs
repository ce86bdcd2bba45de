/*
 * Tests ShootingEnemy and its allied subclass Soldier: choice of target, shots and tracers,
 * grenades, damage scaling, kill counting and uniforms. The Soldier helper steps once to run the
 * start-up, then disables the component, so that nothing is fired except by the test's own calls.
 * Standing makes figures that stay put and serve as targets or obstacles. Kill counts and the
 * uniform context live in static state shared between tests, so those tests compare with an
 * earlier count or clean up after themselves.
 */
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Creatures.Enemies;

/// Soldiers: whom each side shoots, what a shot does, their grenades, scaling and uniforms.
public class SoldierTests
{
    // A soldier at the origin facing +z with one muzzle in front of its chest.
    private static T Soldier<T>(MobStage stage) where T : ShootingEnemy, new()
    {
        var soldier = MobStage.Creature<T>(Vector3.Zero, o => o.AddComponent<Health>().maxHp = 5);
        var muzzle = new GameObject("Muzzle");
        muzzle.Transform.SetParent(soldier.Transform, false);
        muzzle.Transform.LocalPosition = new Vector3(0, 0.2f, 0.8f);
        soldier.shootStartTransforms = [muzzle.Transform];
        // With no scatter the shot goes exactly where it is aimed, so hits and tracer ends can be
        // checked to the number.
        soldier.shootMaxOffDegrees = 0;
        soldier.dmgShoot = 2;
        stage.Host.Step();
        // The order matters: the step builds the cooldown nodes that Shoot uses, and switching off
        // afterwards keeps the soldier from shooting by itself.
        soldier.Enabled = false;
        return soldier;
    }

    private static Health Standing<T>(Vector3 at) where T : Mob, new()
    {
        var figure = MobStage.Creature<T>(at, o => o.AddComponent<Health>().maxHp = 10);
        figure.Enabled = false;
        var health = figure.GetComponent<Health>()!;
        // Hit points are filled by hand to 10, and without knockback the figure stays where the
        // expected numbers assume it to be.
        health.hp = health.maxHp;
        health.canBeKnockedBack = false;
        return health;
    }

    [Fact]
    public void AShotHurtsACivilianAndEndsTheTracerThere()
    {
        using var stage = new MobStage();
        var soldier = Soldier<ShootingEnemy>(stage);
        // The civilian is at the muzzle's height of 0.2, so the shot runs level along +z and the
        // tracer's Z tells the whole distance.
        var civilian = Standing<HumanMob>(new Vector3(0, 0.2f, 6));
        soldier.shootTrailTemplate = Templates.Build("Tracer", o => o.AddComponent<LineRenderer>());
        soldier.Shoot(civilian.Transform);
        Assert.Equal(8f, civilian.hp);
        var line = soldier.shootTrails!;
        Assert.True(line.Enabled);
        // The civilian's box starts half a unit before it; the line stops a quarter short of the hit.
        Assert.Equal(5.25f, line.GetPosition(line.PositionCount - 1).Z, 2);
        // Shooting also starts the cooldown, which must run for more than 2 s from now.
        Assert.True(soldier.shootCooldownNode!.endTime > Platform.Core.Time.Elapsed + 2);
    }

    [Fact]
    public void ATracerLeavesTheMuzzleAndGoesAfterFifteenPhysicsSteps()
    {
        using var stage = new MobStage();
        var soldier = Soldier<ShootingEnemy>(stage);
        soldier.shootTrailTemplate = Templates.Build("Tracer", o => o.AddComponent<LineRenderer>());
        // This civilian has no Health and is far off, since only the tracer matters here.
        var far = MobStage.Creature<HumanMob>(new Vector3(0, 0.2f, 40));
        far.Enabled = false;
        var line = soldier.shootTrails!;
        var colour = line.StartColor;
        soldier.Shoot(far.Transform);
        Assert.Equal(new Vector3(0, 0.2f, 0.8f), line.GetPosition(0));
        // Each frame lasts exactly one physics step, so counting frames counts the steps of the
        // tracer's life. One step before the end the line must still be there.
        stage.Host.StepFrames(ShotTracer.FadeSteps - 1, Platform.Core.Time.FixedDeltaTime);
        // It keeps the template's colours: only a gun's tracer fades.
        Assert.Equal((true, colour), (line.Enabled, line.StartColor));
        // Three more steps pass the limit with a little to spare, so the check does not hang on
        // which side of the last step the line goes out.
        stage.Host.StepFrames(3, Platform.Core.Time.FixedDeltaTime);
        Assert.False(line.Enabled);
    }

    [Fact]
    public void AShotThatMeetsAnotherEnemySoldierDoesNoHarm()
    {
        using var stage = new MobStage();
        var soldier = Soldier<ShootingEnemy>(stage);
        // The comrade is at 4, between the muzzle and the civilian at 8. It stops the shot without
        // being hurt, and the civilian behind it is spared as well.
        var comrade = Standing<ShootingEnemy>(new Vector3(0, 0.2f, 4));
        var civilian = Standing<HumanMob>(new Vector3(0, 0.2f, 8));
        soldier.Shoot(civilian.Transform);
        Assert.Equal((10f, 10f), (comrade.hp, civilian.hp));
    }

    /// <summary>
    /// Each row gives the kind of target, whether an enemy soldier shoots it and whether an ally
    /// does. The player and civilians are never an ally's targets.
    /// </summary>
    public static TheoryData<string, bool, bool> Sides => new()
    {
        { "player", true, false },
        { "civilian", true, false },
        { "ally", true, false },
        { "enemy", false, true },
    };

    [Theory]
    [MemberData(nameof(Sides))]
    public void EnemiesShootThePlayerCiviliansAndAlliesWhileAlliesShootOnlyEnemySoldiers(string kind, bool byEnemy, bool byAlly)
    {
        using var stage = new MobStage();
        var enemy = MobStage.Creature<ShootingEnemy>(Vector3.Zero);
        // Soldier derives from ShootingEnemy, so being a ShootingEnemy is not enough to tell the
        // sides apart; the choice must look for the subclass too.
        var ally = MobStage.Creature<Soldier>(Vector3.Zero);
        var other = kind switch
        {
            "player" => new GameObject("Player").AddComponent<PlayerMovement>().GameObject,
            "civilian" => Standing<HumanMob>(Vector3.One).GameObject,
            "ally" => Standing<Soldier>(Vector3.One).GameObject,
            _ => Standing<ShootingEnemy>(Vector3.One).GameObject,
        };
        Assert.Equal((byEnemy, byAlly), (enemy.EnemySpottedCondition(other), ally.EnemySpottedCondition(other)));
    }

    /// <summary>
    /// A given base loses its fraction before the multiplication: 3.7 becomes 3 and gives 6, where
    /// 7.4 would have given 7. With -1 the soldier's own 3 is used, and 4.5 is cut to 4.
    /// </summary>
    [Theory]
    [InlineData(2f, 3.7f, 6)]
    [InlineData(1.5f, -1f, 4)]
    public void DamageScalesFromAWholeBaseOrTheOwn(float multiplier, float baseValue, int expected)
    {
        using var stage = new MobStage();
        var soldier = MobStage.Creature<ShootingEnemy>(Vector3.Zero);
        // Shooting and melee damage are separate fields, and both have to be scaled.
        soldier.dmgShoot = soldier.dmgAttack = 3;
        soldier.DamageMultiplier(multiplier, baseValue);
        Assert.Equal((expected, expected), (soldier.dmgShoot, soldier.dmgAttack));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    public void AGrenadeIsThrownForwardAndUpWhicheverWayTheSoldierFaces(float heading)
    {
        using var stage = new MobStage();
        var soldier = MobStage.Creature<ShootingEnemy>(Vector3.Zero);
        soldier.Transform.EulerAngles = new Vector3(0, heading, 0);
        var impulse = soldier.GrenadeImpulse();
        // A length of 10 with 5 of it upward is a throw 30 degrees above level, which leaves
        // sqrt(75), about 8.66, along the facing. The bound of 8.6 allows for rounding, and a
        // throw in a fixed world direction would fail for some headings.
        Assert.Equal(10f, impulse.Length(), 3);
        Assert.Equal(5f, impulse.Y, 3);
        Assert.True(Vector3.Dot(impulse, soldier.Transform.Forward) > 8.6f);
    }

    [Fact]
    public void TheLastGrenadeShutsTheGrenadeGateForGood()
    {
        using var stage = new MobStage();
        var soldier = MobStage.Creature<ShootingEnemy>(Vector3.Zero, o => o.AddComponent<Health>());
        soldier.grenadeTemplate = new GameObject("Grenade");
        soldier.grenadesCount = 2;
        stage.Host.Step();
        // The cooldown is already running after the start, so a soldier cannot throw the moment it
        // appears.
        Assert.True(soldier.grenadeCooldownNode!.endTime >= Platform.Core.Time.Elapsed + 2.4f);
        soldier.ThrowGrenade();
        // One grenade is left, so the gate gets an ordinary cooldown. After the last one the end
        // time is pushed so far out that it will not be reached in play.
        Assert.True(soldier.grenadeCooldownNode.endTime < 100);
        soldier.ThrowGrenade();
        Assert.True(soldier.grenadeCooldownNode.endTime > 9_000_000);
    }

    [Fact]
    public void WithoutAGrenadeTemplateThereIsNoGrenadeBranch()
    {
        using var stage = new MobStage();
        var soldier = MobStage.Creature<ShootingEnemy>(Vector3.Zero, o => o.AddComponent<Health>());
        stage.Host.Step();
        // The null node means no grenade behaviour was built, so code that uses it must allow for
        // null. Shooting is set up all the same.
        Assert.Null(soldier.grenadeCooldownNode);
        Assert.NotNull(soldier.shootCooldownNode);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AnEnemySoldiersDeathCountsAsAKillAndAnAllysDoesNot(bool ally, int kills)
    {
        using var stage = new MobStage();
        // The counter is static and may hold kills from other tests, so only the difference
        // counts.
        var before = ProgressCounter.GetCountFor(EnemyKill.COUNTER);
        var soldier = ally ? MobStage.Creature<Soldier>(Vector3.Zero) : MobStage.Creature<ShootingEnemy>(Vector3.Zero);
        stage.Host.Step();
        soldier.Die();
        Assert.Equal(before + kills, ProgressCounter.GetCountFor(EnemyKill.COUNTER));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AUniformComesFromTheRecruiterAndWithoutOneTheTemplatesLookStays(bool recruiter)
    {
        using var stage = new MobStage();
        var own = new Material(Shader.Find("Lit/Vertex Color")!) { Name = "Own" };
        var enemyCloth = new Material(own) { Name = "Grey" };
        var allyCloth = new Material(own) { Name = "Green" };
        // The broadcaster is shared, so a recruiter left in it would dress the soldiers in the
        // case that expects none.
        SurvivalContextsBroadcaster.instance.survivalContexts.RemoveAll(c => c is SoldiersRecruiterContext);
        if (recruiter) SurvivalContextsBroadcaster.instance.UpdateContext(new SoldiersRecruiterContext { enemySoldierClothes = [enemyCloth], friendlySoldierClothes = [allyCloth] });
        try
        {
            // Makes one soldier and returns the material it wears. No frame is stepped, so the
            // uniform has to be put on while the creature is being set up, through the renderers
            // listed in its Health.
            Material Worn<T>() where T : ShootingEnemy, new()
            {
                var soldier = MobStage.Creature<T>(Vector3.Zero, o =>
                {
                    var renderer = o.GetComponentInChildren<Renderer>()!;
                    renderer.SharedMaterial = own;
                    o.AddComponent<Health>().renderers = [renderer];
                });
                return soldier.GetComponent<Health>()!.renderers![0].SharedMaterial!;
            }
            // With a recruiter each side takes its own list: Grey for the enemy, Green for the
            // ally. Without one both keep the material they came with.
            Assert.Equal(recruiter ? ("Grey", "Green") : ("Own", "Own"), (Worn<ShootingEnemy>().Name, Worn<Soldier>().Name));
        }
        finally
        {
            SurvivalContextsBroadcaster.instance.survivalContexts.RemoveAll(c => c is SoldiersRecruiterContext);
        }
    }
}
