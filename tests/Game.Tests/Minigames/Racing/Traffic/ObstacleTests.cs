/*
 * Places an obstacle trigger over the vehicle, lets the world run, and checks the vehicle's hit
 * points, the obstacle's explosion and whether the obstacle is still there. The cases vary the
 * obstacle's type and whether the vehicle carries the player's tag.
 */
using Cars;
using Minigames.Racing;
using Platform.Physics;

namespace Game.Tests.Minigames.Racing.Traffic;

/// A road obstacle the player's vehicle runs into.
public sealed class ObstacleTests : IDisposable
{
    private readonly TrafficCarWorld world = new();

    public void Dispose() => world.Dispose();

    private CarCollisions Hits => world.vehicle.GetComponent<CarCollisions>()!;

    private Obstacle Place(ObstacleType type)
    {
        var block = new GameObject("Obstacle");
        block.Transform.Position = world.vehicle.Transform.Position;
        var trigger = block.AddComponent<BoxCollider>();
        (trigger.IsTrigger, trigger.Size) = (true, new Vector3(3, 3, 3));
        var obstacle = block.AddComponent<Obstacle>();
        obstacle.type = type;
        obstacle.explosion = new GameObject("Boom");
        // The explosion is a child and starts inactive, so finding it active later means the
        // obstacle blew up.
        obstacle.explosion.Transform.SetParent(block.Transform, false);
        obstacle.explosion.SetActive(false);
        return obstacle;
    }

    /// Only a destroying obstacle hurts, and only the player's vehicle, once however many of its colliders enter.
    [Theory]
    [InlineData(ObstacleType.DESTROYING, true, 2)]
    [InlineData(ObstacleType.DESTROYING, false, 3)]
    [InlineData(ObstacleType.SLOWING_DOWN, true, 3)]
    [InlineData(ObstacleType.BONUS, true, 3)]
    public void ADestroyingObstacleTakesOneHitPointFromThePlayersVehicleAndBlowsUp(ObstacleType type, bool player, int hp)
    {
        world.RolledIn();
        if (player) world.vehicle.Tag = CarCollisions.PLAYER_CAR_TAG;
        var obstacle = Place(type);

        world.Seconds(0.2f);
        Assert.Equal(hp, Hits.hp);
        // Expected damage doubles as the expected explosion: 2 points left means blown, 3 means
        // untouched.
        var blown = hp < 3;
        Assert.Equal(blown, obstacle.explosion!.ActiveSelf);
        world.Seconds(Obstacle.EXPLODED_LIFETIME);
        // The obstacle is tested first because it may be destroyed by then; an obstacle that did
        // not blow up must still be active after the same wait.
        Assert.Equal(!blown, obstacle && obstacle.GameObject.ActiveInHierarchy);
    }
}
