/*
 * Drives the vehicle's collision component inside a small traffic world and checks what it does to
 * hit points, smoke and bonus gold. Most tests first call RolledIn, which leaves the vehicle with
 * three hit points, then act in one of two ways: calling the component's own methods directly, or
 * placing a collider over the vehicle and letting simulated time produce the contact. The world is
 * built anew for each test and disposed after it.
 */
using Cars;
using Platform.Physics;

namespace Game.Tests.Minigames.Racing.Traffic;

/// Hit points, their regeneration and smoke, and the close-pass bonus.
public sealed class DamageTests : IDisposable
{
    private readonly TrafficCarWorld world = new();

    public void Dispose() => world.Dispose();

    private CarCollisions Hits => world.car.carCollisions!;

    [Fact]
    public void ThreeHitsCrashADurabilityThreeVehicleAndABoostedOneKeepsItsHitPoints()
    {
        world.RolledIn();
        Assert.Equal(3, Hits.hp);
        world.car.carSpeed!.boosted = true;
        Hits.TakeDamage(null);
        Assert.Equal(3, Hits.hp);
        // The boost has to end first, since a boosted vehicle ignores the hit; the next two hits
        // then leave one point and no crash.
        world.car.carSpeed.boosted = false;
        for (var i = 0; i < 2; i++)
        {
            Hits.TakeDamage(null);
            world.Seconds(0.6f);
        }
        Assert.False(world.car.crash);
        Hits.TakeDamage(null);
        Assert.True(world.car.crash);
    }

    [Fact]
    public void AfterFiveQuietSecondsOneHitPointComesBackEachSecond()
    {
        world.RolledIn();
        Hits.TakeDamage(null);
        Hits.TakeDamage(null);
        // Two hits leave 1 of 3. Counted from the last hit, 4.9 s is still too early, 5.1 s has
        // returned one point, 5.8 s no more, and 6.2 s the second.
        world.Seconds(4.9f);
        Assert.Equal(1, Hits.hp);
        world.Seconds(0.2f);
        Assert.Equal(2, Hits.hp);
        world.Seconds(0.7f);
        Assert.Equal(2, Hits.hp);
        world.Seconds(0.4f);
        Assert.Equal(3, Hits.hp);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(3, 1)]
    [InlineData(2, 2)]
    [InlineData(0, 4)]
    public void SmokeThickensAsHitPointsFall(int hp, int shown)
    {
        var levels = Enumerable.Range(0, 4).Select(i => new GameObject("Smoke" + i)).ToArray();
        Hits.smokeLevels = levels;
        Hits.durability = 4;
        Hits.hp = hp;
        // A tick of zero length refreshes the smoke without regenerating anything, so four levels
        // minus the hit points are showing.
        Hits.Tick(0);
        Assert.Equal(shown, levels.Count(l => l.ActiveSelf));
    }

    [Theory]
    [InlineData(0.04f, false, 0)]
    [InlineData(0.06f, false, 100)]
    [InlineData(0.06f, true, 0)]
    public void OnlyACleanPassOfAtLeastAnInstantPays(float beside, bool touched, int paid)
    {
        world.RolledIn();
        var other = new GameObject("Traffic") { Tag = CarCollisions.CARS_TAG };
        var collider = other.AddComponent<BoxCollider>();
        var bonus = world.run.bonusGold;
        Hits.OnTriggerEnter(collider);
        // Contact time is fed in by hand, one fixed step per call; the paying threshold lies
        // between the 0.04 and 0.06 of the cases.
        for (var t = 0f; t < beside; t += Time.FixedDeltaTime) Hits.OnTriggerStay(collider);
        if (touched) Hits.ResetOvertake();
        Hits.OnTriggerExit(collider);
        Assert.Equal(paid, world.run.bonusGold - bonus);
    }

    [Theory]
    [InlineData("Untagged", 2, false)]
    [InlineData(CarCollisions.ROAD_TAG, 3, true)]
    [InlineData(CarCollisions.BOOST_TAG, 3, true)]
    public void ASolidContactSpoilsAPassAndHurtsButTheRoadAndPickUpsDoNot(string tag, int hp, bool stillPassing)
    {
        world.RolledIn();
        // Opens a pass by hand, so the overtake flag shows afterwards whether the contact ended
        // it.
        Hits.StartOvertake();
        var barrier = new GameObject("Barrier") { Tag = tag };
        barrier.Transform.Position = world.vehicle.Transform.Position;
        barrier.AddComponent<BoxCollider>().Size = new Vector3(3, 3, 3);
        world.Seconds(0.1f);
        Assert.Equal((hp, stillPassing), (Hits.hp, Hits.overTake));
    }

    [Fact]
    public void PickUpsRepairAndTheNitroBoosts()
    {
        world.RolledIn();
        Hits.TakeDamage(null);
        new GameObject("Repair").AddComponent<CollisionBoost>().Use(world.car);
        Assert.Equal(3, Hits.hp);
        new GameObject("Nitro").AddComponent<SpeedBoost>().Use(world.car);
        world.Seconds(0.1f);
        Assert.True(world.car.carSpeed!.boosted);
    }
}
