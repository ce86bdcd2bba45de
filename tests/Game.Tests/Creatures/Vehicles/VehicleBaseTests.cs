/*
 * Runs VehicleController on bare objects and checks entering and leaving, the easing and restoring
 * of the camera's field of view, and the block refunded on destruction. Each case makes its own
 * vehicle, with a player or a camera as it needs, while the CraftingWorld behind them supplies the
 * craftable that a refund is counted under. xUnit builds a new instance per case, so counts and
 * events never carry over from one to the next.
 */
using Game.Tests.Game.Crafting;
using Gameplay;
using Platform.Rendering;
using Tessaly;
using static Game.Tests.Game.Crafting.CraftingWorld;

namespace Game.Tests.Creatures.Vehicles;

/// What every vehicle shares: the player's flags, the order of the four events, the field of view and the refund.
public sealed class VehicleBaseTests : IDisposable
{
    private const ushort VehicleBlock = 12;

    private readonly CraftingWorld world = new();

    public VehicleBaseTests() =>
        world.Crafting.craftableLists.Add(List(new Craftable { craftableType = Craftable.type.Block, craftableObject = Block(VehicleBlock) }));

    /// <summary>
    /// Goes from block to craftable id to owned count, so it relies on the craftable listed in the
    /// constructor. A negative count reads as 0.
    /// </summary>
    private int Refunds => Math.Max(0, Owned.GetCraftableCount(world.Crafting.GetCraftableIdFromBlock(VehicleBlock)));

    public void Dispose() => world.Dispose();

    private static (VehicleController Vehicle, PlayerController Player) Parked()
    {
        var vehicle = new GameObject("Vehicle").AddComponent<VehicleController>();
        var player = new GameObject("Player").AddComponent<PlayerController>();
        return (vehicle, player);
    }

    [Fact]
    public void EnteringAndLeavingSetTheFlagsAndRaiseTheEventsInOrder()
    {
        var (vehicle, player) = Parked();
        var seen = new List<string>();
        vehicle.OnEnterVehicle += () => seen.Add("enter");
        vehicle.OnExitVehicle += () => seen.Add("exit");
        vehicle.OnVehicleActivated += p => seen.Add("activated " + p.Name);
        vehicle.OnVehicleUnactivated += () => seen.Add("unactivated");
        // Raised by hand, so that the False after StopUsing proves leaving clears it.
        player.isInFlyingVehicle = true;

        vehicle.VehicleActivate(player.GameObject);
        Assert.True(player.isInVehicle);
        Assert.Same(vehicle, player.usedVehicle);

        vehicle.StopUsing();
        Assert.False(player.isInVehicle);
        Assert.False(player.isInFlyingVehicle);
        Assert.Null(player.usedVehicle);
        Assert.Equal(["activated Player", "enter", "unactivated", "exit"], seen);
    }

    [Fact]
    public void TheEnterAndExitEventsNeedNoOtherListener()
    {
        var (vehicle, player) = Parked();
        var seen = 0;
        // The activated and unactivated events are left without listeners; raising either one
        // unguarded would throw before the count reached 2.
        vehicle.OnEnterVehicle += () => seen++;
        vehicle.OnExitVehicle += () => seen++;

        vehicle.VehicleActivate(player.GameObject);
        vehicle.StopUsing();

        Assert.Equal(2, seen);
    }

    [Theory]
    [InlineData(1f, 90f)]
    [InlineData(0f, 70f)]
    [InlineData(5f, 90f)]
    public void TheFieldOfViewEasesATenthOfTheWayTowardsTheSpeedsOwn(float factor, float target)
    {
        var (vehicle, _) = Parked();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 80;
        vehicle.vehicleCamera = camera;

        vehicle.UpdateFov(factor);
        // From 80, one call gives 81 towards 90 and 79 towards 70. A factor of 5 has the target of
        // 1, so factors above 1 are capped.
        Assert.Equal(80 + (target - 80) * 0.1f, camera.FieldOfView, 3);
        // Each call leaves nine tenths of the gap, so after 101 calls the first 10 degrees have
        // shrunk to about 0.0002.
        for (var i = 0; i < 100; i++) vehicle.UpdateFov(factor);
        Assert.Equal(target, camera.FieldOfView, 1);
    }

    [Fact]
    public void EnteringRemembersTheFieldOfViewAndLeavingPutsItBack()
    {
        var (vehicle, _) = Parked();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.FieldOfView = 60;
        vehicle.vehicleCamera = camera;

        vehicle.SetVehicleFov();
        Assert.Equal(70, camera.FieldOfView);
        // Moves the view from 70 to 72, so the 60 below can only come from the value remembered on
        // entering.
        vehicle.UpdateFov(1);
        vehicle.RestoreVehicleFov();

        Assert.Equal(60, camera.FieldOfView);
    }

    [Theory]
    [InlineData(VehicleBlock, 1)]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    public void ADugVehicleIsLeftFirstAndGivesBackTheBlockItWasPlacedFrom(int spawnedBy, int refunded)
    {
        var (vehicle, player) = Parked();
        vehicle.InitAfterSpawnByPlayer(spawnedBy);
        var left = false;
        // Samples the count at the moment of leaving: a refund made earlier would already read 1,
        // and an exit never raised would keep this false.
        vehicle.OnExitVehicle += () => left = Refunds == 0;
        vehicle.VehicleActivate(player.GameObject);
        vehicle.isInUse = true;

        vehicle.OnVehicleDestroy();
        world.World.Host.Step();

        Assert.True(left, "the vehicle was not left before the refund");
        Assert.False(player.isInVehicle);
        Assert.Equal(refunded, Refunds);
        // The local still holds its reference, so this is true only through the engine's own
        // equality, which treats a destroyed object as null.
        Assert.True(vehicle == null, "the vehicle is still there");
    }
}
