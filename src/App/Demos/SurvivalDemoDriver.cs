using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>Runs a short survival day on a meadow: dusk comes a second in, the night's wave comes out of the grass around the
/// player, who takes the rifle and keeps firing at the nearest monster; a soldier's grenade comes from behind.</summary>
public sealed class SurvivalDemoDriver : Behaviour
{
    public const float SecondsInDay = 60f;
    private const float FireWithin = 12f;

    public ArmedPlayer? player;
    // Game seconds from the landing.
    public float nightAt = 1f;
    public float grenadeAt = 0.67f;
    public float rifleAt = 1.08f;
    public float fireFrom = 1.12f;

    private float startedAt = -1f;
    private bool meadow, grenadeThrown, rifleTaken;

    protected override void Update()
    {
        if (player == null) return;
        // The day starts once the player stands on the ground, not while the world loads.
        if (startedAt < 0 && !player.GetComponent<Platform.Physics.CharacterController>()!.Enabled) return;
        // A meadow round the player, for the wave to come out of.
        if (!meadow && !(meadow = DemoGround.TryLayGrass(-8, 24, -8, 24))) return;
        if (startedAt < 0)
        {
            startedAt = Time.Elapsed;
            StartShortDay();
        }
        var since = Time.Elapsed - startedAt;
        if (!rifleTaken && since >= rifleAt)
        {
            rifleTaken = true;
            player.SwitchToNextWeapon();
        }
        if (!grenadeThrown && since >= grenadeAt)
        {
            grenadeThrown = true;
            ThrowEnemyGrenade();
        }
        if (since < fireFrom) return;
        var target = GameObject.FindObjectsByType<EnemyMob>()
            .Where(m => m.GetHealth() is { } health && !health.IsDead())
            .OrderBy(m => Vector3.Distance(m.Transform.Position, player.Transform.Position)).FirstOrDefault();
        // Eyes level while the wave climbs out of the ground, so the picture holds the wave, not the grass at its feet.
        if (target != null) Aim(target.Transform.Position with { Y = MathF.Max(target.Transform.Position.Y + 1f, player.Transform.Position.Y + 1f) });
        // The wave is let come nearer first, so it is seen coming with its health bars.
        var near = target != null && Vector3.Distance(target.Transform.Position, player.Transform.Position) < FireWithin;
        player.OnShootPress(near);
        if (SunController.instance?.IsNight() == true) DemoCheckpoints.Reach("night fell");
        if (near) DemoCheckpoints.Reach("wave out of the grass");
        if (GameObject.FindObjectsByType<EnemyMob>().Any(m => m.GetHealth() is { } health && health.hp < health.maxHp)) DemoCheckpoints.Reach("monster hit");
    }

    // A 60 s day, a moment before nightfall.
    private void StartShortDay()
    {
        var sun = SunController.instance;
        if (sun == null) return;
        sun.secondsInFullDay = SecondsInDay;
        sun.currentTimeOfDay = sun.nightStartTime - nightAt / SecondsInDay;
    }

    // From behind and to the left, so the warning arrow shows at the side of the screen.
    private void ThrowEnemyGrenade()
    {
        var from = player!.Transform.Position - player.Transform.Forward * 6f - player.Transform.Right * 3f + Vector3.UnitY * 2f;
        var grenade = Instantiate(Resources.Load<GameObject>(Scenes.CombatContent.ENEMY_GRENADE)!, from, Quaternion.Identity).GetComponent<Grenade>()!;
        grenade.Throw((player.Transform.Position - from) * 0.15f + Vector3.UnitY * 1.5f);
    }

    private void Aim(Vector3 point) => DemoAim.LookAt(player!.GameObject, point);
}
