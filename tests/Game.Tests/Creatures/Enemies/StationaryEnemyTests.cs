/*
 * Drives a turret built from its template and reads the results off public state: the victim's hp,
 * the trail line, the acquired target and the bullet object. Each stage test steps the host before
 * using the turret, then calls the attack or the trigger handler directly, so nothing waits for
 * the turret to decide by itself.
 */
using Common.Behaviours;
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Platform.Rendering;

namespace Game.Tests.Creatures.Enemies;

/// The turret's hitscan shots and their tracer.
public class StationaryEnemyTests
{
    /// <summary>
    /// A tenth of the length is rounded down: 35 gives 3. For 15 and 5 that would be 1 and 0, so
    /// the minimum of 2 applies, enough to draw a line.
    /// </summary>
    [Theory]
    [InlineData(35f, 3)]
    [InlineData(15f, 2)]
    [InlineData(5f, 2)]
    public void ATracerHasAPointEveryTenUnitsAndAtLeastTwo(float length, int points) =>
        Assert.Equal(points, ShotTracer.PointCount(Vector3.Zero, new Vector3(0, 0, length)));

    /// <summary>
    /// The chance decides only the damage: a hit takes 1 of 5 hp, a miss none, and the line lights
    /// up in both cases.
    /// </summary>
    [Theory]
    [InlineData(1f, 4f)]
    [InlineData(0f, 5f)]
    public void AShotHitsByItsChanceButAlwaysLeavesATracerThatFades(float chance, float hpLeft)
    {
        using var stage = new MobStage();
        var turret = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Turret)!).GetComponent<StationaryEnemy>()!;
        turret.chanceToHit = chance;
        var victim = new GameObject("Villager");
        victim.Transform.Position = new Vector3(0, 0, 5);
        var health = victim.AddComponent<Health>();
        health.canBeKnockedBack = false;
        stage.Host.Step();

        turret.target = victim;
        turret.Attack(victim.Transform);
        Assert.Equal(hpLeft, health.hp);
        var line = turret.shootTrails!;
        Assert.True(line.Enabled);
        Assert.Equal(1f, line.StartColor.R);
        // Two frames more than the fade has steps, each one fixed tick long.
        stage.Host.StepFrames(ShotTracer.FadeSteps + 2, Platform.Core.Time.FixedDeltaTime);
        Assert.False(line.Enabled);
    }

    [Fact]
    public void OfTwoTargetsAsNearTheFirstIsTaken()
    {
        using var stage = new MobStage();
        var turret = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Turret)!).GetComponent<StationaryEnemy>()!;
        stage.Host.Step();
        GameObject Civilian(string name, Vector3 at)
        {
            var body = MobStage.Creature<HumanMob>(at, o => o.AddComponent<Health>());
            body.GameObject.Name = name;
            // With its script off the person does not act, but its collider can still be handed to
            // the trigger handler.
            body.Enabled = false;
            turret.targetAcquisition!.OnTriggerEnter(body.GetComponent<Platform.Physics.BoxCollider>()!);
            return body.GameObject;
        }
        // Both stand 5 units away on opposite sides, so only the order of entry can break the tie.
        Civilian("First", new Vector3(5, 0, 0));
        Civilian("Second", new Vector3(-5, 0, 0));
        Assert.Equal("First", Assert.Single(turret.GetTargetAsList()!).Name);
    }

    [Fact]
    public void TheVisibleBulletGoesWhenItWouldHaveFlownTheTracersLength()
    {
        using var stage = new MobStage();
        var turret = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.Turret)!).GetComponent<StationaryEnemy>()!;
        turret.shootRange = 25;
        turret.shootMaxOffDegrees = 0;
        var victim = new GameObject("Villager");
        victim.Transform.Position = new Vector3(0, 0, 5);
        victim.AddComponent<Health>().canBeKnockedBack = false;
        stage.Host.Step();
        turret.target = victim;
        turret.Attack(victim.Transform);

        var bullet = Assert.Single(GameObject.FindObjectsByType<Gameplay.Projectilemove>());
        Assert.Equal(turret.shootDistance, bullet.stopEmittingAfterMeters);
        // Flight time is distance over speed, so bullet and tracer end at the same point.
        Assert.Equal(turret.shootDistance / StationaryEnemy.BULLET_VELOCITY, bullet.GetComponent<DestroyAfter>()!.delay, 3);
    }
}
