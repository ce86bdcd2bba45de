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
    /// Nightfall, counted from the landing; the picture at the demo's end shows the night's banner.
    public int nightAtFrame = 60;
    public int grenadeAtFrame = 40;
    public int rifleAtFrame = 65;
    public int fireFromFrame = 67;

    private int frame;
    private bool meadow;

    protected override void Update()
    {
        if (player == null) return;
        // The day starts once the player stands on the ground, not while the world loads.
        if (frame == 0 && !player.GetComponent<Platform.Physics.CharacterController>()!.Enabled) return;
        // A meadow round the player, for the wave to come out of.
        if (!meadow && !(meadow = DemoGround.TryLayGrass(-8, 24, -8, 24))) return;
        if (frame++ == 0) StartShortDay();
        KeepDayInFrames();
        if (frame == rifleAtFrame) player.SwitchToNextWeapon();
        if (frame == grenadeAtFrame) ThrowEnemyGrenade();
        if (frame < fireFromFrame) return;
        var target = GameObject.FindObjectsByType<EnemyMob>()
            .Where(m => m.GetHealth() is { } health && !health.IsDead())
            .OrderBy(m => Vector3.Distance(m.Transform.Position, player.Transform.Position)).FirstOrDefault();
        if (target != null) Aim(target.Transform.Position + Vector3.UnitY * 1f);
        // The wave is let come nearer first, so it is seen coming with its health bars.
        player.OnShootPress(target != null && Vector3.Distance(target.Transform.Position, player.Transform.Position) < FireWithin);
        if (SunController.instance?.IsNight() == true) DemoCheckpoints.Reach("night fell");
        if (target != null) DemoCheckpoints.Reach("wave out of the grass");
        if (GameObject.FindObjectsByType<EnemyMob>().Any(m => m.GetHealth() is { } health && health.hp < health.maxHp)) DemoCheckpoints.Reach("monster hit");
    }

    // A 60 s day, some frames before nightfall.
    private void StartShortDay()
    {
        var sun = SunController.instance;
        if (sun == null) return;
        sun.secondsInFullDay = SecondsInDay;
        sun.currentTimeOfDay = sun.nightStartTime - nightAtFrame / (SecondsInDay * 60f);
    }

    // The day is counted in frames of a 60 Hz screen, so a slow machine still pictures the night.
    private static void KeepDayInFrames()
    {
        if (SunController.instance is { } sun && Time.DeltaTime > 0) sun.timeMultiplier = 1f / 60f / Time.DeltaTime;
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
