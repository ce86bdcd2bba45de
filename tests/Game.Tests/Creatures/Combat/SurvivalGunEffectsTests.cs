/*
 * Fires a survival rifle once at a weak enemy and looks in the scene for the particle effects this
 * leaves behind. The test builds what the shot needs by hand: a tagged camera, a crosshair that
 * knows the enemy, and an enemy with collider, mesh, target marker and health.
 */
using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Scenes;

namespace Game.Tests.Creatures.Combat;

/// A survival gun is seen to strike: dust where its shot lands and sparks where it kills.
public sealed class SurvivalGunEffectsTests
{
    /// <summary>
    /// Names are compared by their beginning, so a copy with a suffix to its name is found as well.
    /// </summary>
    private static List<ParticleEmitter> Emitters(string name) =>
        [.. GameObject.FindObjectsByType<ParticleEmitter>().Where(e => e.GameObject.Name.StartsWith(name, StringComparison.Ordinal))];

    [Fact]
    public void AKillingShotRaisesDustOnTheTargetAndSparksWhereItFell()
    {
        using var arena = new CombatArena();
        CombatContent.Register();
        var eye = new GameObject("Camera") { Tag = "MainCamera" };
        eye.Transform.Position = new Vector3(0f, 1f, 0f);
        var crosshair = new GameObject("Crosshair").AddComponent<Crosshair>();
        crosshair.cam = eye.AddComponent<Camera>();
        var enemy = new GameObject("Enemy");
        enemy.Transform.Position = new Vector3(0f, 1f, 8f);
        enemy.AddComponent<BoxCollider>().Size = Vector3.One;
        enemy.AddComponent<MeshFilter>().SharedMesh = new Mesh { Bounds = new Bounds(Vector3.Zero, Vector3.One) };
        enemy.AddComponent<MeshRenderer>();
        enemy.AddComponent<CrosshairTarget>();
        var health = enemy.AddComponent<Health>();
        // One hit point lets a single press kill, which the sparks depend on.
        health.maxHp = 1f;
        health.hp = 1f;
        // The crosshair is told of the enemy directly, as no spawner does it here.
        crosshair.AddEnemy(enemy);
        var rifle = arena.Instance(Resources.Load<GameObject>(CombatContent.RIFLE)!);

        rifle.OnPress();
        arena.Host.Step(0.02f);

        Assert.Contains(Emitters("Impact"), puff => puff.ParticleCount > 0);
        var sparks = Assert.Single(Emitters("KillSpark"));
        // The sparks belong at the enemy's own position, z 8, not on the near face of its box at z
        // 7.5.
        Assert.Equal(enemy.Transform.Position, sparks.Transform.Position);
        Assert.True(sparks.ParticleCount > 0);
    }
}
