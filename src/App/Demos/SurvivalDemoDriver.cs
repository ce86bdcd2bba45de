using Gameplay;
using Platform.Physics;
using Platform.Rendering;

namespace App.Demos;

/// <summary>Starts the fight, sends two waves of zombies at the player, switches to the rifle and keeps
/// firing at the nearest zombie; a soldier's grenade comes from behind.</summary>
public sealed class SurvivalDemoDriver : Behaviour
{
    public ArmedPlayer? player;
    public int combatAtFrame = 60;
    public int zombiesAtFrame = 90;
    public int secondWaveAtFrame = 180;
    public int rifleAtFrame = 110;
    public int fireFromFrame = 130;
    public int grenadeAtFrame = 215;

    private readonly List<DemoZombie> zombies = [];
    private int frame;

    protected override void Update()
    {
        frame++;
        if (player == null) return;
        if (frame == combatAtFrame) SurvivalManager.Current?.TakeCombatSemaphore();
        if (frame == zombiesAtFrame || frame == secondWaveAtFrame) SpawnZombies();
        if (frame == rifleAtFrame) player.SwitchToNextWeapon();
        if (frame == grenadeAtFrame) ThrowEnemyGrenade();
        if (frame < fireFromFrame) return;
        zombies.RemoveAll(z => !z);
        var target = zombies.OrderBy(z => Vector3.Distance(z.Transform.Position, player.Transform.Position)).FirstOrDefault();
        if (target != null) Aim(target.Transform.Position + Vector3.UnitY * 1f);
        player.OnShootPress(true);
    }

    private void SpawnZombies()
    {
        var forward = player!.Transform.Forward with { Y = 0 };
        forward = forward.LengthSquared() > 0 ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var side = Vector3.Cross(Vector3.UnitY, forward);
        for (var i = 0; i < 4; i++)
        {
            var spot = player.Transform.Position + forward * (12f + 3f * i) + side * ((i % 2 == 0 ? 1 : -1) * (1f + i));
            zombies.Add(DemoZombie.Spawn(spot, player.GameObject));
        }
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
