using Platform.Physics;
using States;
using Tessaly;

namespace Gameplay;

/// The player's bumper car: it drops out of the ride when it leaves the arena's blocks.
public class BumperCar : Behaviour
{
    public const float GET_REWARD_EVERY = 10;

    public List<ushort> blockId = [];
    /// Off when an office spawns the pickups instead.
    public bool isSpawningResources = true;
    public Rigidbody? body;
    public HoverCar? car;
    public float timer;

    protected override void Update()
    {
        if (car == null || !car.Enabled) return;
        if (!BumperArena.IsOn(Transform.Position, blockId))
        {
            car.Enabled = false;
            if (body != null) body.UseGravity = true;
            return;
        }
        if (timer > GET_REWARD_EVERY && isSpawningResources)
        {
            Common.Managers.Manager.GetIfPresent<CraftingManager>()?.SpawnRandomResource(Transform.Position, false);
            timer = 0;
        }
        timer += Time.DeltaTime;
    }
}
