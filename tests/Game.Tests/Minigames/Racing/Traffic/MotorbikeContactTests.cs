/*
 * Puts tagged colliders on a motorbike in a small traffic world and compares hit points, bonus
 * gold and boost before and after. Touch makes a contact through simulated physics, while the pass
 * in the wreck test calls the trigger handlers directly.
 */
using Cars;
using Platform.Physics;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The motorbike's contacts: roofs pay, a ramp's lip boosts and throws it up, the ramp is ridden, the rest hurts.
public sealed class MotorbikeContactTests : IDisposable
{
    private readonly TrafficCarWorld world = new(motorbike: true);

    public void Dispose() => world.Dispose();

    private CarCollisions Hits => world.car.carCollisions!;

    /// <summary>
    /// Lays a box of 3 units a side over the vehicle and runs 0.1 s so the contact registers; the
    /// object is returned so a test can move it away again.
    /// </summary>
    private GameObject Touch(string tag)
    {
        var thing = new GameObject(tag) { Tag = tag };
        thing.Transform.Position = world.vehicle.Transform.Position;
        thing.AddComponent<BoxCollider>().Size = new Vector3(3, 3, 3);
        world.Seconds(0.1f);
        return thing;
    }

    [Theory]
    // tag, hit points left, bonus paid on touching, boosted
    [InlineData(MotorCollisions.ROOF_TAG, 3, 100, false)]
    [InlineData(MotorCollisions.RAMP_END_TAG, 3, 0, true)]
    [InlineData(MotorCollisions.RAMP_TAG, 3, 0, false)]
    [InlineData(CarCollisions.ROAD_TAG, 3, 0, false)]
    [InlineData("Untagged", 2, 0, false)]
    public void EachKindOfContactHasItsOwnOutcome(string tag, int hp, int paid, bool boosted)
    {
        world.RolledIn();
        var bonus = world.run.bonusGold;

        Touch(tag);

        Assert.Equal((hp, paid, boosted), (Hits.hp, world.run.bonusGold - bonus, world.car.carSpeed!.boosted));
    }

    [Fact]
    public void LeavingARampsLipPaysAndThrowsTheBikeUp()
    {
        world.RolledIn();
        var lip = Touch(MotorCollisions.RAMP_END_TAG);
        // Read after the touch, so only gold paid on leaving the lip counts; touching it pays
        // nothing.
        var bonus = world.run.bonusGold;
        var height = world.vehicle.Transform.Position.Y;

        // Forty units along Z takes the 3-unit box clear of the bike, which ends the contact.
        lip.Transform.Position += new Vector3(0, 0, 40);
        world.Seconds(0.1f);

        Assert.Equal(100, world.run.bonusGold - bonus);
        Assert.True(world.vehicle.Transform.Position.Y > height, $"the bike stayed at {world.vehicle.Transform.Position.Y}, was {height}");
    }

    [Fact]
    public void AWreckedBikeEarnsNothingFromRoofsOrPasses()
    {
        world.RolledIn();
        world.car.CrashCar();
        var bonus = world.run.bonusGold;
        var traffic = new GameObject("Traffic") { Tag = CarCollisions.CARS_TAG }.AddComponent<BoxCollider>();

        Touch(MotorCollisions.ROOF_TAG);
        Hits.OnTriggerEnter(traffic);
        // 0.1 s beside the traffic is longer than the 0.06 that pays an intact vehicle, so only
        // the wreck can explain the missing bonus.
        for (var t = 0f; t < 0.1f; t += Time.FixedDeltaTime) Hits.OnTriggerStay(traffic);
        Hits.OnTriggerExit(traffic);

        Assert.Equal(0, world.run.bonusGold - bonus);
    }
}
