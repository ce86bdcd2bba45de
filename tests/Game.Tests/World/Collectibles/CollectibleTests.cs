/*
 * Builds collections, an item and a small car in code on a headless host, calls the collecting
 * methods directly and reads the amounts back. No physics step is involved: the touch test hands a
 * collider straight to the trigger handler. The random collection is followed through both its
 * members' amounts and the log.
 */
using Gameplay;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Rendering;

namespace Game.Tests.World.Collectibles;

/// World collectibles touched by the player or a vehicle, and random collections handing out their members.
public sealed class CollectibleTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    // Claimed once it was collected one time.
    private sealed class OnceCollection : CollectionObject
    {
        public override bool Claimed() => GetAmount() > 0;
    }

    private static T Named<T>(string name) where T : CollectionObject, new()
    {
        var collection = DataAsset.Create<T>();
        collection.Name = name;
        return collection;
    }

    /// <summary>
    /// The player and the vehicle each add one on their own terms. With a driver, vehicles allowed
    /// and the car in use the count is 2; without the driver the car alone still gives 1, and an
    /// idle or disallowed car adds nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 1)]
    [InlineData(true, true, true, 2)]
    [InlineData(true, true, false, 1)]
    [InlineData(false, true, true, 1)]
    [InlineData(true, false, true, 1)]
    public void ATouchCountsForThePlayerAndForAVehicleInUseWhenAllowed(bool player, bool fromVehicle, bool vehicleInUse, int counted)
    {
        var collection = Named<CollectionObject>("shells");
        var item = new GameObject("Shell").AddComponent<ItemToCollect>();
        item.collection = collection;
        item.canBeTriggerFromVehicle = fromVehicle;
        var car = new GameObject("Car");
        car.AddComponent<VehicleController>().isInUse = vehicleInUse;
        var seat = new GameObject("Seat");
        seat.Transform.SetParent(car.Transform, worldPositionStays: false);
        // The touched collider sits on the seat, between the car above it and the driver below, so
        // the handler has to look both up and down the hierarchy.
        if (player) new GameObject("Driver") { Tag = ItemToCollect.PlayerTag }.Transform.SetParent(seat.Transform, worldPositionStays: false);
        var body = seat.AddComponent<Platform.Physics.BoxCollider>();

        item.OnTriggerEnter(body);

        Assert.Equal(counted, collection.GetAmount());
    }

    [Fact]
    public void ARandomCollectionHandsOutOnlyUnclaimedMembersAndShowsTheOneFound()
    {
        var found = new List<string>();
        Log.MessageLogged += OnLog;
        var picture = Sprite.Create(new Texture2D(4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f));
        var first = Named<OnceCollection>("first");
        var second = Named<OnceCollection>("second");
        second.defaultImage = picture;
        var random = Named<RandomCollection>("chest");
        random.collectionObjects = [first, second];
        // Claiming the first member leaves the second as the only candidate, which makes the
        // random pick certain.
        first.Collect();

        random.Collect();
        Assert.Equal(1, second.GetAmount());
        Assert.Same(picture, random.defaultImage);
        Assert.True(random.Claimed());

        // Both members are claimed by now, so nothing is handed out: the amounts stay at 1 and the
        // log gets the message.
        random.Collect();
        Assert.Equal(1, first.GetAmount());
        Assert.Equal(1, second.GetAmount());
        Assert.Contains("Array is null or empty", found);
        Log.MessageLogged -= OnLog;

        void OnLog(LogLevel level, string message) => found.Add(message);
    }

    /// <summary>
    /// With no members there is nothing left to hand out.
    /// </summary>
    [Fact]
    public void AnEmptyRandomCollectionCountsAsClaimed() => Assert.True(Named<RandomCollection>("empty").Claimed());
}
