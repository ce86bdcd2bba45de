using Common.Facts;
using Gameplay;
using Platform.Rendering;
using Tessaly;

namespace App.Demos;

/// <summary>Once on the ground: starts the fight, sends zombies, fires the rifle at them, then boards the tank beside
/// the player through its board button and keeps the cannon firing at a second group further out.</summary>
public sealed class WeaponsDemoDriver : Behaviour
{
    public ArmedPlayer? player;
    /// The fight starts no sooner, so its steps fall on the same frames however long the world took to come in.
    public int startAtFrame = 200;
    public int combatAtFrame = 5;
    public int rifleAtFrame = 15;
    public int fireFromFrame = 30;
    public int tankAtFrame = 110;

    private const int BoardingFrames = 20;
    // A quarter of an hour into the night, while the sky still holds some light.
    private const float DuskPast = 0.01f;
    // Frames for the blast's sparks to fly out from where the shell landed before it is pictured.
    private const int BurstSpread = 8;

    private readonly List<EnemyMob> zombies = [];
    private VehicleController? tank;
    private bool boarded;
    private Vector3 farGroup;
    private int frame;

    protected override void Update()
    {
        if (player == null) return;
        if (frame == 0 && (Time.FrameCount < startAtFrame || player.GetComponent<Platform.Physics.CharacterController>() is { IsGrounded: false })) return;
        frame++;
        WatchShells();
        if (frame == combatAtFrame) StartFight();
        if (frame == rifleAtFrame) player.SwitchToNextWeapon();
        // Sent as the rifle opens up: frames on a slow machine are long, and zombies sent sooner fill the view by the first shot.
        if (frame == fireFromFrame - 1) SendFirstGroup();
        if (frame >= tankAtFrame - BoardingFrames && !boarded)
        {
            // Turned to the tank, so the board button offers it, as the player would board it.
            player.OnShootPress(false);
            if (tank != null) DemoAim.LookAt(player.GameObject, tank.Transform.Position + Vector3.UnitY * 0.5f);
            if (frame >= tankAtFrame) Board();
            return;
        }
        if (frame < fireFromFrame) return;
        if (zombies.Any(z => z && z.GetHealth() is { } health && health.hp < health.maxHp)) DemoCheckpoints.Reach("zombie shot");
        zombies.RemoveAll(z => !z || z.GetHealth()?.IsDead() == true);
        if (boarded && tank != null)
        {
            // The cannon is held on where the group further out walks in, so the turret settles and fires there.
            Aim(tank.Transform.Position, farGroup);
        }
        else
        {
            var target = zombies.OrderBy(z => Vector3.Distance(z.Transform.Position, player.Transform.Position)).FirstOrDefault();
            if (target != null) Aim(player.Transform.Position, target.Transform.Position + Vector3.UnitY);
        }
        player.OnShootPress(true);
    }

    private void StartFight()
    {
        // The fight is the night's: its banner says the night has come, so the sky has just turned.
        if (SunController.instance is { } sun) sun.currentTimeOfDay = sun.nightStartTime + DuskPast;
        SurvivalManager.Current?.TakeCombatSemaphore();
        var (forward, side) = Axes();
        // Beside and a little behind the player, off the zombies' way: they would shove it on reaching it.
        var at = player!.Transform.Position - side * 3.2f - forward * 0.5f - Vector3.UnitY * PlayerTemplate.ORIGIN_ABOVE_FEET;
        tank = Instantiate(Resources.Load<GameObject>(CreatureTemplates.WarTank)!, at, player.Transform.Rotation).GetComponent<VehicleController>();
    }

    private void SendFirstGroup()
    {
        var (forward, side) = Axes();
        Send(14f, forward, side);
        DemoCheckpoints.Reach("zombies sent");
    }

    private void Send(float from, Vector3 forward, Vector3 side)
    {
        for (var i = 0; i < 6; i++)
        {
            var spot = player!.Transform.Position + forward * (from + 4f * i) + side * ((i % 2 == 0 ? 1 : -1) * (2f + i));
            var zombie = Instantiate(Resources.Load<GameObject>(Scenes.SurvivalContent.ZOMBIE)!, spot + Vector3.UnitY, Quaternion.Identity);
            zombies.Add(zombie.GetComponent<EnemyMob>()!);
        }
    }

    private void Board()
    {
        // What the board button does: the offer of the vehicle in front of the player.
        var offers = GameplayFacts.get?.GetFactContexts<InteractiveObjectContext>(Fact.IN_FRONT_OF_VEHICLE) ?? [];
        if (offers.Count == 0) return;
        offers[0].useAction?.Invoke();
        boarded = player!.GetComponent<PlayerController>() is { isInVehicle: true };
        if (!boarded) return;
        DemoCheckpoints.Reach("tank boarded");
        // The turret's cannon, not its machine gun.
        if (tank!.GetComponentInChildren<TankCannon>() is { } cannon) player.EquipWeaponWithId(cannon.id);
        var (forward, side) = Axes();
        Send(26f, forward, side);
        farGroup = player.Transform.Position + forward * 30f;
    }

    // A shell bursts by letting its blast go: the blast's particles leave the shell and play on their own.
    private static void WatchShells()
    {
        foreach (var blast in GameObject.FindObjectsByType<ParticleEmitter>())
            if (blast.Transform.Parent == null && blast.GameObject.Name.StartsWith("ShellBlast", StringComparison.Ordinal))
                DemoCheckpoints.Reach("shell burst", BurstSpread);
    }

    private (Vector3 Forward, Vector3 Side) Axes()
    {
        var forward = player!.Transform.Forward with { Y = 0 };
        forward = forward.LengthSquared() > 0 ? Vector3.Normalize(forward) : Vector3.UnitZ;
        return (forward, Vector3.Cross(Vector3.UnitY, forward));
    }

    // The look is turned along the line from the gun to the target, so a camera behind and above the tank does not
    // tilt down on what stands close to the hull.
    private void Aim(Vector3 from, Vector3 point)
    {
        var eye = (CameraRig.Instance?.MainCamera ?? Camera.Main)?.Transform.Position ?? from;
        var along = point - from;
        if (along.LengthSquared() < 0.01f) return;
        DemoAim.LookAt(player!.GameObject, eye + Vector3.Normalize(along) * 60f);
    }
}
