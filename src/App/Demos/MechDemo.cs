using System.Numerics;
using Gameplay;
using Platform.Core;
using Scenes;
using Tessaly;

namespace App.Demos;

/// <summary>The mech pilot's onboarding (--demo mech): enemy mechs of three strengths, each dressed in the body,
/// legs, arms and guns its statistics call for, stand behind a training dummy and a mech to climb into; the game
/// stops and the attack button is pointed out for the first hit. A flat field keeps them all in sight.</summary>
public sealed class MechDemo : IDemo
{
    private static readonly (float MaxHp, int Damage, float Speed, float Right, float Ahead)[] Enemies =
    [
        (15f, 8, 3f, -8f, 17f),
        (30f, 14, 4.5f, 1.5f, 15f),
        (60f, 30, 6f, 7f, 13f),
    ];

    public string Name => "mech";

    public string Description => "Enemy mechs dressed by their statistics, and a mech to climb into behind the mech pilot's first training hit.";

    // The picture is of the first hit: the attack button pointed out, the dummy and the mechs ahead.
    public int SmokeTestFrames => 260;

    public IReadOnlyList<string> Checkpoints => ["lesson step shown", "mech to climb into in view", "enemy mechs in view"];

    public string? DataFolder => "demo-mech";

    public void Build() => OnboardingDemoScene.Load("MechDemo", SurvivalContent.MECH_TUTORIAL, Furnish, [1, 2, 4, 5, 6, 7, 8], stopAt: 2,
        flatWorld: true);

    // The mechs stand before the player, dressed as the night's spawner dresses them; their shots cannot end the demo.
    private static void Furnish(PlayerMovement player)
    {
        player.GetComponentInChildren<Health>()!.invulnerability = true;
        var at = player.Transform.Position - Vector3.UnitY * 0.9f;
        var forward = player.Transform.Forward;
        var right = player.Transform.Right;
        // Turned three-quarters towards the player, so its legs, arms and cockpit all show, and far enough off that
        // its cockpit stays under the lesson's panel. It stands on the ground, as it is no creature to find its feet.
        var place = at + forward * 11f - right * 3.5f;
        if (SurvivalCamp.TryFindGround(place, out var ground)) place = ground;
        var ride = EngineObject.Instantiate(Resources.Load<GameObject>(MechContent.MECH)!, place,
            Quaternion.LookRotation(Vector3.Normalize(right - forward), Vector3.UnitY));
        ride.AddComponent<DemoInView>().checkpoint = "mech to climb into in view";
        var dresser = new GameObject("MechDresser").AddComponent<GenerateMechBasedOnStatsSpawnBehaviour>();
        foreach (var (maxHp, damage, speed, side, ahead) in Enemies)
        {
            var mech = EngineObject.Instantiate(Resources.Load<GameObject>(MechContent.ENEMY)!, at + forward * ahead + right * side, Quaternion.Identity);
            mech.Transform.LookAt(at);
            var enemy = mech.GetComponent<Mobs.MechEnemy>()!;
            enemy.dmgShoot = damage;
            enemy.wanderSpeed = speed;
            // Posed where they stand for the picture.
            enemy.runSpeed = 0f;
            mech.GetComponent<Health>()!.maxHp = maxHp;
            dresser.AfterSpawn(mech, 0, 0, 0);
            mech.AddComponent<DemoInView>().checkpoint = "enemy mechs in view";
        }
    }
}
