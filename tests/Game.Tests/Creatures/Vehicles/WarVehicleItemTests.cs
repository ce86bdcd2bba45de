/*
 * Follows one plane item through use, leaving and reuse in a play world, checking the planes in
 * the scene, the seat, the stock and the hit points. Use and Leave each run two world steps, so
 * their effects are in place when they return. The stock starts at 2, and a count of 1 afterwards
 * means one plane is out.
 */
using Game.Tests.Player;
using Gameplay;
using Tessaly;

namespace Game.Tests.Creatures.Vehicles;

/// The survival plane and helicopter items: one vehicle per item, spawned beside the player with the player in it.
public sealed class WarVehicleItemTests : IDisposable
{
    private const int PlaneItem = 40;

    private readonly PlayWorld world = new();
    private readonly GameObject item = WarVehicleTemplates.Plane("War Plane");

    public WarVehicleItemTests() => Items.AddCraftable(PlaneItem, 2);

    public void Dispose() => world.Dispose();

    private static PlayerItems Items => PlayerData.get.playerItems;

    private VehicleHoverAction Action => world.Sender.GetHoverAction<VehicleHoverAction>()!;

    /// <summary>
    /// The template held in the item field is not among these: a single use leaves exactly one.
    /// </summary>
    private static PlaneController[] Planes() => GameObject.FindObjectsByType<PlaneController>();

    private void Use()
    {
        item.GetComponent<PlaneCraftable>()!.OnUseAction(PlaneItem);
        world.Steps(2);
    }

    private void Leave()
    {
        Action.OnVehicleUse();
        world.Steps(2);
    }

    [Fact]
    public void UsingTheItemSeatsThePlayerInANewPlaneAndTakesTheItem()
    {
        Use();

        var plane = Assert.Single(Planes());
        Assert.Equal("War Plane", plane.GameObject.Name);
        Assert.True(plane.isInUse);
        Assert.Same(plane, world.Movement.GetComponent<PlayerController>()!.usedVehicle);
        Assert.Equal(1, Items.GetCraftableCount(PlaneItem));
    }

    [Fact]
    public void UsingItInsideThePlaneIsRefused()
    {
        Use();

        // The player is still seated from the first use, so this one must neither make a plane nor
        // take from the stock.
        Use();

        Assert.Single(Planes());
        Assert.Equal(1, Items.GetCraftableCount(PlaneItem));
    }

    [Fact]
    public void UsingItAgainPutsTheParkedPlaneAwayAndCarriesItsWholeHitPoints()
    {
        Use();
        // The fraction is dropped when the points are carried over: 37.8 becomes 37, where
        // rounding would give 38.
        Planes()[0].GetComponent<Health>()!.hp = 37.8f;
        // Leaving has to come first, since a use from inside the plane is refused.
        Leave();

        Use();

        var plane = Assert.Single(Planes());
        Assert.Equal(37f, plane.GetComponent<Health>()!.hp);
        // One back for the plane put away, one taken by the new one.
        Assert.Equal(1, Items.GetCraftableCount(PlaneItem));
    }

    [Fact]
    public void HitPointsKeptFromARescueGoToTheNextPlaneOnce()
    {
        // Stored under "plane40" before any plane exists; the first use reads it and deletes the
        // key, so a later plane cannot take it again.
        WorldPrefs.get.SetFloat("plane" + PlaneItem, 30f);

        Use();

        Assert.Equal(30f, Planes()[0].GetComponent<Health>()!.hp);
        Assert.False(WorldPrefs.get.HasKey("plane" + PlaneItem));
    }
}
