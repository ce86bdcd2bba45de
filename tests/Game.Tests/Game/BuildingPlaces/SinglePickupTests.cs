/*
 * Tests pickups laid at fixed points and the manager that spawns them. Run builds a manager
 * holding four points of one pickup kind; OnGameplayStarted spawns those whose index isn't in the
 * saved list, and collecting one adds its index to it. Calling Run again imitates a new session:
 * the old manager goes, and only what was saved carries over. The last tests touch a single pickup
 * directly to see who may collect it.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Physics;
using Platform.Storage;

namespace Game.Tests.Game.BuildingPlaces;

/// Laid pickups: which spawn at a gameplay start, how a collection is remembered across runs, and who may collect.
public sealed class SinglePickupTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly Counting behaviour = DataAsset.Create<Counting>();
    private readonly SinglePickupData kind;

    /// <summary>
    /// The position in this array is the pickup's identity in the save, so the expected indexes in
    /// the tests depend on its order.
    /// </summary>
    private static readonly Vector3[] Points = [new(1, 5, 1), new(4, 5, 1), new(7, 5, 1), new(10, 5, 1)];

    /// Remembers every amount it was asked to give.
    public sealed class Counting : SinglePickupBehaviour
    {
        public readonly List<int> given = [];

        public override void OnPickup(int amount) => given.Add(amount);

        public override int GetAmount() => 2;
    }

    public SinglePickupTests()
    {
        kind = DataAsset.Create<SinglePickupData>();
        kind.Name = "Shell";
        kind.singlePickupBehaviour = behaviour;
        kind.singlePickup = () => new GameObject("Pickup").AddComponent<SinglePickup>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Kept so that the next Run can remove the previous managers before making its own.
    /// </summary>
    private GameObject? lastRun;

    /// A manager as a fresh run of the game starts it; the one before goes first.
    private SinglePickupManager Run()
    {
        if (lastRun != null)
        {
            GameObject.Destroy(lastRun);
            // Destruction takes effect when a frame runs; without it the old manager would still
            // be around beside the new one.
            host.Step(0.02f);
        }
        var root = lastRun = new GameObject("Managers");
        var manager = new GameObject("Pickups");
        manager.Transform.SetParent(root.Transform, false);
        var pickups = manager.AddComponent<SinglePickupManager>();
        pickups.pickupsList.allPossiblePickups.Add(kind);
        foreach (var point in Points) pickups.pickupsList.pickupDatas.Add(new SinglePickupManager.SinglePickupSpawnData { pickup = kind, location = point });
        // Added last, when the pickup manager is already a child and its list is filled, so the
        // container finds a complete set.
        root.AddComponent<ManagersContainer>();
        return pickups;
    }

    private static Collider Player() => new GameObject("Player") { Tag = "Player" }.AddComponent<BoxCollider>();

    [Fact]
    public void WithNothingSavedEveryLaidPickupSpawnsAtTheirPoints()
    {
        var pickups = Run();

        pickups.OnGameplayStarted();

        Assert.Equal(Points, pickups.instantiatedPickups.Select(p => p.Transform.Position));
        // The amount is taken from the behaviour's GetAmount when the pickup is made.
        Assert.All(pickups.instantiatedPickups, p => Assert.Equal(2, p.amount));
    }

    [Fact]
    public void ACollectedPickupIsSavedByItsIndexAndNeverSpawnsAgain()
    {
        var first = Run();
        first.OnGameplayStarted();

        first.instantiatedPickups[2].OnTriggerEnter(Player());

        // Whitespace is stripped so that the check is on the saved index and not on how the JSON
        // is laid out.
        Assert.Equal("[2]", string.Concat(Prefs.GetString(SinglePickupManager.SaveKey).Where(c => !char.IsWhiteSpace(c))));
        Assert.Equal([2], behaviour.given);
        // A new manager has no memory of the touch, so the missing third point can come only from
        // the saved list.
        var next = Run();
        next.OnGameplayStarted();
        Assert.Equal([Points[0], Points[1], Points[3]], next.instantiatedPickups.Select(p => p.Transform.Position));
    }

    [Fact]
    public void APickupCollectedElsewhereIsNotOneOfTheLaidOnes()
    {
        Run();

        // Only 0.01 away from the first point on z, yet it must not be taken for that pickup; no
        // save is written at all.
        UEM.UniversalEventsMagistral.Instance.RaiseEvent(new Events.SinglePickupPickedUpEvent(new Vector3(1, 5, 1.01f)), null,
            UEM.UniversalEventsMagistral.EventLifeTime.OneTime);

        Assert.False(Prefs.HasKey(SinglePickupManager.SaveKey));
    }

    /// <summary>
    /// With four points the valid indexes are 0 to 3. In the first case 1 removes the second point
    /// while 9 and -1 are skipped, leaving 0, 2 and 3.
    /// </summary>
    [Theory]
    [InlineData("[1, 9, -1]", new[] { 0, 2, 3 })]
    [InlineData("[]", new[] { 0, 1, 2, 3 })]
    public void SavedIndexesOutsideTheListAreIgnored(string saved, int[] spawned)
    {
        Prefs.SetString(SinglePickupManager.SaveKey, saved);
        var pickups = Run();

        pickups.OnGameplayStarted();

        Assert.Equal(spawned.Select(i => Points[i]), pickups.instantiatedPickups.Select(p => p.Transform.Position));
    }

    /// <summary>
    /// The first text isn't JSON; the second is, but its element isn't a number. Both must end the
    /// same way.
    /// </summary>
    [Theory]
    [InlineData("{not a list")]
    [InlineData("[\"two\"]")]
    public void AnUnreadableSaveIsKeptAsideAndNothingCountsAsCollected(string saved)
    {
        Prefs.SetString(SinglePickupManager.SaveKey, saved);
        var pickups = Run();

        pickups.OnGameplayStarted();

        Assert.Equal(4, pickups.instantiatedPickups.Count);
        // The unreadable text survives under a second key, so a later save under the normal key
        // doesn't destroy it.
        Assert.Equal(saved, Prefs.GetString(SinglePickupManager.SaveKey + global::Common.Utils.UnreadableData.KeySuffix));
    }

    [Fact]
    public void ARestartTakesEveryLaidPickupAwayAndTheNextStartBringsBackTheUncollected()
    {
        var pickups = Run();
        pickups.OnGameplayStarted();
        // Copied because the manager's own list changes over the restart, and the old objects are
        // needed for the check below.
        var before = pickups.instantiatedPickups.ToList();
        before[0].OnTriggerEnter(Player());

        pickups.OnGameplayRestarted();
        host.Step(0.02f);
        pickups.OnGameplayStarted();

        Assert.All(before, p => Assert.False(p));
        // The first point stays away because it was collected before the restart, in the same
        // manager.
        Assert.Equal(Points[1..], pickups.instantiatedPickups.Select(p => p.Transform.Position));
    }

    /// <summary>
    /// Three touches, two by players: the untagged stone adds nothing, and the pickup itself keeps
    /// no record of having been collected.
    /// </summary>
    [Fact]
    public void APlainPickupGivesOnEveryTouchOfThePlayerOnly()
    {
        var pickup = kind.Init(Points[0])!;

        pickup.OnTriggerEnter(Player());
        pickup.OnTriggerEnter(new GameObject("Stone").AddComponent<BoxCollider>());
        pickup.OnTriggerEnter(Player());

        Assert.Equal([2, 2], behaviour.given);
    }

    /// <summary>
    /// The collider sits on an untagged child and the controller on its parent, so the pickup has
    /// to search upwards from what touched it. A disabled controller doesn't count.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AVehicleCollectsOnlyWhileItsControllerIsOn(bool driven, int given)
    {
        var pickup = kind.Init(Points[0])!;
        var car = new GameObject("Car");
        car.AddComponent<VehicleController>().Enabled = driven;
        var body = new GameObject("Body");
        body.Transform.SetParent(car.Transform, false);

        pickup.OnTriggerEnter(body.AddComponent<BoxCollider>());

        Assert.Equal(given, behaviour.given.Count);
    }
}
