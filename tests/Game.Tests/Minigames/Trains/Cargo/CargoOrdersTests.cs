/*
 * Tests how CargoManager draws an order from one point to another, prices it, ties it to the
 * active vehicle and restores it at a start. Each test builds its own CargoWorld and registers the
 * points it needs. Tests of saved values pass the constructor an action that writes them, so that
 * they are in place when the manager reads them.
 */
using Platform.Storage;
using TransportGame;

namespace Game.Tests.Minigames.Trains.Cargo;

/// Drawing orders between registered points, the active vehicle that owns the order, and the order kept over a
/// restart.
public sealed class CargoOrdersTests
{
    /// <summary>
    /// The limit itself is excluded: a point at exactly 40 gives no order, and one at 40.01 does.
    /// </summary>
    [Theory]
    [InlineData(40f, false)]
    [InlineData(40.01f, true)]
    public void OnlyAPointFartherThanFortyIsADestination(float distance, bool offered)
    {
        using var cargo = new CargoWorld();
        var origin = cargo.Point(Vector3.Zero);
        var other = cargo.Point(new Vector3(distance, 0, 0));

        var order = cargo.Cargo.GetRandomOrder(origin);

        Assert.Equal(offered, order != null);
        if (order == null) return;
        Assert.Equal(origin.key, order.Origin);
        Assert.Equal(other.key, order.Destination);
        Assert.Equal(distance, order.distance);
    }

    [Fact]
    public void AnOrderCarriesWhatTheActiveVehicleTakesAndPaysWithinItsPriceRange()
    {
        using var cargo = new CargoWorld();
        var origin = cargo.Point(Vector3.Zero);
        cargo.Point(new Vector3(0, 0, 50));
        // 300 frames of 0.1 take the clock to about 30 seconds, the value each order's startTime
        // must then show.
        cargo.World.Host.StepFrames(300, 0.1f);

        for (var i = 0; i < 20; i++)
        {
            var order = cargo.Cargo.GetRandomOrder(origin)!;
            Assert.Equal(0, order.Cargo);
            // The prize and its price are drawn, so only the range is fixed: at distance 50 with a
            // capacity of 3, prices from 5 to 10 give 750 to 1500.
            Assert.InRange(order.prize, 750, 1500);
            Assert.InRange(order.startTime, 30f, 31f);
        }
    }

    /// <summary>
    /// The third case shows the cut: 40.5 times 9.99 times 1 is 404.595, which pays 404 and not
    /// 405.
    /// </summary>
    [Theory]
    [InlineData(50f, 7.3f, 3, 1095)]
    [InlineData(50f, 5f, 3, 750)]
    [InlineData(40.5f, 9.99f, 1, 404)]
    [InlineData(41f, 5.5f, 10, 2255)]
    public void ThePrizeIsDistanceTimesPriceTimesCapacityWithoutItsFraction(float distance, float price, int capacity, int prize)
    {
        Assert.Equal(prize, CargoManager.Prize(distance, price, capacity));
    }

    [Fact]
    public void NoOrderIsDrawnForAVehicleThatCarriesNoKnownCargo()
    {
        using var cargo = new CargoWorld();
        cargo.Van.vehicle!.possibleCargo = [CargoWorld.Kind("sand", 1, 2)];
        var origin = cargo.Point(Vector3.Zero);
        // This point is far enough to be a destination, so a missing order can only come from the
        // cargo.
        cargo.Point(new Vector3(60, 0, 0));

        Assert.Null(cargo.Cargo.GetRandomOrder(origin));
    }

    /// <summary>
    /// A new world starts with vehicle 0 active. Choosing 0 again changes nothing and keeps the
    /// order, while choosing 1 drops it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ChangingTheActiveVehicleEndsTheOrder(int chosen, bool kept)
    {
        using var cargo = new CargoWorld();
        cargo.Cargo.SetOrder(new CargoOrder { Cargo = 0 });

        cargo.Cargo.ActiveVehicle = chosen;

        Assert.Equal(kept, cargo.Cargo.ActiveOrder != null);
        Assert.Equal(chosen, cargo.Cargo.ActiveVehicle);
    }

    /// <summary>
    /// With two vehicles the valid indexes are 0 and 1, so -3 becomes 0 and 7 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(7, 1)]
    public void ASavedVehicleIndexPastTheListIsTakenAsItsNearestEnd(int saved, int active)
    {
        using var cargo = new CargoWorld(() => Prefs.SetInt(CargoManager.VehicleKey, saved));

        Assert.Equal(active, cargo.Cargo.ActiveVehicle);
        Assert.NotNull(cargo.Cargo.ActiveVehicleObject);
    }

    [Fact]
    public void TheOrderSavedAtTheFrequentSaveIsTheOneRunningAfterTheNextStart()
    {
        var order = new CargoOrder { Cargo = 1, Origin = 3, Destination = 4, distance = 45, prize = 900, startTime = 2 };
        string saved;
        // The first world is disposed before the second is built, as at a real restart. The saved
        // text crosses over in a local variable.
        using (var first = new CargoWorld())
        {
            first.Cargo.SetOrder(order);
            first.Cargo.OnGameSavedFrequent();
            saved = Prefs.GetString(CargoManager.OrderKey, "");
        }

        using var second = new CargoWorld(() => CargoWorld.SaveOrder(saved));

        Assert.Equivalent(order, second.Cargo.ActiveOrder);
    }

    /// <summary>
    /// The first text breaks off in the middle; the second is whole JSON, but its cargo index lies
    /// past the known cargoes.
    /// </summary>
    [Theory]
    [InlineData("{\"Cargo\":")]
    [InlineData("{\"Cargo\":5,\"Origin\":1,\"Destination\":2}")]
    public void ADamagedSavedOrderLeavesNone(string saved)
    {
        using var cargo = new CargoWorld(() => CargoWorld.SaveOrder(saved));

        Assert.Null(cargo.Cargo.ActiveOrder);
    }
}
