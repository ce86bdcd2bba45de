/*
 * Builds the fighter and person templates from their resource paths and checks what the finished
 * objects do: hit point bars, smoke when damaged, and the warship's broadside. Each test opens a
 * MobStage first and works inside it, then loads a template, makes an instance and advances time
 * so its components can start. Tests that depend on how a template is put together register the
 * templates again before loading. Ship hulls need their chunk check switched off, since the stage
 * has no chunks under them.
 */
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Platform.Rendering;

namespace Game.Tests.Creatures.Enemies;

/// The battle machines as the game builds them.
public class BattleTemplatesTests
{
    [Theory]
    [InlineData(BattleTemplates.Grenadier)]
    [InlineData(BattleTemplates.Ally)]
    [InlineData(BattleTemplates.AntiTank)]
    [InlineData(BattleTemplates.Warship)]
    [InlineData(BattleTemplates.Tank)]
    [InlineData(BattleTemplates.Plane)]
    [InlineData(CreatureTemplates.Dancer)]
    [InlineData(CreatureTemplates.Woman)]
    public void EveryFighterAndPersonTemplateBuilds(string path)
    {
        using var stage = new MobStage();
        Assert.NotNull(Resources.Load<GameObject>(path)?.GetComponent<Mob>());
    }

    [Theory]
    [InlineData(BattleTemplates.Grenadier, true)]
    [InlineData(BattleTemplates.AntiTank, true)]
    [InlineData(BattleTemplates.Warship, true)]
    [InlineData(BattleTemplates.Tank, true)]
    [InlineData(BattleTemplates.Plane, true)]
    [InlineData(BattleTemplates.Ally, false)]
    public void EnemiesShowTheirHitPointsOverThemAndAlliesDoNot(string path, bool bar)
    {
        using var stage = new MobStage();
        // Built afresh once the bar exists, whatever earlier tests built.
        global::Scenes.CombatContent.Register();
        BattleTemplates.Register();
        var fighter = EngineObject.Instantiate(Resources.Load<GameObject>(path)!, new Vector3(0, 0.5f, 30), Quaternion.Identity);
        // Machines without a ship navigator skip this; a hull left with the check on would be gone
        // before it could be examined.
        if (fighter.GetComponent<ShipMobNavigator>() is { } hull) hull.despawnIfNotOnChunk = false;
        stage.Advance(0.25f);
        var display = fighter.GetComponentInChildren<HealthDisplay>();
        Assert.Equal(bar, display != null);
        // Finding a bar is not enough: it must read this fighter's own health, or it would show
        // another's hit points.
        if (bar) Assert.Same(fighter.GetComponent<Health>(), display!.health);
    }

    [Theory]
    [InlineData(BattleTemplates.Warship)]
    [InlineData(BattleTemplates.Tank)]
    [InlineData(BattleTemplates.Plane)]
    public void AMachineSmokesOnceBelowHalfItsHitPoints(string path)
    {
        using var stage = new MobStage();
        BattleTemplates.Register();
        var machine = EngineObject.Instantiate(Resources.Load<GameObject>(path)!, new Vector3(0, 0.5f, 30), Quaternion.Identity);
        if (machine.GetComponent<ShipMobNavigator>() is { } hull) hull.despawnIfNotOnChunk = false;
        stage.Advance(0.1f);
        var health = machine.GetComponent<Health>()!;
        var effects = machine.GetComponent<HealthEffects>()!;

        // The first hit takes 40 percent and leaves 60, still above half, so there must be no
        // smoke. The second takes 20 more and leaves 40, which crosses the line.
        health.OnHit(health.maxHp * 0.4f, Vector3.UnitX, 1f);
        Assert.False(effects.currentEffect);
        health.OnHit(health.maxHp * 0.2f, Vector3.UnitX, 1f);

        Assert.NotNull(effects.currentEffect!.GetComponent<ParticleEmitter>());
        // The smoke hangs under the machine, so it moves with it.
        Assert.Same(machine.Transform, effects.currentEffect.Transform.Parent);
    }

    [Fact]
    public void TheWarshipTurnsItsSideToThePlayerInRangeWithItsSailsUp()
    {
        using var stage = new MobStage();
        var ship = EngineObject.Instantiate(Resources.Load<GameObject>(BattleTemplates.Warship)!, new Vector3(0, 0.5f, -8), Quaternion.Identity).GetComponent<ShipEnemy>()!;
        // No chunks here: the hull would go as if its water were unloaded.
        ship.GetComponent<ShipMobNavigator>()!.despawnIfNotOnChunk = false;
        // Six seconds leave the ship time to swing round; the angle is checked just once, at the
        // end.
        stage.Advance(6);
        var sail = ship.GetComponent<ShipSailsDestruction>()!;
        Assert.Equal(1f, sail.sharedMaterial!.GetFloat(ShipSailsDestruction.CUTOFF));
        Assert.Equal(4, ship.cannons.Length);
        // A yaw within 10 degrees of 270 lays the hull along the x axis. The ship was placed 8 off
        // along z, so its side and not its bow faces back along that line.
        Assert.InRange(ship.Transform.EulerAngles.Y, 260f, 280f);
    }
}
