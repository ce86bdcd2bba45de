/*
 * Follows creatures through death, removal and falling out of the world, with stages stepped by
 * hand so that delays can be bracketed. Die is the path that plays the effect and leaves loot,
 * whether called directly or reached through lost health, while Despawn takes the creature away
 * without loot.
 */
using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Creatures.Mobs;

/// How a creature dies, leaves its loot and leaves the world.
public class MobLifeTests
{
    /// <summary>
    /// It does not play by itself, so a playing emitter on the body proves that the death started
    /// it.
    /// </summary>
    private static GameObject Debris() => Templates.Build("Debris", o => o.AddComponent<ParticleEmitter>().PlayOnAwake = false);

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void ADeathWithAnEffectLeavesTheBrokenBodyForTwoSecondsWithoutOneItGoesAtOnce(bool withEffect, bool thereAfterOneSecond, bool thereAfterTwo)
    {
        using var stage = new MobStage();
        var mob = MobStage.Creature<Mob>(Vector3.Zero, o => o.AddComponent<Health>());
        mob.GetComponent<Health>()!.renderers = [.. mob.GetComponentsInChildren<Renderer>()];
        if (withEffect) mob.particlesTemplate = Debris();
        stage.Host.Step();

        mob.Die();
        // A second call in the same frame must neither fail nor change the timing.
        mob.Die();
        stage.Host.Step();
        if (withEffect)
        {
            // The emitter is itself a renderer and has to stay visible, so it is left out of the
            // check.
            Assert.All(mob.GetComponentsInChildren<Renderer>().Where(r => r is not ParticleEmitter), r => Assert.False(r.Enabled));
            Assert.True(mob.GetComponentInChildren<ParticleEmitter>()!.IsPlaying);
        }
        stage.Advance(1);
        // A destroyed engine object converts to false. The times add up: the body is there after
        // about 1 s and gone after about 2.25 s.
        Assert.Equal(thereAfterOneSecond, (bool)mob);
        stage.Advance(1.25f);
        Assert.Equal(thereAfterTwo, (bool)mob);
    }

    [Fact]
    public void ACreatureWhoseHealthRunsOutDiesOnceAndStopsWalking()
    {
        using var stage = new MobStage();
        var mob = MobStage.Creature<MobNodeTests.CountingMob>(Vector3.Zero, o =>
        {
            o.AddComponent<MobNavigator>();
            o.AddComponent<Health>();
        });
        stage.Host.StepFrames(2);
        mob.GetComponent<Health>()!.TakeDamage(100);
        // Health stays exhausted over these frames, so a death triggered in each of them would be
        // counted more than once.
        stage.Host.StepFrames(5);
        Assert.Equal(1, mob.deaths);
        Assert.False(mob.navigator!.Enabled);
    }

    [Fact]
    public void ADeathScattersTheLootAroundTheBodyButARemovalLeavesNone()
    {
        using var stage = new MobStage();
        var at = new Vector3(3, 2, 4);
        // One drop appears for each unit of quantity, and id 65535 comes out as 0, hence 0, 5, 5,
        // 5 when sorted.
        var dying = MobStage.Creature<Mob>(at, o => o.AddComponent<Loot>().lootInfo = [new LootInfo { id = 5, quantity = 3 }, new LootInfo { id = 65535, quantity = 1 }]);
        // It stands on the same spot with loot of its own, so anything it left would add to the
        // count.
        var removed = MobStage.Creature<Mob>(at, o => o.AddComponent<Loot>().lootInfo = [new LootInfo { id = 5, quantity = 3 }]);
        stage.Host.Step();

        removed.Despawn();
        dying.Die();
        stage.Host.Step();

        var drops = GameObject.FindObjectsByType<CollectibleVoxel>();
        Assert.Equal([0, 5, 5, 5], drops.Select(d => (int)d.id).Order());
        Assert.All(drops, d =>
        {
            var p = d.Transform.Position;
            // Drops scatter only sideways; their height is fixed at 0.45 above the creature's
            // position.
            Assert.Equal(at.Y + 0.45f, p.Y, 3);
            Assert.InRange(p.X - at.X, -Loot.DROP_RANGE, Loot.DROP_RANGE);
            Assert.InRange(p.Z - at.Z, -Loot.DROP_RANGE, Loot.DROP_RANGE);
        });
    }

    [Fact]
    public void ACreatureThatFellOutOfTheWorldGoesEvenOffScreen()
    {
        using var stage = new MobStage();
        var fallen = MobStage.Creature<Mob>(new Vector3(0, -70, 0));
        // The camera looks the other way, so the removal cannot depend on the creature being seen.
        stage.Camera.Transform.Rotation = Quaternion.Euler(0, 180, 0);
        stage.Host.StepFrames(2);
        Assert.False(fallen);
    }

    [Fact]
    public void OnlyACreatureWithAPetRecordCountsAsTamed()
    {
        using var stage = new MobStage();
        var wild = MobStage.Creature<Mob>(Vector3.Zero);
        var pet = MobStage.Creature<Mob>(Vector3.Zero);
        // Any object will do: only the presence of the record is asked for, not its content.
        pet.petData = new object();
        Assert.Equal((false, true), (wild.IsTamed(), pet.IsTamed()));
    }
}
