using TrafficRacer;

namespace Minigames.Racing;

/// A traffic car: it drives its lane at its own speed while the road brings it towards the player, and leaves behind.
public class MoveCar : Behaviour
{
    public const float DESPAWN_Z = -10;

    public float ownSpeed = 4;
    public bool sameDirection = true;
    public CarSpawner? spawner;

    public void Init(CarSpawner spawner) => this.spawner = spawner;

    protected override void LateUpdate()
    {
        // The player outruns traffic going its way; oncoming traffic closes at both speeds.
        var closing = 5 * GameplayState.scrollSpeed + (sameDirection ? -ownSpeed : ownSpeed);
        Transform.Translate(new Vector3(0, 0, -closing * Time.DeltaTime), Space.World);
        if (Transform.Position.Z < DESPAWN_Z) Common.Pools.SpawningExtensions.Despawn(GameObject);
    }
}
