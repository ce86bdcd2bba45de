/*
 * Checks PlayerMovement.SpawnAndMountVehicle with a flying vehicle that is accepted and a water
 * vehicle that is refused on land, and the water lookup in a cell that is not loaded. The tests
 * build a template, hand it to the player standing in a PlayWorld, and look at the returned object
 * and the player's position.
 */
using Gameplay;
using Tessaly;

namespace Game.Tests.Player;

/// Making a vehicle beside the player and seating the player in it.
public sealed class SpawnAndMountVehicleTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    /// A vehicle that only goes on water.
    private sealed class Raft : VehicleController
    {
        public override bool isWaterVehicle => true;
    }

    [Fact]
    public void TheVehicleIsMadeAboveTheGroundAndThePlayerSeatedInIt()
    {
        var template = HeliTemplate.Build("Helicopter").GetComponent<HeliController>()!;
        // Read before the call, because seating the player may move them and the height is
        // compared with where they stood.
        var feet = world.Movement.Transform.Position;

        var spawned = world.Movement.SpawnAndMountVehicle(template);
        world.Steps(1);

        Assert.NotNull(spawned);
        Assert.Equal("Helicopter", spawned!.Name);
        Assert.True(spawned.GetComponent<HeliController>()!.isInUse);
        Assert.True(spawned.Transform.Position.Y >= feet.Y + 3f, $"spawned at {spawned.Transform.Position}, feet at {feet}");
    }

    [Fact]
    public void AWaterVehicleOnDryLandIsRefusedAndThePlayerStaysPut()
    {
        var template = Templates.Build("Raft", o => o.AddComponent<Raft>()).GetComponent<Raft>()!;
        var before = world.Movement.Transform.Position;

        var spawned = world.Movement.SpawnAndMountVehicle(template);

        Assert.Null(spawned);
        Assert.Equal(before, world.Movement.Transform.Position);
    }

    [Fact]
    public void AnUnloadedCellIsNotWater()
    {
        // The point is passed by ref, so the second check makes sure that a false answer leaves it
        // unchanged.
        var far = new Vector3(5000, 5, 5000);

        Assert.False(PlayerMovement.GetWaterSurfacePosition(ref far));
        Assert.Equal(new Vector3(5000, 5, 5000), far);
    }
}
