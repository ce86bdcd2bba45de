/*
 * Drives the vehicle button by putting facts into GameplayFacts and then calling OnFactsChanged by
 * hand, as the button is judged on the facts held at that call. Results are read from the module's
 * own object, its grey overlay, the toast text and the vehicle instance of the
 * BoundVehicleManager.
 */
using Common.Facts;
using Common.Managers;
using Game.Tests.Player;
using Gameplay;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Vehicles;

/// The HUD button of the player's own vehicle: away while riding, greyed away from water for a water vehicle.
public sealed class VehicleButtonTests : IDisposable
{
    private readonly PlayWorld world;
    private BoundVehicleManager? bound;
    private readonly VehicleButtonModule module;
    private readonly Text toast;

    public VehicleButtonTests()
    {
        // The callback picks up the manager while the world is being built, which is why the field
        // is nullable and the cases use it with a null-forgiving mark.
        world = new PlayWorld(extendManagers: managers => bound = PlayWorld.Child<BoundVehicleManager>(managers));
        toast = new GameObject("Banner").AddComponent<Text>();
        global::Game.Tests.Live.TestToasts.Use(toast);
        module = new GameObject("VehicleButton").AddComponent<VehicleButtonModule>();
        module.inactiveOverlay = new GameObject("Overlay").AddComponent<Image>();
        module.Init();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Fact.IN_VEHICLE)]
    [InlineData(Fact.MOUNTED_MOB)]
    public void WhileRidingTheButtonIsAway(Fact riding)
    {
        GameplayFacts.get!.AddFact(riding, new InteractiveObjectContext());
        module.OnFactsChanged([riding]);

        Assert.False(module.GameObject.ActiveSelf);
    }

    [Fact]
    public void AWaterVehicleAwayFromWaterOnlyToastsAndInWaterComesOut()
    {
        bound!.waterVehicle = true;
        bound.vehicleTemplate = SkateboardTemplate.BuildSurfboard("Surfboard");
        // An empty change list still refreshes the overlay.
        module.OnFactsChanged([]);
        Assert.True(module.inactiveOverlay!.GameObject.ActiveSelf);

        // The grey overlay does not stop the call itself; EnterVehicle has to refuse on its own,
        // with a toast and no instance.
        module.EnterVehicle();
        Assert.Equal("Get closer to water to surf", toast.Value);
        Assert.Null(bound.vehicleInstance);

        // The fact must be stored as well as announced before the same call brings the vehicle
        // out.
        GameplayFacts.get!.AddFact(Fact.UNDERWATER, new InteractiveObjectContext());
        module.OnFactsChanged([Fact.UNDERWATER]);
        Assert.False(module.inactiveOverlay.GameObject.ActiveSelf);
        module.EnterVehicle();
        Assert.NotNull(bound.vehicleInstance);
    }
}
