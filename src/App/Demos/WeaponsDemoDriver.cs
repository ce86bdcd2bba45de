using Gameplay;
using Platform.Rendering;

namespace App.Demos;

/// <summary>Once on the ground: starts the fight, sends zombies, fires the rifle at them, then boards the tank beside
/// the player and keeps its cannon firing at the zombies further out.</summary>
public sealed class WeaponsDemoDriver : Behaviour
{
    public ArmedPlayer? player;
    public int combatAtFrame = 5;
    public int rifleAtFrame = 15;
    public int fireFromFrame = 30;
    public int tankAtFrame = 110;

    private readonly List<EnemyMob> zombies = [];
    private VehicleController? tank;
    private bool boarded;
    private int frame;

    protected override void Update()
    {
        if (player == null) return;
        if (frame == 0 && player.GetComponent<Platform.Physics.CharacterController>() is { IsGrounded: false }) return;
        frame++;
        if (frame == combatAtFrame) StartFight();
        if (frame == rifleAtFrame) player.SwitchToNextWeapon();
        if (frame == tankAtFrame) Board();
        if (frame < fireFromFrame) return;
        if (zombies.Any(z => z && z.GetHealth() is { } health && health.hp < health.maxHp)) DemoCheckpoints.Reach("zombie shot");
        zombies.RemoveAll(z => !z || z.GetHealth()?.IsDead() == true);
        var target = zombies.OrderBy(z => Vector3.Distance(z.Transform.Position, player.Transform.Position)).FirstOrDefault();
        if (target != null) Aim(target.Transform.Position + Vector3.UnitY * (boarded ? 0.2f : 1f));
        player.OnShootPress(true);
    }

    private void StartFight()
    {
        SurvivalManager.Current?.TakeCombatSemaphore();
        var (forward, side) = Axes();
        for (var i = 0; i < 6; i++)
        {
            var spot = player!.Transform.Position + forward * (14f + 4f * i) + side * ((i % 2 == 0 ? 1 : -1) * (2f + i));
            var zombie = Instantiate(Resources.Load<GameObject>(CreatureTemplates.Zombie)!, spot + Vector3.UnitY, Quaternion.Identity);
            zombies.Add(zombie.GetComponent<EnemyMob>()!);
        }
        DemoCheckpoints.Reach("zombies sent");
        var at = player!.Transform.Position - side * 2.5f + forward * 5f - Vector3.UnitY * PlayerTemplate.ORIGIN_ABOVE_FEET;
        tank = Instantiate(Resources.Load<GameObject>(Scenes.CombatContent.TANK)!, at, player.Transform.Rotation).GetComponent<VehicleController>();
    }

    private void Board()
    {
        if (tank == null) return;
        boarded = true;
        player!.OnVehicleEnter(tank);
        DemoCheckpoints.Reach("tank boarded");
    }

    private (Vector3 Forward, Vector3 Side) Axes()
    {
        var forward = player!.Transform.Forward with { Y = 0 };
        forward = forward.LengthSquared() > 0 ? Vector3.Normalize(forward) : Vector3.UnitZ;
        return (forward, Vector3.Cross(Vector3.UnitY, forward));
    }

    private void Aim(Vector3 point) => DemoAim.LookAt(player!.GameObject, point);
}
