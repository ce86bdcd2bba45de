using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>Runs a short survival day: dusk comes a few seconds in, the night's wave comes out of the grass around the
/// player, who takes the rifle and keeps firing at the nearest monster; a soldier's grenade comes from behind.</summary>
public sealed class SurvivalDemoDriver : Behaviour
{
    public const float SecondsInDay = 60f;

    public ArmedPlayer? player;
    /// Nightfall, counted from the landing; the picture at the demo's end shows the night's banner.
    public int nightAtFrame = 215;
    public int grenadeAtFrame = 150;
    public int rifleAtFrame = 220;
    public int fireFromFrame = 222;

    private int frame;

    protected override void Update()
    {
        if (player == null) return;
        // The day starts once the player stands on the ground, not while the world loads.
        if (frame == 0 && !player.GetComponent<Platform.Physics.CharacterController>()!.Enabled) return;
        if (frame++ == 0) StartShortDay();
        KeepDayInFrames();
        if (frame == rifleAtFrame) player.SwitchToNextWeapon();
        if (frame == grenadeAtFrame) ThrowEnemyGrenade();
        if (frame < fireFromFrame) return;
        var target = GameObject.FindObjectsByType<EnemyMob>()
            .Where(m => m.GetHealth() is { } health && !health.IsDead())
            .OrderBy(m => Vector3.Distance(m.Transform.Position, player.Transform.Position)).FirstOrDefault();
        if (target != null) Aim(target.Transform.Position + Vector3.UnitY * 1f);
        player.OnShootPress(target != null);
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

    // Turns the body towards the target and the camera holder up or down, as the mouse look would.
    private void Aim(Vector3 point)
    {
        var eye = (CameraRig.Instance?.MainCamera ?? Camera.Main)?.Transform.Position ?? player!.Transform.Position;
        var to = point - eye;
        var flat = new Vector2(to.X, to.Z).Length();
        if (flat < 0.01f) return;
        var yaw = MathF.Atan2(to.X, to.Z) * Mathf.Rad2Deg;
        var pitch = -MathF.Atan2(to.Y, flat) * Mathf.Rad2Deg;
        player!.Transform.Rotation = Quaternion.Euler(new Vector3(0, yaw, 0));
        var look = player.GetComponentInChildren<GameUI.MouseLookController>();
        if (look != null) look.Transform.LocalRotation = Quaternion.Euler(new Vector3(pitch, 0, 0));
    }
}
