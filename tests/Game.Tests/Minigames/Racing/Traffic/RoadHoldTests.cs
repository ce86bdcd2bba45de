using Cars;
using Platform.Physics;

namespace Game.Tests.Minigames.Racing.Traffic;

/// Traffic that the road brings deep into the vehicle within one long frame, as a busy machine's frames do: the
/// contact's push must not throw the vehicle out of sight of the road.
public sealed class RoadHoldTests : IDisposable
{
    private readonly TrafficCarWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    // the boat's yaw in radians, how far beside and ahead of the vehicle it lands, seconds of the frame
    [InlineData(-0.009896797f, -0.7539942f, 3.633884f, 1f / 3f)]
    [InlineData(0.03460393f, 0.46466374f, 3.375906f, 1f / 3f)]
    [InlineData(0.13493353f, 0.6127546f, 2.747305f, 1f / 3f)]
    [InlineData(0.01f, 0.2f, 3.6f, 1f / 50f)]
    public void TrafficLandingDeepInTheVehicleLeavesItOnTheRoad(float yaw, float beside, float ahead, float frame)
    {
        // The racer's own body: it slides sideways only.
        world.body.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
        var own = world.vehicle.GetComponents<BoxCollider>().First(c => !c.IsTrigger);
        (own.Center, own.Size) = (new Vector3(0, 0.6f, 0), new Vector3(1.2f, 1f, 3f));
        world.RolledIn();
        var boat = new GameObject("Traffic") { Tag = CarCollisions.CARS_TAG };
        var hull = boat.AddComponent<BoxCollider>();
        (hull.Center, hull.Size) = (new Vector3(0, 0.6f, 0), new Vector3(2.2f, 1.2f, 4.6f));
        var me = world.vehicle.Transform.Position;
        // Put there as the road moves it, not pushed.
        boat.Transform.Position = new Vector3(me.X + beside, 0, me.Z + ahead);
        boat.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        world.host.Step(frame);

        var edge = world.car.carInput!.moveRange + CarInput.EDGE_SLACK;
        Assert.InRange(world.vehicle.Transform.Position.X, -edge, edge);
        Assert.InRange(world.body.Velocity.X, -CarInput.MAX_TURN_VELOCITY, CarInput.MAX_TURN_VELOCITY);
    }
}
