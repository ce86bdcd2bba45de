/*
 * Follows grenades from the hand to the blast in a CombatArena whose clock the tests step. The
 * helper builds a bare grenade with a chosen fuse; other tests use the game's own templates or a
 * thrower that makes its grenades itself. Most timings are sums of quarter-second frames, placed
 * just before and just after the expected moment. The last theory checks only the arithmetic of
 * the arrow that points to a grenade.
 */
using GameUI;
using Gameplay;
using Platform.Physics;

namespace Game.Tests.Creatures.Combat;

public sealed class GrenadeTests
{
    private static Grenade Grenade(CombatArena arena, float explosionTime = 5f)
    {
        var template = Templates.Build("Grenade", g =>
        {
            g.AddComponent<SphereCollider>().Radius = 0.1f;
            g.AddComponent<Rigidbody>();
            // The fuse is set on the template, so the copy already has it when it starts up in the
            // step below.
            g.AddComponent<Grenade>().explosionTime = explosionTime;
        });
        var grenade = EngineObject.Instantiate(template).GetComponent<Grenade>()!;
        arena.Host.Step();
        return grenade;
    }

    [Fact]
    public void AHeldGrenadeWaitsAndAThrownOneExplodesWhenItsTimeIsUp()
    {
        using var arena = new CombatArena();
        var grenade = Grenade(arena);
        grenade.Transform.Position = new Vector3(0, 100, 0);
        // Ten seconds is twice the fuse, so a grenade that counted while held would be gone; being
        // kinematic, it does not fall either.
        arena.Host.StepFrames(40, 0.25f);
        Assert.True(grenade);
        Assert.True(grenade.body!.IsKinematic);

        grenade.Throw(Vector3.Zero);
        // 19 frames reach 4.75 seconds, just under the fuse of 5, and two more pass it.
        arena.Host.StepFrames(19, 0.25f);
        Assert.True(grenade);
        Assert.Equal(4.75f, grenade.flyingTime, 3);
        arena.Host.StepFrames(2, 0.25f);

        Assert.False(grenade);
    }

    [Theory]
    [InlineData(global::Scenes.CombatContent.GRENADE)]
    [InlineData(global::Scenes.CombatContent.ENEMY_GRENADE)]
    public void TheGamesGrenadesLeaveTheirBlastPlayingWhereTheyWent(string template)
    {
        using var arena = new CombatArena();
        // The templates must be registered before they can be loaded by name.
        global::Scenes.CombatContent.Register();
        var grenade = EngineObject.Instantiate(Resources.Load<GameObject>(template)!).GetComponent<Grenade>()!;
        grenade.Transform.Position = new Vector3(0, 100, 0);
        arena.Host.Step();

        grenade.Explode();
        arena.Host.Step();

        // The blast has to outlive its grenade: exactly one emitter is still playing, at the spot
        // of the explosion.
        var blast = Assert.Single(GameObject.FindObjectsByType<Platform.Rendering.ParticleEmitter>(), e => e.IsPlaying);
        Assert.Equal(new Vector3(0, 100, 0), blast.Transform.Position);
    }

    [Fact]
    public void AGrenadeFallingOutOfTheWorldGoesWithoutABlast()
    {
        using var arena = new CombatArena();
        var grenade = Grenade(arena);
        // The target shares the grenade's position, so any blast would cost it health. Its
        // CrosshairTarget marks it as an enemy, as in the friendly blast test.
        var target = HealthTests.Damageable(10f, h => h.GameObject.AddComponent<CrosshairTarget>());
        target.GameObject.AddComponent<SphereCollider>();
        target.Transform.Position = new Vector3(0, -70, 0);
        grenade.Transform.Position = new Vector3(0, -70, 0);

        arena.Host.StepFrames(2);

        Assert.False(grenade);
        Assert.Equal(10f, target.hp);
    }

    [Fact]
    public void AFriendlyBlastHurtsTheEnemiesInReach()
    {
        using var arena = new CombatArena();
        var grenade = Grenade(arena);
        grenade.Transform.Position = new Vector3(0, 100, 0);
        var enemy = HealthTests.Damageable(10f, h => h.GameObject.AddComponent<CrosshairTarget>());
        enemy.GameObject.AddComponent<SphereCollider>();
        enemy.Transform.Position = new Vector3(1, 100, 0);
        // The friend stands as near as the enemy and differs only in lacking a CrosshairTarget, so
        // distance cannot explain why it is spared.
        var friend = HealthTests.Damageable(10f);
        friend.GameObject.AddComponent<SphereCollider>();
        friend.Transform.Position = new Vector3(-1, 100, 0);
        // The colliders get a frame at their new positions before the blast looks for them.
        arena.Host.Step();

        grenade.Explode();

        Assert.True(enemy.hp < 10f);
        Assert.Equal(10f, friend.hp);
    }

    [Fact]
    public void ASecondPressDuringTheWindUpIsIgnoredAndTheNextGrenadeComesAfterTheCooldown()
    {
        using var arena = new CombatArena();
        var template = Templates.Build("Thrower", t =>
        {
            var thrower = t.AddComponent<GrenadeController>();
            thrower.grenadeTemplate = Templates.Build("Grenade", g =>
            {
                g.AddComponent<Rigidbody>();
                g.AddComponent<Grenade>();
            });
        });
        var hand = EngineObject.Instantiate(template).GetComponent<GrenadeController>()!;
        hand.Transform.Position = new Vector3(0, 100, 0);
        arena.Host.Step();
        // The first grenade is kept, because the hand drops its reference on throwing.
        var first = hand.grenade;

        hand.OnPress();
        arena.Host.StepFrames(4, 0.25f);
        hand.OnPress();
        // The timer still reads 1 after the second press; a restarted wind-up would read 0.
        Assert.Equal(1f, hand.throwTimer, 3);
        // Two seconds after the press the grenade has left the hand. The hand is still empty at
        // 2.5 seconds and holds a new grenade by 3.25.
        arena.Host.StepFrames(4, 0.25f);
        Assert.Null(hand.grenade);
        Assert.True(first!.GetComponent<Grenade>()!.isFlying);
        arena.Host.StepFrames(2, 0.25f);
        Assert.Null(hand.grenade);
        arena.Host.StepFrames(3, 0.25f);

        Assert.NotNull(hand.grenade);
        Assert.NotSame(first, hand.grenade);
    }

    /// <summary>
    /// The arrow lies on a circle of 100 around the middle, at (100 * sin, 100 * cos) of the angle,
    /// so 90 degrees gives (100, 0). Straight behind measures as 180, not -180.
    /// </summary>
    [Theory]
    // grenade direction from a pivot facing +Z, angle, arrow offset from the middle
    [InlineData(0f, 1f, 0f, 0f, 100f)]
    [InlineData(0f, -1f, 180f, 0f, -100f)]
    [InlineData(-1f, 0f, -90f, -100f, 0f)]
    [InlineData(1f, 0f, 90f, 100f, 0f)]
    public void TheArrowStandsOnTheSideOfTheGrenade(float x, float z, float angle, float dx, float dy)
    {
        var measured = GrenadeIndicatorController.SignedAngle(Vector3.UnitZ, new Vector3(x, 0, z));
        var at = GrenadeIndicatorController.ArrowPosition(Vector2.Zero, measured);

        Assert.Equal(angle, measured, 3);
        Assert.Equal(dx, at.X, 3);
        Assert.Equal(dy, at.Y, 3);
    }
}
