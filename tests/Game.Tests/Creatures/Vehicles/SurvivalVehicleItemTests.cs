/*
 * Uses a craftable vehicle item from the player's inventory and checks when it is refused and what
 * a second use does to the first vehicle. The item is a template with the craftable, its use
 * behaviours and Health on the root and a hover car as a child. Use triggers the item and steps
 * the world; the results are read from the toast text, the hover cars found in the world and the
 * item count.
 */
using Common.Managers;
using Game.Tests.Player;
using Gameplay;
using Platform.UI;
using Tessaly;

namespace Game.Tests.Creatures.Vehicles;

/// A vehicle item built on the generic survival item: refused from inside any vehicle, one vehicle per item.
public sealed class SurvivalVehicleItemTests : IDisposable
{
    private const int Item = 42;

    private readonly PlayWorld world = new();
    private readonly Text toast;
    /// <summary>
    /// Field initialisers run in the order written, so the world already exists when this template
    /// is built. Health sits on the root above the car, which is why the tests look for it in the
    /// parents.
    /// </summary>
    private readonly GameObject item = Templates.Build(() =>
    {
        var root = new GameObject("Buggy");
        root.AddComponent<SurvivalCraftable>().craftableName = "tank";
        root.AddComponent<SurvivalCratablePlayerInVehicleUseVehicleBehavior>();
        root.AddComponent<SurvivalCraftableExistingVehicleUseBehavior>();
        var health = root.AddComponent<Health>();
        health.maxHp = health.hp = 100;
        var vehicle = EngineObject.Instantiate(HoverCarTemplate.Build("Buggy"));
        vehicle.Name = "Buggy";
        vehicle.Transform.SetParent(root.Transform, false);
        return root;
    });

    public SurvivalVehicleItemTests()
    {
        toast = new GameObject("Banner").AddComponent<Text>();
        global::Game.Tests.Live.TestToasts.Use(toast);
        // Two items are enough for both uses in the longest test.
        PlayerData.get.playerItems.AddCraftable(Item, 2);
    }

    public void Dispose() => world.Dispose();

    private void Use()
    {
        item.GetComponent<SurvivalCraftable>()!.OnUseAction(Item);
        world.Steps(2);
    }

    private static HoverCar[] Buggies() => GameObject.FindObjectsByType<HoverCar>();

    /// <summary>
    /// The name in the message is the craftableName "tank" in capitals, not the object's name
    /// "Buggy". The single hover car found is the parked one, so the refused item made nothing.
    /// </summary>
    [Fact]
    public void InsideAnyVehicleTheItemIsRefusedByItsName()
    {
        var parked = EngineObject.Instantiate(HoverCarTemplate.Build("HoverCar"), world.Movement.Transform.Position + new Vector3(4, 0, 0), Quaternion.Identity);
        world.Sender.GetHoverAction<VehicleHoverAction>()!.ForceEnterVehicle(parked);
        world.Steps(1);

        Use();

        Assert.Equal("LEAVE YOUR CURRENT TANK FIRST!", toast.Value);
        Assert.Single(Buggies());
    }

    [Fact]
    public void ASecondUsePutsTheFirstAwayAndCarriesItsWholeHitPoints()
    {
        Use();
        var first = Assert.Single(Buggies());
        Assert.True(first.isInUse);
        first.GetComponentInParent<Health>()!.hp = 37.8f;
        // Gets out first, since an item used from inside a vehicle is refused.
        world.Sender.GetHoverAction<VehicleHoverAction>()!.OnVehicleUse();
        world.Steps(2);

        Use();

        var second = Assert.Single(Buggies());
        Assert.True(second.isInUse);
        // The fraction is dropped, not rounded: 37.8 comes back as 37, where rounding would give
        // 38.
        Assert.Equal(37f, second.GetComponentInParent<Health>()!.hp);
        // One taken by each made, one back for the one put away.
        Assert.Equal(1, PlayerData.get.playerItems.GetCraftableCount(Item));
    }
}
